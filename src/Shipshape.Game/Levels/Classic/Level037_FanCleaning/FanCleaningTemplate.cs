namespace Shipshape.Game.Levels;

/// <summary>
/// The strip of three panels: the running, dusty fan with its tray; the washing mat with its two groups of parts, the
/// spray and the brush; the wet fan body with the towel, the tray the parts come back to and the power strip. The
/// hamster on the shelf stays in view over all three.
/// </summary>
public sealed class FanCleaningTemplate() : LevelTemplate<Level037_FanCleaning>("fancleaning")
{
    private const float TowelBrush = 1.5f;
    private const float StageOneTurn = 0.5f;

    /// <summary>How small each part lies in the tray beside the fan, which is drawn at one and a half times their outlines.</summary>
    private const float Guard = 0.24f, Hub = 0.6f, Grip = 0.42f, Screw = 0.67f;

    /// <summary>How large a guard or the blade is while carried off the fan.</summary>
    private const float Carried = 0.55f;

    /// <summary>Each washed part, with the brush that takes a few seconds over its layers.</summary>
    private static readonly (string Part, float Brush)[] FirstGroup = [("wash-front", 1.6f), ("wash-rear", 1.6f)];

    private static readonly (string Part, float Brush)[] SecondGroup = [("wash-blade", 1.6f), ("wash-spinner", 1.1f), ("wash-handle", 1.2f)];

    /// <summary>Puffs of air that a running fan blows out to its side.</summary>
    private static ParticleStyle Breeze => Effects.Steam with { Direction = (-30, 30), Speed = (3, 5), Rate = 10, Area = new(1, 3) };

    /// <summary>A quick crackle of yellow-white zigzags that snaps out of a switch once.</summary>
    private static Vfx_034 Spark(Sheet fan, string place)
    {
        var style = new ParticleStyle(fan["spark"].Renderer.Sprite!)
        {
            Burst = 8,
            Area = new(0.6f, 0.3f),
            Life = (0.3f, 0.45f),
            Speed = (5, 9),
            Direction = (15, 165),
            Drag = 7,
            Size = (0.9f, 1.3f),
            Angle = (-40, 40),
            Growth = (1.2f, 0.5f),
            Tints = [Color.White, Color.Hex(0xFFF1A8)],
        };
        return fan[place].Add(new Vfx_034 { particleList = [fan[place].AddEffect(style)] });
    }

    private static string[] Screws(int stage) => [.. Enumerable.Range(1, 4).Select(i => $"screw-{stage}-{i}")];

    protected override void Build(Sheet fan)
    {
        var level = Level;
        level.stage = fan["stage"];
        level.emoji = Emoji.At(fan["emoji-mark"], FaceVoice.Eager);
        level.face = CharacterFace.Make(fan["face"], hop: 0.08f);
        (level.hamster, level.hamsterStage, level.trayLid) = (fan["hamster"], fan["hamster-stage"], fan["tray-3-lid"]);
        level.starEffect = fan["shine-3"].AddEffect(Effects.Stars with { Area = new(5, 5), Burst = 24, Rate = 0 });
        fan["shine-3"].AddVictoryEffect(Effects.Sparkles with { Area = new(6, 6), Burst = 14, Rate = 10 });

        BuildTakeApart(fan);
        BuildWashing(fan);
        BuildRebuild(fan);
    }

    /// <summary>The switch, then the handle, the four screws, the front guard, the spinner, the blade and the rear guard.</summary>
    private void BuildTakeApart(Sheet fan)
    {
        var spin = fan["FanBlade_Stage_1_037"].Add(new BladeSpin_037 { turnSeconds = StageOneTurn, blur = fan["blur-1"] });
        AddStep(fan["Switch_037"], new Switch_037
        {
            turnOn = fan["switch-1-on"],
            turnOff = fan["switch-1-off"],
            isTurnOn = true,
            beckons = true,
            glow = fan["switch-1-glow"],
            blade = spin,
            breeze = fan["breeze-1"].AddEffect(Breeze),
            electricEffect = Spark(fan, "spark-1"),
            hasElectricEffect = true,
        });

        TakeApart(fan, "Handle_Stage_1_037", new Handle_Stage_1_037 { traySpot = fan["tray-1-handle"], trayScale = Grip });
        foreach (var (screw, i) in Screws(1).Select((screw, i) => (screw, i + 1)))
            TakeApart(fan, screw, new Screw_Stage_1_037 { traySpot = fan[$"tray-1-screw{i}"], pick = fan[$"{screw}-pick"], trayScale = Screw });
        TakeApart(fan, "FrontGuard_Stage_1_037", new FrontGuard_Stage_1_037 { traySpot = fan["tray-1-front"], trayScale = Guard, heldScale = Carried });
        TakeApart(fan, "Spinner_Stage_1_037", new Spinner_Stage_1_037 { traySpot = fan["tray-1-spinner"], trayScale = Hub });
        TakeApart(fan, "FanBlade_Stage_1_037", new FanBlade_Stage_1_037 { traySpot = fan["tray-1-blade"], trayScale = Guard, heldScale = Carried });
        TakeApart(fan, "RearGuard_Stage_1_037", new RearGuard_Stage_1_037 { traySpot = fan["tray-1-rear"], trayScale = Guard, heldScale = Carried });
    }

    private void TakeApart(Sheet fan, string part, BaseFanPart_Stage_1_037 step)
    {
        step.cueRadius = fan[part].DrawnBounds().Size.X * step.trayScale / 2;
        AddStep(fan[part], step);
    }

    /// <summary>The two groups of parts, each sprayed and then scrubbed, and the two tools that serve them all.</summary>
    private void BuildWashing(Sheet fan)
    {
        List<BaseClean_037> sprays = [], scrubs = [];
        var first = Group(fan, "pair-1", FirstGroup, sprays, scrubs);
        var second = Group(fan, "pair-2", SecondGroup, sprays, scrubs);

        var spray = fan["spray"].Add(new UseSpray_037
        {
            sprays = new CleanWork(sprays),
            inUse = fan["spray-mist"],
            effects = [fan["spray"].AddEffect(Effects.Spray with { Rate = 30 })],
        });
        var brush = fan["brush"].Add(new UseScrub_037
        {
            scrubs = new CleanWork(scrubs),
            inUse = fan["brush-foam"],
            effects = [fan["brush"].AddEffect(Effects.Bubbles with { Rate = 8, Area = new(1.6f, 0.4f) })],
        });
        (spray.other, brush.other) = (brush, spray);
        fan["panel-2"].Add(new Stage_2_037 { pair_1 = first, pair_2 = second, level = Level, useSpray = spray, useScrub = brush });
    }

    private CleanPair_037 Group(Sheet fan, string name, (string Part, float Brush)[] parts, List<BaseClean_037> sprays, List<BaseClean_037> scrubs)
    {
        var pair = fan[name].Add<CleanPair_037>();
        foreach (var (part, brush) in parts)
        {
            var scrub = AddStep(fan[$"{part}-scrub"], new Scrub_037
            {
                scratchCard = fan[$"{part}-foam"].Scratchable(brush),
                shine = fan[part].AddEffect(Effects.Sparkles with { Area = new(2, 2), Burst = 8, Rate = 0 }),
            });
            var spray = AddStep(fan[$"{part}-spray"], new Spray_037
            {
                scratchCard = fan[$"{part}-soap"].Scratchable(brush, ScratchMode.Restore),
                dirt = fan[$"{part}-dirt"],
                scrubAction = scrub,
            });
            scrub.spray = spray;
            pair.actions.AddRange([spray, scrub]);
            sprays.Add(spray);
            scrubs.Add(scrub);
        }
        return pair;
    }

    /// <summary>The towel, the parts in the reverse order of taking off, the power strip's switch and the fan's own.</summary>
    private void BuildRebuild(Sheet fan)
    {
        var dry = AddStep(fan["dry"], new CleanStage_3_037 { scratchCard = fan["dry-layer"].Scratchable(TowelBrush) });
        fan["towel"].Add(new Towel_037 { fanCleanAction = dry });

        var stage = fan["panel-3"].Add<Stage_3_037>();
        var holes = fan["screw-slots"].Add<SameShapeToolkit_016>();
        var spin = fan["FanBlade_Stage_3_037"].Add(new BladeSpin_037 { blur = fan["blur-3"] });
        var blade = new FanBlade_Stage_3_037 { trayScale = Guard, bladeRoot = spin };
        var handle = new Handle_Stage_3_037 { trayScale = Grip };
        BaseFanPartStage_3_037[] parts =
        [
            new RearGuard_Stage_3_037 { trayScale = Guard },
            blade,
            new Spinner_Stage_3_037 { trayScale = Hub },
            new FrontGuard_Stage_3_037 { trayScale = Guard },
            .. Screws(3).Select(screw => new Screw_Stage_3_037 { posList = holes, pick = fan[$"{screw}-pick"], trayScale = Screw }),
            handle,
        ];
        string[] names = ["RearGuard_Stage_3_037", "FanBlade_Stage_3_037", "Spinner_Stage_3_037", "FrontGuard_Stage_3_037", .. Screws(3), "Handle_Stage_3_037"];
        foreach (var (part, name) in parts.Zip(names))
            stage.fanParts.Add(AddStep(fan[name], part));

        AddStep(fan["power-switch"], new Switch_Stage_3_037 { turnOn = fan["power-on"], turnOff = fan["power-off"], glow = fan["power-glow"], handle = handle });
        AddStep(fan["FanSwitch"], new FanSwitch_037
        {
            turnOn = fan["fanswitch-on"],
            turnOff = fan["fanswitch-off"],
            fan = blade,
            breeze = fan["breeze"].AddEffect(Breeze),
            glow = fan["fanswitch-glow"],
        });
    }
}

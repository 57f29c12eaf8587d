namespace Shipshape.Game.Levels;

/// <summary>
/// The man in the salon chair with his stubble, his pimple, his spots, his rashes and his dry lips, and the tray of
/// care tools below him, each named as the tool after it expects.
/// </summary>
public sealed class FaceCareTemplate() : LevelTemplate<Beauty_001>("facecare")
{
    // Each layer takes a few seconds of easy work with its tool.
    private const float RazorBrush = 1;

    /// <summary>The razor's head is wide and short, and so is the band of stubble that it takes off.</summary>
    private static readonly Vector2 RazorHead = new(1.4f, 0.6f);
    private const float SwabBrush = 0.5f;
    private const float CreamBrush = 0.5f;
    private const float LipBrush = 0.4f;

    private const float FadeTime = 0.5f;
    private const float SlowFadeTime = 1;

    protected override void Build(Sheet face)
    {
        var level = Level;
        level.emoji = Emoji.At(face["emoji-place"], BeautyTools.Beauty001.Voice);
        level.firstLight = face["first-light"];
        level.starEffect = face["face"].AddEffect(Effects.Stars);
        // His care ends with a glint running over his fresh face; the stars of the other salon levels stay off here.
        face["face"].AddVictoryEffect(Effects.Sparkles with { Area = new(4.6f, 5.4f), Burst = 14, Rate = 20 });
        level.face = BeautyFace.On(face["face"], face);
        level.smile = face["smile"];
        level.mirror = face["mirror"];
        level.tray = [.. ((string[])["tray", "vaseline-jar", "cream-pot", "razor 1", "cay nan mun", "medicine", "tam bong", "tam bong medicine",
            "nhip", "lipstick", "tam bong vaseline", "co moi"]).Select(name => face[name])];

        var lip = face["lip"].Add(new Beauty001_Lip
        {
            dry = face["lips-dry"],
            afterUseVaseline = face["lips-vaseline"],
            afterUseLipCream = face["lips-cream"],
            afterUseLipMask = face["lips-masked"],
        });

        face["razor 1"].Add(new Beauty001_Razor
        {
            work = Work(face["razor 1"], [], Layer(face, "beard", RazorBrush, ScratchMode.Erase, RazorHead)),
            atRest = face["razor-idle"],
            inUse = face["razor-buzz"],
        });

        var acne = face["pimple"].Add(new Beauty001_Acne
        {
            acne_2 = face["pimple-empty"],
            acneList = [face["bit-1"], face["bit-2"], face["bit-3"]],
        });
        AddStep(face["cay nan mun"], new Beauty001_AcneRemover { acne = acne, after = ["razor 1"] });

        var medicine = face["medicine-spots"].Add(new Beauty001_GreenMedicine
        {
            parts = [.. face["medicine-spots"].Children.Select(static dot => dot.Add<Beauty001_GreenMedicinePart>())],
        });
        AddStep(face["medicine"], new Beauty001_GreenMedicineTube
        {
            greenMedicine = medicine,
            greenMedicineErase = face["medicine-smear"],
            after = ["cay nan mun"],
        });

        var redSpots = face["red-spots"];
        var healed = Layer(face, "healed", SwabBrush, ScratchMode.Restore);
        healed.cleaned = () =>
        {
            healed.Node.FadeTo(0, FadeTime);
            redSpots.FadeTo(0, FadeTime);
        };
        face["tam bong"].Add(new Beauty001_GreenMedicineCottonSwab
        {
            work = Work(face["tam bong"], ["medicine"], Layer(face, "medicine-smear", SwabBrush, ScratchMode.Erase), healed),
            acne = acne,
            greenMedicine = face["swab-green-tip"],
        });

        face["tam bong medicine"].Add(new Beauty001_AntifungalCottonSwab
        {
            work = Work(face["tam bong medicine"], ["tam bong"], Cream(face, "cream-left", "rash-left"), Cream(face, "cream-chin", "rash-chin")),
        });

        var flakes = face["flakes"].Add(new Beauty001_LipTear
        {
            parts = [.. face["flakes"].Children.Select(flake => AddStep(flake, new Beauty001_LipTearPart()))],
        });
        AddStep(face["nhip"], new Beauty001_Tweezer { lipTear = flakes, after = ["tam bong medicine"] });

        var vaseline = LipCoat(face, "vaseline-coat", FadeTime, lip.OnAfterUseVaseline);
        face["tam bong vaseline"].Add(new Beauty001_VaselineCottonSwab
        {
            work = Work(face["tam bong vaseline"], ["nhip"], vaseline),
            pan = face["vaseline-dip"],
            colour = face["vaseline-tip"],
        });
        var cream = LipCoat(face, "cream-coat", SlowFadeTime, lip.OnAfterUseLipCream);
        face["co moi"].Add(new Beauty001_LipBrush
        {
            work = Work(face["co moi"], ["tam bong vaseline"], cream),
            pan = face["cream-dip"],
            colour = face["cream-tip"],
        });

        AddStep(face["mask"], new Beauty001_LipMask { lip = lip, after = ["co moi"] });

        face["lipstick"].Add(new Beauty001_Lipstick
        {
            work = Work(face["lipstick"], ["mask"], Layer(face, "balm-coat", LipBrush, ScratchMode.Restore)),
            atRest = face["lipstick-closed"],
            inUse = face["lipstick-open"],
        });
    }

    private Beauty001_ScratchAction Layer(Sheet face, string name, float brush, ScratchMode mode, Vector2? shape = null)
    {
        var mask = face[name].Scratchable(brush, mode);
        mask.BrushScale = shape ?? Vector2.One;
        return AddStep(face[name], new Beauty001_ScratchAction { scratchCard = mask });
    }

    /// <summary>Cream over a rash: once spread, the rash is soothed away and the cream sinks in.</summary>
    private Beauty001_ScratchAction Cream(Sheet face, string name, string rash)
    {
        var layer = Layer(face, name, CreamBrush, ScratchMode.Restore);
        var under = face[rash];
        layer.cleaned = () =>
        {
            under.SetActive(false);
            layer.Node.FadeTo(0, FadeTime);
        };
        return layer;
    }

    /// <summary>A coat over his lips that sinks in once spread, leaving them in their next look.</summary>
    private Beauty001_ScratchAction LipCoat(Sheet face, string name, float fade, Action after)
    {
        var layer = Layer(face, name, LipBrush, ScratchMode.Restore);
        layer.cleaned = () =>
        {
            layer.Node.FadeTo(0, fade);
            after();
        };
        return layer;
    }

    /// <summary>The work of a tool over its layers, named as the steps after it expect.</summary>
    private BeautyWork Work(Node tool, string[] after, params Beauty001_ScratchAction[] layers) =>
        AddStep(tool, new BeautyWork { after = after, layers = [.. layers] });
}

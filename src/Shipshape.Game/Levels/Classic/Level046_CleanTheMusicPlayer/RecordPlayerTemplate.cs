namespace Shipshape.Game.Levels;

/// <summary>
/// The record player on its lace mat, the broken record in shards on its platter, the basket, the drying mat below with
/// the foam pump and the towel waiting beside it, and the mouse on its speaker.
/// </summary>
public sealed class RecordPlayerTemplate() : LevelTemplate<Level046_CleanTheMusicPlayer>("recordplayer")
{
    private const int Parts = 5;

    /// <summary>Each layer's brush before the tool's own scale: a part takes a few seconds of easy rubbing.</summary>
    private const float SoapBrush = 0.45f, WipeBrush = 0.5f;

    /// <summary>How far beside its place a tool waits, out of view, until it slides in.</summary>
    private const float ToolsAway = 6;

    protected override void Build(Sheet player)
    {
        var level = Level;
        level.musicPlayer = player["musicPlayer"];
        level.playerEnd = player["player-end"];
        level.dryingMat = player["drying-mat"];
        level.emoji = Emoji.At(player["emoji-mark"], FaceVoice.Eager);
        level.face = CharacterFace.Make(player["face"], hop: 0.08f);
        level.mouse = player["mouse"];
        level.starEffect = player["stars"].AddEffect(Effects.Stars with { Area = new(8, 6), Burst = 26, Rate = 0 });
        player["stars"].AddVictoryEffect(Effects.Sparkles with { Area = new(8, 6), Burst = 14, Rate = 8 });

        var (bubbles, foams, dirts) = Layers(player);
        BuildParts(player, dirts);
        BuildRecord(player);
        BuildTools(player, bubbles, foams, dirts);
    }

    /// <summary>The five soap layers, their five foams and the five dirt layers, each bound to its twins by number.</summary>
    private (List<Level046_Action_Bubble>, List<Level046_Action_Towel_Bubble>, List<Level046_Action_Towel_Dirt>) Layers(Sheet player)
    {
        List<Level046_Action_Bubble> bubbles = [];
        List<Level046_Action_Towel_Bubble> foams = [];
        List<Level046_Action_Towel_Dirt> dirts = [];
        for (int n = 1; n <= Parts; n++)
        {
            bubbles.Add(AddStep(player[$"Action_Bubble_{n}"], new Level046_Action_Bubble
            {
                scratchCard = player[$"Action_Bubble_{n}"].Scratchable(SoapBrush, ScratchMode.Restore),
                action_Towel_Bubble = foams,
            }));
            foams.Add(AddStep(player[$"Action_Towel_Bubble_{n}"], new Level046_Action_Towel_Bubble
            {
                scratchCard = player[$"Action_Towel_Bubble_{n}"].Scratchable(WipeBrush),
                action_Towel_Dirt = dirts,
            }));
            dirts.Add(AddStep(player[$"Action_Towel_Dirt_{n}"], new Level046_Action_Towel_Dirt
            {
                scratchCard = player[$"Action_Towel_Dirt_{n}"].Scratchable(WipeBrush),
                action_Towel_Bubble = foams,
            }));
        }
        return (bubbles, foams, dirts);
    }

    private void BuildParts(Sheet player, List<Level046_Action_Towel_Dirt> dirts)
    {
        var level = Level;
        level.parts_MusicPlayer_1 = player["Parts_MusicPlayer_1"].Add(new Level046_Parts_MusicPlayer_1
        {
            spriteRendererDirt = player["dirt-1"],
            action_Towel_Dirt = dirts[0].Node,
        });
        level.parts_MusicPlayer_2 = Part(player, 2, new Level046_Parts_MusicPlayer_2
        {
            spriteRendererDirt = player["dirt-2"],
            action_Towel_Dirt = dirts[1].Node,
        });
        level.parts_MusicPlayer_3 = Part(player, 3, new Level046_Parts_MusicPlayer_3 { spriteRendererDirt = player["dirt-3"], action_Towel_Dirt = dirts[2].Node });
        // The arm and the cap name each other, so they are made before either is placed.
        var arm = new Level046_Parts_MusicPlayer_4
        {
            spriteRendererDirt = player["dirt-4"],
            action_Towel_Dirt = dirts[3].Node,
            parts_MusicPlayer_3 = level.parts_MusicPlayer_3,
            level046_MusicDisc = null!,
            parts_MusicPlayer_5 = null!,
            badMusic = player["badMusic"],
            goodMusic = player["goodMusic"],
            stylus = player["arm-stylus"],
        };
        level.parts_MusicPlayer_5 = Part(player, 5, new Level046_Parts_MusicPlayer_5
        {
            spriteRendererDirt = player["dirt-5"],
            action_Towel_Dirt = dirts[4].Node,
            parts_MusicPlayer_4 = arm,
        });
        arm.parts_MusicPlayer_5 = level.parts_MusicPlayer_5;
        level.parts_MusicPlayer_4 = Part(player, 4, arm);
    }

    private T Part<T>(Sheet player, int n, T part) where T : Level046_Base_Parts_MusicPlayer_Move
    {
        var node = player[$"Parts_MusicPlayer_{n}"];
        part.cleanPlace = node.Parent!.Transform.ToLocal(player[$"clean-{n}"].Point);
        return AddStep(node, part);
    }

    /// <summary>The twelve shards on the platter, their places on the seat, the basket and the record they make.</summary>
    private void BuildRecord(Sheet player)
    {
        var level = Level;
        var seat = player["disc-seat"];
        var disc = AddStep(player["disc"], new Level046_MusicDisc
        {
            parent_Music_Disc = seat,
            record = player["record"],
            waitPlace = seat.Transform.ToLocal(player["disc-wait"].Point),
            level = level,
        });
        level.level046_MusicDisc = disc;
        level.parts_MusicPlayer_4.level046_MusicDisc = disc;
        level.discGuide = player["disc-guide"];

        var basket = player["basket"].Add(new Level046_Basket
        {
            parts_MusicPlayer_2 = level.parts_MusicPlayer_2,
            pos_Basket = player["pos_Basket"],
        });
        level.level046_Basket = basket;
        for (int n = 1; n <= Level046_Basket.Shards; n++)
        {
            disc.level046_Item_MusicDisc.Add(AddStep(player[$"shard-{n}"], new Level046_Item_MusicDisc
            {
                level046_MusicDisc = disc,
                transformParent = player[$"place-{n}"],
                pos_MusicDisc = player["pos_MusicDisc"],
                level046_Basket = basket,
            }));
        }
    }

    /// <summary>The foam pump and the towel, each waiting out of view beside its place until the record is whole.</summary>
    private void BuildTools(Sheet player, List<Level046_Action_Bubble> bubbles, List<Level046_Action_Towel_Bubble> foams, List<Level046_Action_Towel_Dirt> dirts)
    {
        var level = Level;
        var towel = AddStep(player["towel"], new Level046_Towel
        {
            tip = player["towel-tip"],
            action_Towel_Dirt = dirts,
            action_Towel_Bubble = foams,
            level = level,
            emoji = level.emoji,
        });
        var bubble = AddStep(player["bubble"], new Level046_Bubble
        {
            tip = player["bubble-tip"],
            fx = player["bubble-foam"],
            effects = [player["bubble-tip"].AddEffect(Effects.Bubbles with { Rate = 10, Area = new(0.8f, 0.8f) })],
            action_Bubble = bubbles,
            level046_Towel = towel,
            emoji = level.emoji,
        });
        (level.level046_Bubble, level.level046_Towel) = (bubble, towel);
    }

    /// <summary>The tools start out of view: the pump to the right, the towel to the left.</summary>
    protected override void Tune(Sheet player)
    {
        player["bubble"].Transform.LocalPoint = new Vector2(ToolsAway, 0);
        player["towel"].Transform.LocalPoint = new Vector2(-ToolsAway, 0);
    }
}

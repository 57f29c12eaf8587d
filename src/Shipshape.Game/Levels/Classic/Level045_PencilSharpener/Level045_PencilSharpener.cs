namespace Shipshape.Game.Levels;

/// <summary>
/// A desk with a wooden tray of four coloured pencils, lying blunt and out of their rows, a lilac sharpener, and the owl
/// who keeps the desk. Each pencil goes into the sharpener, which grinds and shakes while its shavings drop into the
/// drawer, and comes out sharp; a pencil let go on another's row swaps places with it. Each row shows the shape, colour
/// and sign of its own pencil, and the tray is done when every pencil lies sharp in its own row.
/// </summary>
public sealed class Level045_PencilSharpener : BaseLevel
{
    /// <summary>The victory photo is taken round the tray, which lies below the middle of the screen.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 120);

    /// <summary>How long and how hard the sharpener shakes while it grinds: a small tremble, every way at random, dying away.</summary>
    private const float ShakeSeconds = 3, ShakeReach = 0.1f, ShakesPerSecond = 10, ShakeRandomness = 90;

    /// <summary>How high the owl hops at the end, how long the hop takes, and how the prize pops onto the tray.</summary>
    private const float HopHeight = 0.6f, HopSeconds = 0.5f, AwardSeconds = 0.45f;

    /// <summary>The sharpener, which shakes while it grinds.</summary>
    public Node pencil_Sharpener = null!;

    /// <summary>The sharpening places, one for each pencil, in the pencils' order.</summary>
    public Node pencil_1 = null!;

    /// <summary>The tray's rows, one for each pencil, in the pencils' order.</summary>
    public Node pos_Tray_Pencil = null!;

    public Emoji emoji = null!;

    /// <summary>Which row each pencil starts in, dealt afresh at every start.</summary>
    public List<int> indexActions = [];

    /// <summary>The owl, who hops at the end, and its face.</summary>
    public Node owl = null!;

    public Animator owlFace = null!;

    /// <summary>The star rosette that pops onto the finished tray.</summary>
    public Node award = null!;

    public IEnumerable<Level045_PencilSharpener_Item> Pencils => Actions.OfType<Level045_PencilSharpener_Item>();

    /// <summary>Lets the resting pencils be taken, or not; a pencil on the move keeps its own collider.</summary>
    public void OnOffCol2DItem(bool enabled)
    {
        foreach (var pencil in Pencils)
            if (!pencil.isMove)
                pencil.col2D.Enabled = enabled;
    }

    /// <summary>The grinding: the sharpener trembles for three seconds, then the pencil comes out.</summary>
    public void ShakePencil_Sharpener(Action callback)
    {
        Sfx.Play(SoundType.Level045_Sound_1);
        pencil_Sharpener.Transform.Shake(new Vector2(ShakeReach), ShakeSeconds, ShakesPerSecond, ShakeRandomness).OnComplete(callback);
    }

    /// <summary>Each pencil keeps its place along the tray and takes the height of its dealt row; its own row is where it counts.</summary>
    public void RanDomPosItems()
    {
        var rows = pos_Tray_Pencil.Children;
        for (int i = 0; i < Actions.Count; i++)
        {
            var pencil = (Level045_PencilSharpener_Item)Actions[i];
            pencil.Transform.Position = new(pencil.Transform.Position.X, rows[indexActions[i]].Transform.Position.Y, 0);
            pencil.exactLocation = rows[i].Transform.Position;
            pencil.SetStartPosition();
        }
    }

    /// <summary>The owl's look at a move: a pencil sharpened or home, or one put in a row not its own.</summary>
    public void React(bool positive) => owlFace.React(positive);

    protected override void LoadComponents() => ShuffledStart.Fill(indexActions, Actions.Count);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        ShuffledStart.Shuffle(indexActions);
        RanDomPosItems();
    }

    private void OnVictory()
    {
        emoji.PlayPositive();
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
        OnOffCol2DItem(false);
        owlFace.BeamForGood();
        owl.Transform.JumpTo(owl.Point, HopHeight, HopSeconds);
        award.SetActive(true);
        award.Transform.Scale = 0;
        award.Transform.ScaleTo(1, AwardSeconds).WithEase(Ease.OutBack);
    }
}

/// <summary>A pencil's place in the sharpener, and the shavings that drop out of it into the drawer.</summary>
public sealed class Level045_Pos_Pencil : BaseBehaviour
{
    /// <summary>How far a shaving drops, how long it takes, and how long until the next.</summary>
    private const float DropMin = 0.7f, DropMax = 1.0f, DropSeconds = 0.2f, NextSeconds = 0.06f;

    /// <summary>The shavings, hidden in the sharpener until they drop.</summary>
    public required Node Fx;

    public void ShowFx() => StartRoutine(MoveFx());

    public IEnumerable<Wait> MoveFx()
    {
        foreach (var piece in Fx.Children.ToList())
        {
            float drop = Dice.Range(DropMin, DropMax);
            piece.SetActive(true);
            piece.Transform.MoveLocalYTo(piece.Transform.LocalPoint.Y - drop, DropSeconds);
            yield return Wait.Seconds(NextSeconds);
        }
    }
}

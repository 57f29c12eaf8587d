namespace Shipshape.Game.Levels;

/// <summary>
/// A painter's easel in a lilac studio: on its canvas the faint print of a cottage on green hills at golden hour,
/// and nine small pieces of it strewn apart over the rug below, watched by the cat who painted it. When the last piece is in, the
/// pieces fade into the whole painting, which comes up in a gold frame with sparkles over it and the spare paints set
/// out on the rug, and the cat beams for good.
/// </summary>
public sealed class Level047_Jigsaw : JigsawLevel
{
    /// <summary>How large a loose piece lies on the rug, so that all nine lie apart; in the hand and on the canvas it is full size.</summary>
    public const float LooseScale = 0.65f;

    /// <summary>The whole painting, hidden until the win.</summary>
    public Node pic = null!;

    /// <summary>The faint print on the canvas, where the pieces go.</summary>
    public Node canvas = null!;

    /// <summary>The painter's face: beams at a piece put in, frets at one left loose on the canvas.</summary>
    public Animator painter = null!;

    /// <summary>The painting fades in while the pieces fade out, over the same half second.</summary>
    public void ShowPic() => FadeIn(pic);

    public void React(bool positive) => painter.React(positive);

    public bool IsOverCanvas(Vector2 point) => canvas.Renderer.Bounds.Contains(point);

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        React(true);
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        ShowPic();
        HiddenItems();
        painter.BeamForGood();
    }
}

/// <summary>A piece of the painting. Loose, it lies at the order that its slot's name gives.</summary>
public sealed class Level047_Item : JigsawPiece
{
    /// <summary>Let go within 0.5 of its place, carried 1 above the finger, lying smaller while loose.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 0.5f, FromFinger = new(0, 1), LooseScale = Level047_Jigsaw.LooseScale };

    /// <summary>Let go on the canvas but not on its place, it stays loose there, and the painter frets.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (baseLevel is Level047_Jigsaw easel && easel.IsOverCanvas(Transform.Point))
            easel.React(false);
    }
}

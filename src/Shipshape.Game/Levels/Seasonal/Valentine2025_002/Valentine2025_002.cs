namespace Shipshape.Game.Levels;

/// <summary>
/// The second Valentine jigsaw. When the last piece is in, the pieces fade into the whole picture, seams and all gone,
/// the capybaras cheer, and one with a heart balloon comes onto the emptied blanket.
/// </summary>
public sealed class Valentine2025_002 : JigsawLevel
{
    /// <summary>Where the guest comes onto the blanket from, below it.</summary>
    private static readonly Vector2 GuestFrom = new(0, -4);

    private const float GuestSeconds = 0.6f;

    public Node pic = null!;

    /// <summary>The pieces lie apart round the picnic blanket's edge, leaving its middle clear.</summary>
    protected override bool AlongTheRim => true;

    /// <summary>A capybara with a heart balloon, who comes onto the emptied blanket at the end.</summary>
    public Node? guest;

    protected override void OnVictory()
    {
        HiddenItems();
        FadeIn(pic);
        guest?.ComesIn(GuestFrom, GuestSeconds);
        base.OnVictory();
    }
}

/// <summary>A piece of the rose garden picture.</summary>
public sealed class Valentine2025_002_Item : JigsawPiece
{
    /// <summary>Let go within 0.8 of its place, carried 1 above the finger, lying smaller while loose.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 0.8f, FromFinger = new(0, 1), LooseScale = 0.62f };
}

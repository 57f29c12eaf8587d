namespace Shipshape.Game.Levels;

/// <summary>A makeup case opens and its things fly out; each goes back into its own holder or any free one of its shape.</summary>
public sealed class Level016_MakeupBox : BaseLevel
{
    /// <summary>Moves the victory photo down, to take the shut case and the kitten sitting beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -160);

    private const float HopSeconds = 0.55f, LightSeconds = 0.4f;

    /// <summary>How long the filled case stands open to be seen before its cover folds down over it.</summary>
    public const float FilledPause = 0.5f;

    /// <summary>The bulbs round the heart sign on the wall, lit as the case shuts, and the drawer that slides open with the spares.</summary>
    public Node lights = null!, drawer = null!;

    /// <summary>How far the drawer slides out towards the player, in units.</summary>
    private const float DrawerOut = 0.5f;

    public Emoji emoji = null!;

    /// <summary>The kitten, drawn where it sits at the end, who hops up to admire the shut case.</summary>
    public Node kitty = null!;

    public Animator kittyFace = null!;

    /// <summary>The kitten as it peeks over the open case while the things are put away, and its face.</summary>
    public Node peek = null!;

    public Animator peekFace = null!;

    /// <summary>The case's lower edge, in units: a thing let go above it was meant for the case.</summary>
    private const float CaseBottom = -2.9f;

    /// <summary>The peeking kitten beams at each thing put away and frets at one let go over the case that does not fit.</summary>
    public void Answer(bool fits, Vector2 where)
    {
        if (fits || where.Y > CaseBottom)
            peekFace.React(fits);
    }

    /// <summary>Things lie in the order they are listed, the last on top.</summary>
    public void LoadSortingOrder()
    {
        for (int i = 0; i < Actions.Count; i++)
            if (Actions[i] is Tool_016 tool)
                tool.SetSortingOrder(i);
    }

    protected override void OnFirstFrame()
    {
        LoadSortingOrder();
        emoji.SetActive(false);
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>The face beams and a sparkle runs over the filled case; then the mirror folds down, the case shuts and the kitten hops up.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
    }

    /// <summary>As the case shuts, the heart sign's bulbs light up, a drawer slides open, and the kitten hops down from where it peeked onto the vanity beside the case, and beams.</summary>
    public void HopUp()
    {
        var from = peek.Point - kitty.Point;
        peek.SetActive(false);
        lights.Opacity = 0;
        lights.SetActive(true);
        lights.FadeTo(1, LightSeconds);
        drawer.ComesIn(new Vector2(0, DrawerOut), HopSeconds, Ease.OutQuad);
        kitty.ComesIn(from, HopSeconds).OnComplete(kittyFace.BeamForGood);
    }
}

/// <summary>The case, whose opening sends its things flying out.</summary>
public sealed class Box_016 : BaseBehaviour
{
    public Animator anim = null!;

    /// <summary>Called by the end of the opening.</summary>
    public void OnFinishAnim()
    {
        GameAction.OnMoveToolToStart_016.Raise();
        Sfx.Play(SoundType.Pick);
    }
}

namespace Shipshape.Game.Levels;

/// <summary>
/// Rocco's mural wall: five pieces of a pencilled picture lie on the drop cloth, each covering several cells of the
/// numbered grid. Once every piece sits on its own cells, the pieces fade into one plain picture and the spray can
/// wakes up; sprayed over, the picture comes out in colour, and the can, put down, rolls off to the right.
/// </summary>
public sealed class Level049_ArrangeMurals : BaseLevel, IToolTarget
{
    /// <summary>The victory photo is raised to hold the whole mural, and Rocco in front of its corner.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 230);

    public Level049_Action_Paint_Jar level049_Action_Paint_Jar = null!;

    public Level049_Paint_Jar level049_Paint_Jar = null!;

    public List<Level049_Item> level049_Item = [];

    public Emoji emoji = null!;

    /// <summary>Rocco's face, who beams at a piece on its own cells and frets at one on cells not its own.</summary>
    public Animator watcher = null!;

    /// <summary>The wall that the can sprays; brought there too early, it goes back with a frown.</summary>
    public Collider wall = null!;

    /// <summary>Rocco, who hops up in front of the finished mural's corner to show it off, and where he lands.</summary>
    public Node raccoon = null!, raccoonSpot = null!;

    /// <summary>His roller, stool and sketches, set back out on the emptied cloth once the mural is in colour.</summary>
    public Node studioThings = null!;

    private const float HopHeight = 1.4f;
    private const float HopSeconds = 0.7f;

    /// <summary>How far below the cloth his things start as they are brought back out.</summary>
    private const float BringDepth = 4;

    /// <summary>Once every piece counts: the plain coat comes up beneath them, they fade, and the can can spray.</summary>
    public void CheckSpray()
    {
        if (level049_Item.Exists(static piece => piece.ActionCount != 1))
            return;
        level049_Action_Paint_Jar.Node.SetActive(true);
        level049_Paint_Jar.ShowEmoji(true);
        foreach (var piece in level049_Item)
            piece.HiddenItem(() =>
            {
                level049_Action_Paint_Jar.ShowImgBg(true);
                level049_Paint_Jar.On();
            });
    }

    /// <summary>The mural is in colour: Rocco hops up in front of it, beaming.</summary>
    public void Painted()
    {
        raccoon.Transform.JumpTo(raccoonSpot.Point, HopHeight, HopSeconds);
        watcher.BeamForGood();
        level049_Paint_Jar.MuralInColour();
        studioThings.SetActive(true);
        studioThings.Opacity = 0;
        studioThings.FadeTo(1, HopSeconds);
        // They slide up onto the cloth from below the screen, as if he had fetched them.
        var laid = studioThings.Transform.LocalPoint;
        studioThings.Transform.LocalPoint = laid + new Vector2(0, -BringDepth);
        studioThings.Transform.MoveLocalTo(laid, HopSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>A piece came down on cells: its own, or others that it fits just as well.</summary>
    public void Snapped(bool own) => watcher.React(own);

    bool IToolTarget.IsNearTarget(Vector2 point) => wall.Contains(point);

    void IToolTarget.ShowWrong()
    {
        emoji.React(false);
        watcher.React(false);
    }
}

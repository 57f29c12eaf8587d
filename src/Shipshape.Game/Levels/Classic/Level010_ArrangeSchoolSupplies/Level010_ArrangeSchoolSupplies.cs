namespace Shipshape.Game.Levels;

/// <summary>
/// School things back to their places on the desk and the shelf: containers before what goes in them, a pile of books
/// bottom first, and a row of books that slide and swap on the shelf. Won when everything is in place at once.
/// </summary>
public sealed class Level010_ArrangeSchoolSupplies : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the tidy desk and its shelf.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 150);

    /// <summary>The places: one point for each thing, named like it.</summary>
    public Node posObj = null!;
    public Emoji emoji = null!;

    public Node GetPosObj() => posObj;

    /// <summary>Gives each thing its own place, from the point named like it.</summary>
    public void SetTarget()
    {
        foreach (var thing in Actions.Cast<Level010_Things>())
            thing.SetTargetPos(posObj);
    }

    /// <summary>Things lie in the order of the steps; the later ones on top.</summary>
    public void SetSortingOrder()
    {
        for (int i = 0; i < Actions.Count; i++)
            ((Level010_Things)Actions[i]).SetLayer(i);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetSortingOrder();
    }

    private void OnVictory() => emoji.Celebrate();
}

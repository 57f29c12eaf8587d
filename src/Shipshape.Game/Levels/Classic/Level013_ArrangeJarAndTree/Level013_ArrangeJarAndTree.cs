namespace Shipshape.Game.Levels;

/// <summary>
/// Ten jars and plants on two shelves, each on another's place. Swapped into order, they are all done at once, perk up
/// along the shelves, and the cat on the counter wakes beaming.
/// </summary>
public sealed class Level013_ArrangeJarAndTree : BaseLevel
{
    /// <summary>How far apart, left to right, the things on the shelves perk up at the end.</summary>
    private const float WaveStep = 0.08f;

    private const float PerkSeconds = 0.16f;

    private static readonly Vector3 Perked = new(1.06f, 1.14f, 1);

    /// <summary>The victory photo sits low, to take both shelves with their labels and the cat on the counter.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -210);

    public Emoji emoji = null!;

    /// <summary>The cat dozing on the counter, who looks up and beams when all is in order.</summary>
    public Animator? catFace;

    /// <summary>Asked after every drop: once each thing stands on its own place, every one of them is done.</summary>
    public void CheckArrange()
    {
        var items = Actions.OfType<Item_013>().ToList();
        if (items.Count != Actions.Count || !items.TrueForAll(item => item.IsOnItsPlace))
            return;
        Log.Info("Win");
        emoji.PlayPositive();
        foreach (var item in items)
            item.ActionCompleted();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>The face cheers, the jars and plants perk up one after another along the shelves, and the cat beams.</summary>
    private void OnVictory()
    {
        emoji.Celebrate();
        var things = Actions.Select(step => step.Node).OrderBy(thing => -thing.Point.Y).ThenBy(thing => thing.Point.X).ToList();
        for (int i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            Tween.Sequence().AppendWait(i * WaveStep).Append(thing.Transform.ScaleTo(Perked, PerkSeconds).WithEase(Ease.OutQuad).WithLoops(2, yoyo: true));
        }
        catFace?.BeamForGood();
    }
}

namespace Shipshape.Game.Levels;

/// <summary>
/// A kitchen wall with two rails of hooks, each painted with the outline of the utensil that hangs there. The utensils
/// start in a heap on the counter; each goes up on a hook, and once every one hangs, one dragged over another swaps
/// places with it. The bear cook beams at a utensil on its own hook and frets at one on a wrong one.
/// </summary>
public sealed class Level041_HangCookingUtensils : BaseLevel
{
    /// <summary>How high the cook hops at the end, and how long the hop takes.</summary>
    private const float HopHeight = 0.8f;
    private const float HopSeconds = 0.5f;

    /// <summary>How long a utensil takes to tumble from its hook down onto its place on the counter at the start.</summary>
    private const float TumbleSeconds = 0.6f;

    public Level041_Ground level041_Ground = null!;

    /// <summary>Which hook each utensil starts under, dealt afresh at every start.</summary>
    public List<int> indexActions = [];

    public Emoji emoji = null!;

    /// <summary>The cook's face, and the cook, who hops at the end.</summary>
    public Animator cookFace = null!;

    /// <summary>The cook, small by the cupboard while the utensils lie out, and where the cook comes to beam at the end: the middle of the emptied counter.</summary>
    public Node cook = null!, cookStage = null!;

    /// <summary>Where each utensil lies on the counter at the start, in the order of the utensils.</summary>
    public List<Node> counterSpots = [];

    /// <summary>How much larger the cook stands on the counter at the end than by the cupboard.</summary>
    private const float StageScale = 1 / 0.6f;

    /// <summary>The counter and the walls that loose utensils fall between.</summary>
    public FallingRoom room = null!;

    private IEnumerable<Level041_Item_Group> Utensils => Actions.OfType<Level041_Item_Group>();

    /// <summary>Swap mode begins once every utensil hangs somewhere.</summary>
    public void CheckChangeLocationItemsOff()
    {
        if (!Utensils.All(utensil => utensil.childTransform is not null))
            return;
        foreach (var utensil in Utensils)
            utensil.isChangeLocation = true;
    }

    /// <summary>Swap mode ends for every utensil.</summary>
    public void CheckChangeLocationItemsOn()
    {
        foreach (var utensil in Utensils)
            utensil.isChangeLocation = false;
    }

    /// <summary>
    /// Each utensil starts at its dealt hook, from which it tumbles down onto the counter, to lie flat in its own place
    /// there: two to a row, the rings at alternate ends from row to row and the wide ones never beside one another, so
    /// that every one shows whole.
    /// </summary>
    public void RanDomPosItems()
    {
        var hooks = level041_Ground.GetPos().Children;
        for (int i = 0; i < Actions.Count; i++)
        {
            var utensil = (Level041_Item_Group)Actions[i];
            utensil.Transform.Point = hooks[indexActions[i]].Point;
            // It lies in its place out of the falling until it is first taken, so that one let go over it falls past it
            // to the counter's front rather than being knocked away.
            utensil.LeaveTheFalling();
            var spot = counterSpots[i].Point;
            utensil.Transform.MoveTo(spot, TumbleSeconds).WithEase(Ease.InQuad);
            utensil.Transform.RotateLocalTo(PointsRight(spot) ? 90 : -90, TumbleSeconds);
        }
    }

    /// <summary>A ring at the left of its half of the counter has its utensil lie with the head to the right.</summary>
    private static bool PointsRight(Vector2 ring) => (ring.X + HalfWidth) % HalfWidth < HalfWidth / 2;

    /// <summary>Half the counter's width, in world units.</summary>
    private const float HalfWidth = 5.4f;

    /// <summary>The cook's look at a utensil just hung: its own hook, or another's.</summary>
    public void React(bool positive) => cookFace.React(positive);

    protected override void LoadComponents()
    {
        ShuffledStart.Fill(indexActions, Actions.Count);
        ShuffledStart.NamePlaces(level041_Ground.GetPos(), Actions);
    }

    protected override void OnCreate()
    {
        ShuffledStart.Shuffle(indexActions);
        RanDomPosItems();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Level041_Item_Group.ChangeLocationOff, CheckChangeLocationItemsOff);
        Listen(Level041_Item_Group.ChangeLocationOn, CheckChangeLocationItemsOn);
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame() => emoji.SetActive(false);

    private void OnVictory()
    {
        foreach (var utensil in Utensils)
            utensil.col2D.Enabled = false;
        emoji.PlayPositive();
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
        cookFace.BeamForGood();
        cook.Transform.JumpTo(cookStage.Point, HopHeight, HopSeconds);
        cook.Transform.ScaleTo(cook.Transform.LocalScale * StageScale, HopSeconds).WithEase(Ease.OutBack);
    }
}

/// <summary>The wall that holds the hooks: one hook point for each utensil, in the order of the level's steps.</summary>
public sealed class Level041_Ground : BaseBehaviour
{
    public required Node pos;

    public Node GetPos() => pos;
}

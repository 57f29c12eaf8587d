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

    /// <summary>How far a utensil is tipped as it drops from its hook at the start, so that it comes to lie on the counter, and how fast it drifts aside.</summary>
    private static readonly (float Min, float Max) Tilt = (70, 110);
    private const float Drift = 1.5f;

    public Level041_Ground level041_Ground = null!;

    /// <summary>Which hook each utensil starts under, dealt afresh at every start.</summary>
    public List<int> indexActions = [];

    public Emoji emoji = null!;

    /// <summary>The cook's face, and the cook, who hops at the end.</summary>
    public Animator cookFace = null!;

    public Node cook = null!;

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

    /// <summary>Each utensil starts at its dealt hook, from which it tumbles down onto the counter, to lie there.</summary>
    public void RanDomPosItems()
    {
        var hooks = level041_Ground.GetPos().Children;
        for (int i = 0; i < Actions.Count; i++)
        {
            var utensil = (Level041_Item_Group)Actions[i];
            utensil.Transform.Point = hooks[indexActions[i]].Point;
            float tilt = Dice.Range(Tilt.Min, Tilt.Max);
            utensil.Transform.LocalAngle = Dice.Range(0, 2) == 0 ? tilt : -tilt;
            utensil.rb.Velocity = new(Dice.Range(-Drift, Drift), 0);
        }
    }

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
        cook.Transform.JumpTo(cook.Point, HopHeight, HopSeconds);
    }
}

/// <summary>The wall that holds the hooks: one hook point for each utensil, in the order of the level's steps.</summary>
public sealed class Level041_Ground : BaseBehaviour
{
    public required Node pos;

    public Node GetPos() => pos;
}

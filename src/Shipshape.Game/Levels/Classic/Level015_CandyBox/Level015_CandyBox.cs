namespace Shipshape.Game.Levels;

/// <summary>Candies of six kinds, sorted into the compartments of a box: one kind to each, none touching another.</summary>
public sealed class Level015_CandyBox : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen, to take the balloons over the tied box.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 95);

    public List<BoxPart_015> boxPartList = [];
    public Emoji emoji = null!;

    /// <summary>From how far below its seat the capybara climbs up over the table's edge, in units: out of sight.</summary>
    private const float Climb = 5;

    private const float ClimbSeconds = 0.5f;

    /// <summary>The capybara, drawn where it sits at the end, who climbs up and beams as the lid goes on.</summary>
    public Node capy = null!;

    public Animator capyFace = null!;

    /// <summary>The balloons tied to the box, drawn where they float once they are up.</summary>
    public Node balloons = null!;

    /// <summary>From how far down, behind the box, the balloons float up, in units, and how long that takes.</summary>
    private const float BalloonsRise = 4;

    private const float BalloonsSeconds = 0.9f;

    /// <summary>Won when every candy is counted somewhere and no compartment is empty or mixed.</summary>
    public override bool IsLevelCompleted() => CheckCandyNum() && boxPartList.TrueForAll(part => part.IsAllCandiesSameType());

    /// <summary>Candies lie in the order they are listed, so the last listed lies on top.</summary>
    public void SetSortingOrder()
    {
        for (int i = 0; i < Actions.Count; i++)
            if (Actions[i] is BaseCandy_015 candy)
                candy.SetSortingOrder(i);
    }

    public bool CheckCandyNum() => boxPartList.Sum(part => part.GetCandyNum()) == Actions.Count;

    protected override void LoadComponents() => boxPartList = Node.AllBelow<BoxPart_015>(includeInactive: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        emoji.SetActive(false);
        SetSortingOrder();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>The balloons float up from behind the box, and the capybara climbs up over the table's edge and beams at it.</summary>
    public void Beam()
    {
        balloons.ComesIn(new Vector2(0, -BalloonsRise), BalloonsSeconds, Ease.OutQuad);
        capy.ComesIn(new Vector2(0, -Climb), ClimbSeconds);
        capyFace.BeamForGood();
    }

    /// <summary>The face beams; the lid, its ribbon and its bow then go on (see <see cref="ClosingLid"/>).</summary>
    private void OnVictory() => emoji.Celebrate();
}

/// <summary>One compartment, its cups, and the candies that lie in it alone.</summary>
public sealed class BoxPart_015 : CandyCompartment<BaseCandy_015>
{
    /// <summary>Its paper cups, each marked where a candy sits in it.</summary>
    private List<Node> cups = [];

    /// <summary>The nearest of its cups that no other candy lies on or touches, if there is one.</summary>
    public Vector2? FreeCupNear(BaseCandy_015 candy, IEnumerable<BaseCandy_015> all)
    {
        float touching = candy.candyCol.Bounds.Width;
        var others = all.Where(other => other != candy).Select(other => other.Transform.Point).ToList();
        return FreeSlots.NearestFree(cups, candy.Transform.Point, cup => others.TrueForAll(other => other.DistanceTo(cup.Point) >= touching))?.Point;
    }

    protected override Enum KindOf(BaseCandy_015 candy) => candy.CandyType;

    protected override void LoadComponents() => cups = [.. Node.Children.Where(child => child.Name.StartsWith("spot", StringComparison.Ordinal))];

    protected override void OnEnable() => Listen(GameAction.OnPickCandy_015, RemoveCandy);
}

/// <summary>Marks the box's frame: its rim and the walls between the compartments, which no candy may touch.</summary>
public sealed class Box_015 : BaseBehaviour;

namespace Shipshape.Game.Levels;

/// <summary>
/// A decoration from the box. It flies out to a spot on the floor; the player carries it, held a little above the
/// finger, to its place, where it snaps in and settles behind the loose ones. Its place shows as an outline on the wall
/// from the moment it is out of the box until it is in.
/// </summary>
public class Decor_LNY2025_001 : PlacementItem
{
    private const float FlyTime = 0.75f;
    private const float LooseTilt = -15;

    /// <summary>Placed decorations draw this far below their loose order, behind whatever is still being carried.</summary>
    private const int PlacedDrop = 50;

    private const string Outline = "outline";

    public required Box_LNY2025_001 box;
    public required Node spawnPos;

    /// <summary>The outline of its place, drawn beside it in its place's group: the light string's rings the tree it goes on.</summary>
    public Node? outline;

    public Vector2 offset
    {
        get => touchOffset;
        set => touchOffset = value;
    }

    /// <summary>Out of the box, onto its landing spot; it can be picked up when it has landed.</summary>
    public void MoveToScreen()
    {
        Node.Order = sortingOrder;
        Tween.Sequence()
            .Join(Transform.MoveTo(spawnPos.Point, FlyTime).WithEase(Ease.OutBack))
            .Join(Transform.ScaleTo(Vector3.One, FlyTime))
            .OnComplete(() => col2D.Enabled = true);
        outline?.SetActive(true);
    }

    public override void ActionCompleted()
    {
        Node.Order = sortingOrder - PlacedDrop;
        outline?.SetActive(false);
        base.ActionCompleted();
    }

    protected override void ResetValue() => (touchOffset, threshold) = (new Vector2(0, 1.5f), 0.5f);

    /// <summary>Refused on its place before its turn, it lies there at its loose tilt, plainly not put in, and so stays where it was let go.</summary>
    protected override Vector2? NearestPlace => null;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        outline = Node.Parent?.Children.FirstOrDefault(static sibling => sibling.Name == Outline);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startRotation = LooseTilt;
        placedOrder = sortingOrder - PlacedDrop;
        Node.Order = 0;
        col2D.Enabled = false;
        // Packed away inside the box until it is taken out.
        (Transform.Point, Transform.Scale) = (box.Transform.Point, 0);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        base.DoActionIfConditionMet();
        Sfx.Play(SoundType.Place_001);
    }
}

/// <summary>A decoration that changes to another picture once it is in its place.</summary>
public abstract class BaseShadowDecor_LNY2025_001 : Decor_LNY2025_001
{
    public Sprite normalSprite = null!;
    public Sprite shadowSprite = null!;

    public void SetSprite(Sprite sprite) => spriteRenderer!.Sprite = sprite;

    /// <summary>The child drawn as it looks loose; by default its own picture.</summary>
    protected virtual string NormalPath => "";

    /// <summary>The child drawn as it looks placed.</summary>
    protected virtual string ShadowPath => "placed";

    protected override void LoadComponents()
    {
        spriteRenderer = Node.Renderer;
        base.LoadComponents();
        normalSprite = NormalPath == "" ? Node.Sprite : Node[NormalPath].Sprite;
        // The placed picture is borrowed from its hidden child, which is drawn about the same pivot.
        shadowSprite = Node[ShadowPath].Sprite;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetSprite(normalSprite);
    }

    protected override void DoActionIfConditionMet()
    {
        SetSprite(shadowSprite);
        base.DoActionIfConditionMet();
    }
}

/// <summary>The peach blossom, which goes into the blue vase.</summary>
public sealed class Blossom_LNY2025_001 : Decor_LNY2025_001
{
    protected override void LoadCondition() => Conditions = [After("vase_1")];
}

/// <summary>The kumquat tree, which goes into the golden pot.</summary>
public sealed class Kumquat_LNY2025_001 : Decor_LNY2025_001
{
    protected override void LoadCondition() => Conditions = [After("Vase_2")];
}

/// <summary>The diamond charm that hangs below the round paper cut.</summary>
public sealed class Tet_LNY2025_001 : Decor_LNY2025_001
{
    protected override void LoadCondition() => Conditions = [After("circle")];
}

/// <summary>A red envelope, hung anywhere near the blossom: it then finds its own twig.</summary>
public sealed class LuckyMoney_LNY2025_001 : Decor_LNY2025_001
{
    private const float Reach = 2.5f;

    public required Node blossomTransform;

    protected override void LoadCondition() => Conditions = [After("blossom")];

    protected override bool IsCondition() => Transform.Point.DistanceTo(blossomTransform.Point) < Reach;
}

/// <summary>A couplet scroll: rolled up while loose, hanging open once placed.</summary>
public sealed class Coplet_LNY2025_001 : BaseShadowDecor_LNY2025_001;

/// <summary>A paper flower beside the round paper cut, closed while loose.</summary>
public sealed class FlowerLeft_LNY2025_001 : BaseShadowDecor_LNY2025_001
{
    protected override void LoadCondition() => Conditions = [After("circle")];
}

public sealed class FlowerRight_LNY2025_001 : BaseShadowDecor_LNY2025_001
{
    protected override void LoadCondition() => Conditions = [After("circle")];
}

/// <summary>A lantern, which lights up on its string once hung.</summary>
public sealed class Lantern_LNY2025_001 : BaseShadowDecor_LNY2025_001;

/// <summary>The light string, draped over the kumquat tree. Placed, its bulbs light up and change colour.</summary>
public sealed class Led_LNY2025_001 : BaseShadowDecor_LNY2025_001
{
    public required Node ledPar;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        ledPar.SetActive(true);
    }

    protected override void LoadCondition() => Conditions = [After("kumquat")];

    protected override void OnCreate()
    {
        base.OnCreate();
        ledPar.SetActive(false);
    }
}

/// <summary>The glow of the light string's bulbs: a new colour every second, never the same twice running.</summary>
public sealed class LedParticle_LNY2025_001 : BaseBehaviour
{
    private const float Period = 1;

    private static readonly string[] Colours =
        ["#F88686", "#F8C886", "#F8F186", "#CAF886", "#89F886", "#86F8D9", "#86C5F8", "#8689F8", "#D586F8", "#F886D4"];

    public SpriteRenderer spriteRenderer = null!;
    public List<Color> colorList = [];
    public int previousIndex = -1;
    public Color customColor;

    /// <summary>Any index but the last one shown.</summary>
    public int GetRandomIndex()
    {
        int index;
        do
            index = Dice.Range(0, colorList.Count);
        while (index == previousIndex && colorList.Count > 1);
        return index;
    }

    /// <summary>Reads "#RRGGBB".</summary>
    public static bool TryParseHtmlString(string text, out Color color)
    {
        bool ok = text is ['#', .. var hex] && hex.Length == 6 && int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out int rgb);
        color = ok ? Color.Hex(Convert.ToInt32(text[1..], 16)) : default;
        return ok;
    }

    protected override void LoadComponents()
    {
        spriteRenderer = Node.Renderer;
        colorList.Clear();
        foreach (string text in Colours)
            if (TryParseHtmlString(text, out customColor))
                colorList.Add(customColor);
        colorList.Add(Color.White);
    }

    protected override void OnFirstFrame() => StartRoutine(IEChangeColour());

    private IEnumerable<Wait> IEChangeColour()
    {
        while (true)
        {
            previousIndex = GetRandomIndex();
            spriteRenderer.Color = colorList[previousIndex];
            yield return Wait.Seconds(Period);
        }
    }
}

/// <summary>The festive touches of the room, hidden while it is cleaned and faded in once the wall is painted.</summary>
public sealed class ShowBg_LNY2025_001 : BaseBehaviour
{
    private const float FadeTime = 2;

    public List<SpriteRenderer> spriteList = [];

    public static void SetOpacity(SpriteRenderer? sprite, float alpha)
    {
        if (sprite != null)
            sprite.Alpha = alpha;
    }

    public static void DoFade(SpriteRenderer sprite, float from, float to)
    {
        SetOpacity(sprite, from);
        sprite.FadeTo(to, FadeTime);
    }

    protected override void LoadComponents()
    {
        spriteList.Clear();
        spriteList.AddRange(Node.AllBelow<SpriteRenderer>(includeInactive: true));
    }

    protected override void OnCreate() => spriteList.ForEach(sprite => SetOpacity(sprite, 0));

    protected override void OnEnable() => Listen(GameAction.OnCompleteCleanAction_LNY2025_001, OnCompleteCleanAction);

    private void OnCompleteCleanAction(BaseAction step)
    {
        if (step is UsePaintRoller_LNY2025_001)
            spriteList.ForEach(sprite => DoFade(sprite, 0, 1));
    }
}

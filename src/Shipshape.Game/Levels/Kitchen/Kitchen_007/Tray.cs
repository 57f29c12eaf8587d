namespace Shipshape.Game.Levels;

/// <summary>
/// One serving's layers on the cold plate: two scoops, the fruit dropped on them, the chopped and then the spread
/// mass, the milk, the smooth mixed sheet, its six strips with the five lines to cut between them, the rolls as they
/// are scraped up and the finished rolls. It counts the cuts and the rolls of its serving.
/// </summary>
public sealed class Kitchen_007_Item_Ice_Cream_Tray : BaseBehaviour
{
    private const float ScoopGrowTime = 0.5f;
    private const float FadeOutTime = 0.5f;
    private const float FadeInTime = 1.15f;
    private const float MixStep = 0.01f;
    private const int Cuts = 5, Rolls = 6;

    /// <summary>How small a roll starts as the scraper lifts the strip's edge.</summary>
    private const float RollStartSize = 0.6f;

    /// <summary>How far above the foot of its strip the arrow stands.</summary>
    private static readonly Vector2 ScrapeCueLift = new(0, 0.3f);

    public Kitchen_007 kitchen_007 = null!;
    public Node item_1 = null!;
    public Node pos_Item = null!;
    public SpriteRenderer item_2 = null!, item_2_1 = null!, item_3 = null!, item_4 = null!;
    public Node item_Cut = null!;
    public Node line_Cut = null!;
    public Node pos_Knife_1 = null!, pos_Knife_2 = null!, pos_Knife_3 = null!, pos_Knife_4 = null!;
    public Node items_Roll = null!, items_Roll_1 = null!;

    /// <summary>The grooves that the cuts leave between the strips, one for each line.</summary>
    public Node grooves = null!;

    /// <summary>The rings that show where the fruit goes, once both scoops are down.</summary>
    public Node marks = null!;

    /// <summary>The arrow up the strip that is to be scraped next.</summary>
    public Node scrapeCue = null!;

    /// <summary>The frost that glints over the sheet as it sets hard enough to cut and roll.</summary>
    public Particles frost = null!;

    public int indexerChildItem_1;
    public int indexerChildPos_Knife_1_2;
    public int indexerChildPos_Knife_3;
    public float colorA_HiddenItem_3;
    public float colorA_Item_4;

    public int IndexerChildPos_Knife_1_2 => indexerChildPos_Knife_1_2;

    public int IndexerChildPos_Knife_3 => indexerChildPos_Knife_3;

    public Node Pos_Item() => pos_Item;

    /// <summary>The next scoop grows in where the scooper dropped it; there are two, and no more.</summary>
    public void ShowChildItem_1()
    {
        if (indexerChildItem_1 > 0)
            return;
        indexerChildItem_1++;
        var scoop = item_1.Children[indexerChildItem_1];
        scoop.SetActive(true);
        scoop.Transform.Scale = 0;
        scoop.Transform.ScaleTo(1, ScoopGrowTime);
        if (ChildActiveItem_1())
            marks.SetActive(true);
    }

    /// <summary>The chop: scoops and fruit fade into a chopped heap, and the heap into a mass spread over the plate.</summary>
    public void ShowItem_2()
    {
        marks.SetActive(false);
        foreach (var scoop in item_1.Children)
            kitchen_007.HiddenSpriteRenderer(scoop.Renderer, null, FadeOutTime);
        foreach (var topping in pos_Item.Children)
            kitchen_007.HiddenSpriteRenderer(topping.Renderer, null, FadeOutTime);
        kitchen_007.ShowSpriteRenderer(item_2, () =>
        {
            kitchen_007.HiddenSpriteRenderer(item_2, null, FadeOutTime);
            kitchen_007.ShowSpriteRenderer(item_2_1, null, FadeInTime);
        }, FadeInTime);
    }

    public void ShowItem_3() => kitchen_007.ShowSpriteRenderer(item_3, null, FadeOutTime);

    /// <summary>
    /// One stroke of the mixing: the smooth sheet comes in as the milk and the spread mass go. Once they are gone the
    /// sheet lies in strips, and the mixing is done.
    /// </summary>
    public void HiddenItem_3_And_Item_2_1(Action callback)
    {
        ShowItem_4();
        if (colorA_HiddenItem_3 <= 0)
        {
            ShowItem_Cut();
            callback();
            return;
        }
        colorA_HiddenItem_3 -= MixStep;
        ApplyAlpha(item_3, colorA_HiddenItem_3);
        ApplyAlpha(item_2_1, colorA_HiddenItem_3);
    }

    public void ShowItem_4()
    {
        item_4.Node.SetActive(true);
        if (colorA_Item_4 < 1)
            colorA_Item_4 += MixStep;
        ApplyAlpha(item_4, colorA_Item_4);
    }

    /// <summary>The smooth sheet gives way to its six strips, with the lines to cut them along.</summary>
    public void ShowItem_Cut()
    {
        item_4.Node.SetActive(false);
        item_Cut.SetActive(true);
    }

    public static void ApplyAlpha(SpriteRenderer sprite, float alpha) => sprite.Alpha = alpha;

    /// <summary>The sheet is mixed and set: a glint of frost over it, with the strips it now lies in.</summary>
    public void Freeze() => frost.Play();

    public void SetIndexerChildPos_Knife_1_2()
    {
        if (indexerChildPos_Knife_1_2 <= Cuts - 1)
            indexerChildPos_Knife_1_2++;
    }

    public void SetIndexerChildPos_Knife_3()
    {
        if (indexerChildPos_Knife_3 <= Rolls - 1)
            indexerChildPos_Knife_3++;
    }

    /// <summary>A line cut: its guide goes and a groove shows between the two strips.</summary>
    public void ShowCut(int line)
    {
        line_Cut.Children[line].SetActive(false);
        grooves.Children[line].SetActive(true);
    }

    /// <summary>Points up the next strip to scrape, once the cuts are done; none while a scrape runs or after the last.</summary>
    public void CueScrape(bool shown)
    {
        shown &= indexerChildPos_Knife_1_2 == Cuts && indexerChildPos_Knife_3 < Rolls;
        if (shown)
            scrapeCue.Transform.Point = ChildPos_Knife_3().Point + ScrapeCueLift;
        scrapeCue.SetActive(shown);
    }

    /// <summary>
    /// The roll being scraped up stands at a height; the strip is left only above it, and the roll grows as it
    /// gathers the strip.
    /// </summary>
    /// <param name="trail">How far below the scrape's start the roll begins: at the strip's lower edge.</param>
    public void ShowRolling(float rollY, float trail)
    {
        var roll = ChildItem_Roll().Transform;
        var strip = ChildItem_Cut().Transform;
        float top = strip.Point.Y, bottom = ChildPos_Knife_3().Point.Y - trail;
        float left = Math.Clamp((top - rollY) / (top - bottom), 0, 1);
        roll.Point = new(roll.Point.X, rollY);
        strip.LocalScale = strip.LocalScale with { Y = left };
        roll.Scale = float.Lerp(1, RollStartSize, left);
    }

    /// <summary>A roll is done: its strip is gone, the grooves beside it with it, and the finished roll lies there.</summary>
    public void FinishRoll()
    {
        int roll = indexerChildPos_Knife_3;
        ChildItem_Cut().SetActive(false);
        var rolling = ChildItem_Roll();
        rolling.Children[0].SetActive(false);
        rolling.SetActive(false);
        ChildItem_Roll_1().SetActive(true);
        foreach (int line in (int[])[roll - 1, roll])
            if (line >= 0 && line < grooves.Children.Count)
                grooves.Children[line].SetActive(false);
        SetIndexerChildPos_Knife_3();
        CueScrape(true);
    }

    public Node ChildLine_Cut() => line_Cut.Children[indexerChildPos_Knife_1_2];

    public Node ChildPos_Knife_1() => pos_Knife_1.Children[indexerChildPos_Knife_1_2];

    public Node ChildPos_Knife_2() => pos_Knife_2.Children[indexerChildPos_Knife_1_2];

    public Node ChildPos_Knife_3() => pos_Knife_3.Children[indexerChildPos_Knife_3];

    public Node ChildPos_Knife_4() => pos_Knife_4.Children[indexerChildPos_Knife_3];

    public Node ChildItem_Cut() => item_Cut.Children[indexerChildPos_Knife_3];

    public Node ChildItem_Roll() => items_Roll.Children[indexerChildPos_Knife_3];

    public Node ChildItem_Roll_1() => items_Roll_1.Children[indexerChildPos_Knife_3];

    public bool ChildActiveItem_1() => AllShown(item_1);

    public bool ChildActivePos_Item() => AllShown(pos_Item);

    public bool ChildActiveItem_2_1() => item_2_1.Node.IsActiveSelf;

    public bool ChildActiveItem_3() => item_3.Node.IsActiveSelf;

    /// <summary>Whether every child of a group is shown; a group without children is.</summary>
    public static bool AllShown(Node group) => group.Children.All(static child => child.IsActiveSelf);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        indexerChildItem_1 = -1;
        indexerChildPos_Knife_1_2 = 0;
        indexerChildPos_Knife_3 = 0;
        colorA_HiddenItem_3 = 1;
        colorA_Item_4 = 0;
    }
}

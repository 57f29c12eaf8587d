namespace Shipshape.Game.Levels;

/// <summary>How the pizza's bowls change what they show: a fade of half a second, and a stir a hundredth at a time.</summary>
internal static class PizzaLook
{
    public const float Fade = 0.5f;

    /// <summary>How much one stirring move mixes: about a hundred moves in the bowl make the change.</summary>
    public const float StirStep = 0.01f;

    public static void SetAlpha(SpriteRenderer sprite, float alpha) => sprite.Alpha = Math.Clamp(alpha, 0, 1);

    /// <summary>How far and how long a tool sways to say that it is the one to take now.</summary>
    private const float BeckonAngle = 10, BeckonTime = 0.6f;

    /// <summary>A tool that is the one to take now sways where it lies, unless it is already moving or in the hand.</summary>
    public static void Beckon(Node? tool)
    {
        if (tool is { IsActive: true } && !tool.Transform.IsTweening && Hold.Current?.Owner.Node != tool)
            tool.Transform.ShakeAngle(BeckonAngle, BeckonTime);
    }
}

/// <summary>
/// A plate that the spoon scoops from. It cannot be lifted; pressed while it still holds something, the plate gives a
/// little and the big spoon sways, so that a press on it says which tool takes from it. A thing to take under it still
/// takes the press.
/// </summary>
public sealed class Kitchen_002_Plate : BaseBehaviour, IPressHandler
{
    private const float GiveAngle = 4, GiveTime = 0.3f;

    public required Node spoon;

    /// <summary>Whether anything is left on it.</summary>
    public required Func<bool> holds;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!holds())
            return;
        if (!Transform.IsTweening)
            Transform.ShakeAngle(GiveAngle, GiveTime);
        PizzaLook.Beckon(spoon);
    }

    protected override void LoadComponents() => Node.Touchable().GivesWay = true;
}

/// <summary>The flour: five portions, one taken with each scoop.</summary>
public sealed class Kitchen_002_Bowl_Flour : BaseBehaviour
{
    public Kitchen_002 kitchen_002 = null!;
    public int indexBowl_Flour;

    public int IndexBowl_Flour => indexBowl_Flour;

    public int Portions => Node.Children.Count;

    public void HiddenItemBowl_Flour()
    {
        if (indexBowl_Flour >= Portions)
            return;
        kitchen_002.HiddenSpriteRenderer(Node.Children[indexBowl_Flour].Renderer, PizzaLook.Fade);
        indexBowl_Flour++;
    }

    public bool AreAllChildrenInactive() => Node.Children.All(child => !child.IsActiveSelf);
}

/// <summary>A small bowl with one scoop of something in it: the sugar, which waits for all the flour, or the yeast.</summary>
public abstract class Kitchen_002_Bowl_One : BaseBehaviour
{
    public Kitchen_002 kitchen_002 = null!;

    /// <summary>Whether its scoop is still there.</summary>
    public bool HasScoop => Node.Children[0].IsActiveSelf;

    protected void TakeScoop()
    {
        if (HasScoop)
            kitchen_002.HiddenSpriteRenderer(Node.Children[0].Renderer, PizzaLook.Fade);
    }
}

public sealed class Kitchen_002_Bowl_Sugar : Kitchen_002_Bowl_One
{
    public Kitchen_002_Bowl_Flour bowl_Flour = null!;

    public void HiddenItemBowl_Sugar()
    {
        if (bowl_Flour.AreAllChildrenInactive())
            TakeScoop();
    }
}

public sealed class Kitchen_002_Bowl_Yeast : Kitchen_002_Bowl_One
{
    public void HiddenItemBowl_Yeast() => TakeScoop();
}

/// <summary>
/// The big bowl. The flour goes in a portion at a time and settles into one heap; then the sugar, the yeast mixture and
/// the oil; stirring fades them all into the dough.
/// </summary>
public sealed class Kitchen_002_Bowl_Large : BaseBehaviour
{
    public Kitchen_002 kitchen_002 = null!;
    public Node bowl_Flour_1 = null!;
    public SpriteRenderer item_Bowl_Large_1 = null!, item_Bowl_Large_2 = null!, item_Bowl_Large_3 = null!, item_Bowl_Large_4 = null!, item_Bowl_Large_5 = null!;
    public int indexBowl_Flour_1;
    public bool isItem1, isItem2, isItem3, isItem4, isItem5;
    public float colorAItem1_2_3_4, colorAItem5;

    public int IndexBowl_Flour_1 => indexBowl_Flour_1;

    public Node Item_Bowl_Large_5 => item_Bowl_Large_5.Node;

    public bool IsItem1AndItem2 => isItem1 && isItem2;

    public bool IsItem3 => isItem3;

    public bool IsItem4 => isItem4;

    public bool IsItem5 => isItem5;

    public void ShowItemBowl_Flour_1()
    {
        if (indexBowl_Flour_1 >= bowl_Flour_1.Children.Count)
            return;
        var portion = bowl_Flour_1.Children[indexBowl_Flour_1++];
        kitchen_002.ShowSpriteRenderer(portion.Renderer, PizzaLook.Fade, () =>
        {
            if (indexBowl_Flour_1 != bowl_Flour_1.Children.Count || isItem1)
                return;
            kitchen_002.ShowEmoji(true);
            foreach (var heap in bowl_Flour_1.Children)
                kitchen_002.HiddenSpriteRenderer(heap.Renderer, PizzaLook.Fade);
            kitchen_002.ShowSpriteRenderer(item_Bowl_Large_1, PizzaLook.Fade);
            isItem1 = true;
        });
    }

    public void ShowItem_Bowl_Large_2() => Add(ref isItem2, item_Bowl_Large_2);

    public void ShowItem_Bowl_Large_3() => Add(ref isItem3, item_Bowl_Large_3);

    public void ShowItem_Bowl_Large_4()
    {
        Add(ref isItem4, item_Bowl_Large_4);
        // Everything is in: the big spoon, which stirs it into dough, is the one to take.
        PizzaLook.Beckon(stirrer);
    }


    /// <summary>The big spoon, which stirs what is in into dough.</summary>
    public Node? stirrer;

    /// <summary>One stirring move: the dough comes up as what went in fades into it.</summary>
    public void HiddenItem_Bowl_Mixing_Yeast_1_2_3_4()
    {
        ShowItem_Bowl_Large_5();
        if (colorAItem1_2_3_4 <= 0)
            return;
        colorAItem1_2_3_4 -= PizzaLook.StirStep;
        foreach (var sprite in (SpriteRenderer[])[item_Bowl_Large_1, item_Bowl_Large_2, item_Bowl_Large_3, item_Bowl_Large_4])
            PizzaLook.SetAlpha(sprite, colorAItem1_2_3_4);
    }

    protected override void LoadComponents() => (colorAItem1_2_3_4, colorAItem5) = (1, 0);

    private void ShowItem_Bowl_Large_5()
    {
        item_Bowl_Large_5.Node.SetActive(true);
        if (colorAItem5 >= 1)
        {
            if (isItem5)
                return;
            isItem5 = true;
            Sfx.Stop(SoundType.Dough_Rolling_003);
            kitchen_002.ShowEmoji(true);
            return;
        }
        colorAItem5 += PizzaLook.StirStep;
        PizzaLook.SetAlpha(item_Bowl_Large_5, colorAItem5);
    }

    private void Add(ref bool flag, SpriteRenderer sprite)
    {
        flag = true;
        kitchen_002.ShowEmoji(true);
        kitchen_002.ShowSpriteRenderer(sprite, PizzaLook.Fade);
    }

    protected override void OnFirstFrame() => PizzaLook.SetAlpha(item_Bowl_Large_5, 0);
}

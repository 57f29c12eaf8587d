namespace Shipshape.Game.Levels;

/// <summary>How the pizza's bowls change what they show: a fade of half a second, and a stir that shows how far it has got.</summary>
internal static class PizzaLook
{
    public const float Fade = 0.5f;

    /// <summary>How far, in world units, the spoon's end must travel round the small and the big bowl to mix them.</summary>
    public const float YeastStir = 14, DoughStir = 24;

    /// <summary>
    /// How small the mixture starts in the middle of the bowl, and how far it has spread just before it is mixed: what
    /// went in still shows round it until the last stroke, when it fills the bowl at once.
    /// </summary>
    private const float MixStart = 0.4f, MixAlmost = 0.78f, MixedTime = 0.3f;

    public static void SetAlpha(SpriteRenderer sprite, float alpha) => sprite.Alpha = Math.Clamp(alpha, 0, 1);

    /// <summary>
    /// Shows a stir that has got so far (0 to 1): the mixture comes up in the middle and spreads out to the rim, while
    /// what went in fades round it, so that the bowl looks mixed only once it is.
    /// </summary>
    public static void Mix(SpriteRenderer[] ingredients, SpriteRenderer mixture, float stirred)
    {
        mixture.Node.SetActive(true);
        SetAlpha(mixture, stirred * 3);
        if (stirred >= 1)
        {
            mixture.Transform.ScaleTo(1, MixedTime).WithEase(Ease.OutBack);
            foreach (var sprite in ingredients)
                sprite.FadeTo(0, MixedTime);
            return;
        }
        mixture.Transform.Scale = MixStart + (MixAlmost - MixStart) * stirred;
        foreach (var sprite in ingredients)
            SetAlpha(sprite, 1 - stirred / 2);
    }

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

    /// <summary>How far the dough is stirred, from 0 to 1.</summary>
    public float stirred;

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

    /// <summary>The spoon's end has gone so far round the bowl: the dough spreads as what went in fades into it.</summary>
    public void Stir(float distance)
    {
        if (isItem5)
            return;
        stirred = MathF.Min(1, stirred + distance / PizzaLook.DoughStir);
        PizzaLook.Mix([item_Bowl_Large_1, item_Bowl_Large_2, item_Bowl_Large_3, item_Bowl_Large_4], item_Bowl_Large_5, stirred);
        if (stirred < 1)
            return;
        isItem5 = true;
        Sfx.Stop(SoundType.Dough_Rolling_003);
        kitchen_002.ShowEmoji(true);
    }

    private void Add(ref bool flag, SpriteRenderer sprite)
    {
        flag = true;
        kitchen_002.ShowEmoji(true);
        kitchen_002.ShowSpriteRenderer(sprite, PizzaLook.Fade);
    }

    protected override void OnFirstFrame() => PizzaLook.SetAlpha(item_Bowl_Large_5, 0);
}

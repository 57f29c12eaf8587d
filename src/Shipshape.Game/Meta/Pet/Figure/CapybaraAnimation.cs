/*
 * Drives the drawn pet from events: the look fields cache the nodes named in the save, UpdateSkin
 * shows them, and the figure's animator plays one clip at a time. A meal starts in Eat and ends in
 * OnComplete, which returns to the idle or hungry clip and puts the held item back.
 */
namespace Shipshape.Game;

/// <summary>
/// Keeps the pet's looks in step with what it wears, plays its idle, hungry and eating clips, and pops up its hungry
/// bubble when the player tries to dress it on an empty stomach.
/// </summary>
public sealed class CapybaraAnimation : BaseBehaviour
{
    /// <summary>How long the bubble takes to pop up, stays, and goes.</summary>
    private const float BubbleIn = 0.3f, BubbleStay = 0.9f, BubbleOut = 0.3f;

    public CapyFigure skeletonAnimation = null!;
    public Node bbHungry = null!;
    public Node? hatSkin, clothesSkin, itemSkin, foodSkin;
    public Tween? sequence;

    private Animator Track => skeletonAnimation.Animator;

    private static CapyData Save => SaveManager.Instance.DataSave.CapyData;

    private static bool IsHungry => Capybara.Instance.Happy <= 0;

    /// <summary>Whether the meal is what plays now.</summary>
    public bool IsEating => Track is { IsPlaying: true, State: CapyFigure.Eat };

    public static CapybaraAnimation On(Node node, CapyFigure figure, Node bubble) =>
        node.Add(new CapybaraAnimation { skeletonAnimation = figure, bbHungry = bubble });

    public void Eat(CapySkin food)
    {
        // The look's name is the prefix plus the enum name, as in "foods/apple". The clip must
        // start before UpdateSkin, which shows the food only while IsEating is true.
        foodSkin = skeletonAnimation.Look(CapyFigure.Foods + food);
        skeletonAnimation.Play(CapyFigure.Eat);
        UpdateSkin(false);
    }

    public void UpdateSkin(bool enable)
    {
        // Food takes the held item's place during a meal; passing true forces the item. A null
        // look simply shows nothing.
        var held = !enable && IsEating ? foodSkin : itemSkin;
        skeletonAnimation.Wear(hatSkin, clothesSkin, held);
    }

    public void PlayAnimation()
    {
        if (IsHungry)
            OnHungry();
        else
            skeletonAnimation.Play(CapyFigure.Idle);
    }

    /// <summary>Ends the meal at once; its completion then picks what follows.</summary>
    public void EndAnimation()
    {
        // Stopping first makes IsEating false, so OnComplete is called by hand with the meal's
        // name to choose the next clip.
        skeletonAnimation.StopAtRest();
        OnComplete(CapyFigure.Eat);
    }

    public void FindHatSkin() => hatSkin = skeletonAnimation.Look(Save.HatSkin);

    public void FindClothesSkin() => clothesSkin = skeletonAnimation.Look(Save.ClothesSkin);

    public void FindItemSkin() => itemSkin = skeletonAnimation.Look(Save.ItemSkin);

    protected override void OnEnable()
    {
        Listen(GameAction.OnSelectItemCapybara, OnSelectItem);
        Listen(GameAction.OnCapyHungry, OnHungry);
        Listen(GameAction.OnShowBBHungry, ShowBubble);
        Listen(Track.Completed, OnComplete);
        FindHatSkin();
        FindClothesSkin();
        FindItemSkin();
        UpdateSkin(true);
        PlayAnimation();
    }

    /// <summary>
    /// Capybara raises this on every update while happiness is zero, so a hungry clip already
    /// playing is left alone instead of restarting each time.
    /// </summary>
    private void OnHungry()
    {
        if (IsEating)
            EndAnimation();
        else if (Track.State != CapyFigure.HungryIdle || !Track.IsPlaying)
            skeletonAnimation.Play(CapyFigure.HungryIdle);
    }

    private void OnComplete(string state)
    {
        if (state != CapyFigure.Eat)
            return;
        // The new clip starts before UpdateSkin, so IsEating is false by then and the item
        // replaces the food.
        skeletonAnimation.Play(IsHungry ? CapyFigure.HungryIdle : CapyFigure.Idle);
        FindItemSkin();
        UpdateSkin(false);
    }

    private void OnSelectItem(TabCapybara tab, CapySkin item)
    {
        switch (tab)
        {
            // Backgrounds are not parts of the figure; CapybaraBackground listens for them itself.
            case TabCapybara.Background:
                return;
            case TabCapybara.Clothes:
                FindClothesSkin();
                break;
            case TabCapybara.Item:
                FindItemSkin();
                break;
            default:
                FindHatSkin();
                break;
        }
        UpdateSkin(false);
    }

    private void ShowBubble()
    {
        // Further taps are ignored while the bubble runs, 0.3 + 0.9 + 0.3 = 1.5 seconds in all.
        if (sequence is { IsRunning: true })
            return;
        sequence?.Complete();
        bbHungry.Transform.Scale = 0;
        bbHungry.SetActive(true);
        sequence = Tween.Sequence()
            .Append(bbHungry.Transform.ScaleTo(1, BubbleIn).WithEase(Ease.OutBack))
            .AppendWait(BubbleStay)
            .Append(bbHungry.Transform.ScaleTo(0, BubbleOut))
            .OnComplete(() => bbHungry.SetActive(false));
    }
}

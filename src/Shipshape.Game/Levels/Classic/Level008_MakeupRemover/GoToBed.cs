namespace Shipshape.Game.Levels;

/// <summary>Bedtime: the things round her slide away, her robe gives way to pyjamas, and night falls. Then the level is won.</summary>
public sealed class Level008_GoToBed : BaseAction
{
    private const float SlideAway = 10;
    private const float SlideTime = 0.7f;
    private const float ChangeTime = 0.5f;
    private const float Settle = 0.5f;

    public List<Node> topItems = [], botItems = [];
    public required Node clothes1, clothes2, pillow, blanket;

    /// <summary>Where the robe slides off to, and where the pyjamas, the pillow and the blanket come to her.</summary>
    public required Node clothes1Gone, clothes2On, pillowOn, blanketOn;

    public required SpriteRenderer bgNight;

    public void GoToBed() => HideItems();

    protected override void LoadCondition() => Conditions = [After("ApplyCucumber")];

    protected override void OnEnable() => Listen(Level008_ApplyCucumber.OnApplyCucumberComplete, HideItems);

    private void HideItems()
    {
        var slide = Tween.Sequence();
        foreach (var item in topItems)
            slide.Join(item.Transform.MoveYTo(item.Transform.Point.Y + SlideAway, SlideTime).WithEase(Ease.InBack));
        foreach (var item in botItems)
            slide.Join(item.Transform.MoveYTo(item.Transform.Point.Y - SlideAway, SlideTime).WithEase(Ease.InBack));
        slide.OnComplete(ChangeClothes);
    }

    private void ChangeClothes() => Tween.Sequence()
        .Join(clothes1.Transform.MoveTo(clothes1Gone.Point, ChangeTime))
        .Join(clothes2.Transform.MoveTo(clothes2On.Point, ChangeTime))
        .OnComplete(ChangeBackground);

    private void ChangeBackground() => Tween.Sequence()
        .Join(blanket.Transform.MoveTo(blanketOn.Point, ChangeTime))
        .Join(pillow.Transform.MoveTo(pillowOn.Point, ChangeTime))
        .Join(bgNight.FadeTo(1, ChangeTime))
        .OnComplete(() =>
        {
            Sfx.Play(SoundType.Clean_000);
            CallAfter(Settle, ActionCompleted);
        });
}

namespace Shipshape.Game;

/// <summary>
/// A gift on a mode's ticket bar. Once its total of tickets is reached it bobs until tapped; then it pops open, and its
/// blind boxes are given through the reward pop-up. Its place among its parent's children says which gift it is.
/// </summary>
public abstract class BaseEventRewardCard(ModeGame mode) : BaseButtonSound
{
    /// <summary>How far and how slowly a gift that can be opened bobs, in units and seconds.</summary>
    private const float BounceLift = 0.2f, BounceSeconds = 0.8f;

    /// <summary>How much it swells as it opens, and how long it takes, in seconds.</summary>
    private const float PopScale = 1.1f, OpenSeconds = 0.4f;

    public Sprite normalState = null!, openedState = null!;
    public Image image = null!;
    public Transform rect = null!;
    public Tween? bounceTween;
    public int id;
    public Vector2 startPosition;

    private BaseEventRewardData? Record => EventTheme.Of(mode)!.Gift(id);

    /// <summary>Dresses a gift drawn as a "shut" and an "open" picture.</summary>
    public void On(Node gift)
    {
        var (shut, open) = (gift["shut"], gift["open"]);
        (normalState, openedState) = (shut.Sprite, open.Sprite);
        image = shut.AsImage();
        open.SetActive(false);
        rect = gift.Transform;
        gift.Button(this);
    }

    public virtual void GetReward()
    {
        if (Record is not { } record)
            return;
        var boxes = SaveManager.Instance.DataSave.BlindBoxData;
        boxes.BlindBox = SaveManager.Saturated(boxes.BlindBox, record.BlindBoxReward);
        SaveManager.Instance.SaveSoon();
        Screens.Show<RewardUI>().SetText(record.BlindBoxReward, RewardType.BlindBox);
    }

    public virtual bool CanOpen() => Record?.CanOpen() ?? false;

    public virtual bool IsOpened() => Record?.IsOpened ?? false;

    protected override void OnCreate()
    {
        id = Node.SiblingIndex;
        startPosition = Transform.Point;
    }

    /// <summary>Gifts are brought up to date each time their panel is shown.</summary>
    protected override void OnEnable()
    {
        bool canOpen = CanOpen();
        button.Interactable = canOpen;
        Show(IsOpened() ? openedState : normalState);
        if (canOpen && bounceTween is not { IsRunning: true })
            bounceTween = rect.MoveLocalTo(rect.LocalPoint + new Vector2(0, BounceLift), BounceSeconds)
                .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
    }

    /// <summary>It has a pop of its own, so it does not dip under the finger.</summary>
    protected override bool IsUseAnim() => false;

    protected override void OnClick()
    {
        // A tap that reaches a gift while the pop-up of another shows would be paid for by nothing: it is let go.
        if (Screens.IsUIDisplayed<RewardUI>() || !CanOpen() || Record is not { } record)
            return;
        ShowOpenEffect(OpenSeconds);
        record.IsOpened = true;
    }

    private void ShowOpenEffect(float seconds)
    {
        Show(openedState);
        GetReward();
        bounceTween?.Kill();
        button.Interactable = false;
        float half = seconds / 2;
        rect.ScaleTo(PopScale, half).WithEase(Ease.OutBack).OnComplete(() =>
        {
            rect.ScaleTo(1, half).WithEase(Ease.InBack);
            rect.MoveTo(startPosition, half);
        });
    }

    private void Show(Sprite state)
    {
        image.Sprite = state;
        image.SetNativeSize();
    }
}

/// <summary>A red envelope of the Lunar New Year.</summary>
public sealed class LuckyMoney() : BaseEventRewardCard(ModeGame.LunarNewYear2025);

/// <summary>A heart-shaped box of the Valentine event.</summary>
public sealed class ValentineGift() : BaseEventRewardCard(ModeGame.Valentine);

/// <summary>A present of the beauty salon.</summary>
public sealed class GlentBeautyGift() : BaseEventRewardCard(ModeGame.GlentBeauty);

/// <summary>A cake box of the kitchen.</summary>
public sealed class GlentKitchenGift() : BaseEventRewardCard(ModeGame.GlentKitchen);

/*
 * Sells stickers for watched ads and keeps the day's remaining count in the save. A click on the
 * watch button asks AdsManager for an ad; once that is rewarded, the count drops by one, Refresh
 * redraws the panels, and AddSticker pays out and opens the reward pop-up. The same Stickers
 * constant feeds the texts and the payout, so they cannot disagree.
 */
namespace Shipshape.Game;

/// <summary>The sticker shop: stickers for a capybara break, a few times a day.</summary>
public sealed class ShopStickerUI() : BaseUINative("shop-sticker")
{
    public override string GetAdsTag => "native_shop_sticker";

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Stickers");
        sheet["close"].Button<ExitShopStickerButton>();
        sheet["balance-count"].Label(style: Lettering.Heading);
        sheet["balance-count"].Add<CountStickerText>();
        sheet["message"].Label($"Watch a capybara break for {BuyStickerByWatchAdsButton.Stickers} stickers!", Lettering.Body);
        sheet["sold-out-label"].Label("Back tomorrow", Lettering.Heading);
        sheet["left-today"].Label(style: Lettering.Note);
        // Comes after the "left-today" label is made, because the button fetches that label from
        // its node here.
        sheet["watch"].Button(new BuyStickerByWatchAdsButton
        {
            watchPanel = sheet["watch-panel"],
            soldOutPanel = sheet["sold-out"],
            leftToday = sheet["left-today"].Get<Label>()!,
        }, null);
        sheet["watch-label"].Label($"+{BuyStickerByWatchAdsButton.Stickers}");
    }
}

/// <summary>A button that gives stickers, and shows the player what came.</summary>
public abstract class BuyStickerButton : BaseButtonSound
{
    public abstract int GetValue();

    public virtual void AddSticker()
    {
        // The balance changes here; the pop-up below only announces the same number.
        SaveManager.Instance.ChangeStickerValue(GetValue());
        Screens.Show<RewardUI>().reward.SetReward(GetValue(), RewardType.CapySticker);
    }
}

/// <summary>Stickers for a capybara break watched to its end, while today's allowance lasts.</summary>
public sealed class BuyStickerByWatchAdsButton : BuyStickerButton
{
    public const int Stickers = 40;

    public Node watchPanel = null!, soldOutPanel = null!;
    public Label leftToday = null!;

    private static DataSave Save => SaveManager.Instance.DataSave;

    public override int GetValue() => Stickers;

    protected override void OnEnable()
    {
        Listen(WatchAdsBuySticker.OnUpdateWatchAdsBuySticker, Refresh);
        // Drawn at once as well as on the event, since the count may have changed while the shop
        // was hidden.
        Refresh();
    }

    protected override void OnClick() => AdsManager.Instance.ShowAdsReward(isShown =>
    {
        if (!isShown)
            FloatToastSpawner.Instance.SpawnToast(RewardedAd.NotReady);
    }, isRewarded =>
    {
        // An ad that earns no reward leaves the allowance as it was.
        if (!isRewarded)
            return;
        // Lowered before Refresh, so that the last one, going from 1 to 0, turns the panel to sold
        // out straight away.
        Save.watchAdsBuySticker--;
        Refresh();
        AddSticker();
    }, $"{AdsTag.rewarded_buy_sticker}");

    private void Refresh()
    {
        bool isSoldOut = Save.watchAdsBuySticker <= 0;
        watchPanel.SetActive(!isSoldOut);
        soldOutPanel.SetActive(isSoldOut);
        button.Interactable = !isSoldOut;
        leftToday.Text = isSoldOut ? "" : $"{Save.watchAdsBuySticker} left today";
    }
}

/// <summary>Opens the shop from the screens that show the sticker balance.</summary>
public sealed class OpenShopStickerButton : BaseButtonSound
{
    protected override void OnClick()
    {
        // On top of any other screen the click makes its sound and opens nothing.
        if (HomeUI.IsHomeFamilyOnTop || Screens.IsUIOnTop<CapybaraUI>() || Screens.IsUIOnTop<BlindBoxUI>())
            Screens.Show<ShopStickerUI>();
    }
}

public sealed class ExitShopStickerButton : CloseButton<ShopStickerUI>;

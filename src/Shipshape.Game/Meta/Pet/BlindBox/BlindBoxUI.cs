namespace Shipshape.Game;

/// <summary>The blind-box screen: how many boxes the player has, and the button that opens one, for a box or for stickers.</summary>
public sealed class BlindBoxUI() : BaseUI("blind-box")
{
    public Node infoPanel = null!, unboxPanel = null!;
    public BlindBoxCountText blindBoxCountText = null!;
    public Node overlay = null!;

    public Node Overlay => overlay;

    private static BlindBoxData Boxes => SaveManager.Instance.DataSave.BlindBoxData;

    public void ShowInfo()
    {
        unboxPanel.SetActive(false);
        infoPanel.SetActive(true);
    }

    /// <summary>Shows the unboxing, which draws the item, then pays: a box if there is one, else stickers.</summary>
    public void UnBox()
    {
        infoPanel.SetActive(false);
        unboxPanel.SetActive(true);
        if (Boxes.BlindBox < 1)
            SaveManager.Instance.ChangeStickerValue(-ConstantInt.PriceBlindBox);
        else
        {
            Boxes.BlindBox--;
            blindBoxCountText.Refresh();
        }
    }

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Blind box");
        (infoPanel, unboxPanel) = (sheet["info"], sheet["unbox-panel"]);
        sheet["exit"].Button<ExitBlindBoxButton>();
        sheet["message"].Label("A surprise for your capybara: a hat, a scarf, a toy or a new place!", Lettering.Body);
        blindBoxCountText = sheet["box-count"].Add<BlindBoxCountText>();
        sheet["box-count"].Label();
        sheet["unbox"].Button(new UnBoxButton { blindBoxUI = this, pricePanel = sheet["price-panel"] }, "Open");
        sheet["price"].Label(style: Lettering.Heading);
        sheet["price"].Add<PriceBlindBoxText>();

        overlay = sheet.Root.Blocker("Overlay");
        overlay.SetActive(false);
        UnBoxPanel.On(sheet, this);
    }

    protected override void OnEnable() => ShowInfo();
}

/// <summary>How many boxes are left to open.</summary>
public sealed class BlindBoxCountText : BaseText
{
    public void Refresh() => SetText($"{SaveManager.Instance.DataSave.BlindBoxData.BlindBox}");

    protected override void OnEnable() => Refresh();
}

/// <summary>The price of a box in stickers: red while the player cannot pay it.</summary>
public sealed class PriceBlindBoxText : BaseText
{
    private static readonly Color Red = new(1, 0, 0, 1);

    public Color violet;

    protected override void OnCreate()
    {
        violet = Color.Hex(0xA162DE);
        SetText($"{ConstantInt.PriceBlindBox}");
    }

    protected override void OnEnable()
    {
        Paint(SaveManager.Instance.Sticker);
        Listen(GameAction.OnStickerValueChanged, Paint);
    }

    private void Paint(int balance) => text.Style = text.Style with { Color = balance < ConstantInt.PriceBlindBox ? Red : violet };
}

/// <summary>Opens a box when there is one or enough stickers for it; else sends the player to the sticker shop.</summary>
public sealed class UnBoxButton : BaseButtonSound
{
    public BlindBoxUI blindBoxUI = null!;
    public Node pricePanel = null!;

    protected override void OnEnable() => pricePanel.SetActive(SaveManager.Instance.DataSave.BlindBoxData.BlindBox <= 0);

    protected override void OnClick()
    {
        if (SaveManager.Instance.DataSave.BlindBoxData.BlindBox > 0 || SaveManager.Instance.Sticker >= ConstantInt.PriceBlindBox)
            blindBoxUI.UnBox();
        else
            Screens.Show<ShopStickerUI>();
    }
}

/// <summary>Back from a prize to the box screen, for another box.</summary>
public sealed class CloseUnBoxButton : BaseButtonSound
{
    public BlindBoxUI blindBoxUI = null!;

    protected override void OnClick() => blindBoxUI.ShowInfo();
}

public sealed class ExitBlindBoxButton : CloseButton<BlindBoxUI>;

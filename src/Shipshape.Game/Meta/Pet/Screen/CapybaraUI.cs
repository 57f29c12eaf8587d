namespace Shipshape.Game;

/// <summary>The pet's room: the pet before its background, its name and happiness, and the wardrobe with food and looks.</summary>
public sealed class CapybaraUI() : BaseUI(SheetName)
{
    public const string SheetName = "capybara", BackgroundSheet = "capy-backgrounds";

    /// <summary>How much larger than drawn the pet stands in its room, so that it fills the stage.</summary>
    private const float PetScale = 1.06f;

    public ItemsPanel itemsPanel = null!;
    public CapybaraAnimation capybaraAnimation = null!;

    public ItemsPanel ItemsPanel => itemsPanel;
    public CapybaraAnimation CapybaraAnimation => capybaraAnimation;

    /// <summary>The pet as drawn, with its looks.</summary>
    public CapyFigure Figure { get; private set; } = null!;

    /// <summary>Whether one of the pet's own screens is on top, so its buttons act.</summary>
    public static bool IsPetFamilyOnTop => UIManager.Instance.IsUIOnTop<CapybaraUI>();

    protected override void Build(Sheet sheet)
    {
        sheet["background"].Add(new CapybaraBackground { background = sheet["background"].Picture() });
        var bubble = sheet["bubble"];
        bubble["bubble-label"].Label("I'm hungry!", Lettering.Heading);
        Figure = CapyFigure.Under(sheet["pet-spot"]);
        Figure.Root.Transform.Scale = PetScale;
        capybaraAnimation = CapybaraAnimation.On(sheet.Root, Figure, bubble);

        sheet["back"].Button<CapyBackToHomeButton>();
        sheet["sticker-count"].Label(style: Lettering.Heading);
        sheet["sticker-count"].Add<CountStickerText>();
        sheet["open-shop"].Button<OpenShopStickerButton>();
        sheet["name"].Label(style: Lettering.Heading);
        sheet["name"].Add<CapyNameText>();
        sheet["name-plate"].Button<OpenRenameButton>();
        sheet["rename"].Button<OpenRenameButton>();
        sheet["happy-fill"].Add(new HappyProgress { progress = sheet["happy-fill"].AsImage() });
        sheet["blind-box"].Button<BlindBoxButton>();

        itemsPanel = ItemsPanel.On(sheet, this);
    }
}

/// <summary>The picture behind the pet: the background it wears.</summary>
public sealed class CapybaraBackground : BaseBehaviour
{
    public Image background = null!;
    public CapybaraItemSO capybaraItemSO = CapybaraItemSO.Default;

    public void UpdateBackground(CapySkin skin)
    {
        if (capybaraItemSO.GetCapyItemByType(skin) is { Sprite: { } picture })
            background.Sprite = picture;
    }

    protected override void OnEnable()
    {
        if (Enum.TryParse(SaveManager.Instance.DataSave.CapyData.BackgroundSkin, out CapySkin worn))
            UpdateBackground(worn);
        Listen(GameAction.OnSelectItemCapybara, (tab, item) =>
        {
            if (tab == TabCapybara.Background)
                UpdateBackground(item);
        });
    }
}

/// <summary>The happiness bar, full when the pet is as happy as it can be.</summary>
public sealed class HappyProgress : BaseBehaviour
{
    public Image progress = null!;

    protected override void OnFrame() => progress.FillAmount = Capybara.Instance.Happy;

    protected override long IdleTicks => progress.FillAmount == Capybara.Instance.Happy ? long.MaxValue : 0;
}

/// <summary>The pet's name.</summary>
public sealed class CapyNameText : BaseText
{
    protected override void OnEnable()
    {
        SetText(SaveManager.Instance.DataSave.CapyData.CapyName);
        Listen(GameAction.OnRenameCapybara, SetText);
    }
}

/// <summary>The sticker balance, as it changes.</summary>
public sealed class CountStickerText : BaseText
{
    protected override void OnEnable()
    {
        SetText($"{SaveManager.Instance.Sticker}");
        Listen(GameAction.OnStickerValueChanged, total => SetText($"{total}"));
    }
}

/// <summary>Leaves the pet's room for home.</summary>
public sealed class CapyBackToHomeButton : BaseButtonSound
{
    protected override void OnClick()
    {
        Screens.Hide<CapybaraUI>();
        Screens.Show<HomeUI>();
    }
}

/// <summary>The gift in the pet's room: it opens the blind-box screen.</summary>
public sealed class BlindBoxButton : BaseButtonSound
{
    protected override void OnClick()
    {
        if (CapybaraUI.IsPetFamilyOnTop)
            Screens.Show<BlindBoxUI>();
    }
}

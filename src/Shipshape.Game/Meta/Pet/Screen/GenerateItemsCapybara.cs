namespace Shipshape.Game;

/// <summary>The page of looks: a grid of cells, one for each look of the chosen tab, made as they are first needed.</summary>
public sealed class GenerateItemsCapybara : BaseBehaviour
{
    /// <summary>Cells stand four to a row, this far apart, in units.</summary>
    private const int Columns = 4;
    private const float ColumnSpacing = 2.5f, RowSpacing = 2.1f;

    public Node content = null!;
    public CapyItemSO capyItemSO = CapyItemSO.Default;
    public Func<Node, CapybaraItemButton> itemPrefab = null!;
    public TabCapybara currentTab = TabCapybara.Food;
    public List<CapybaraItemButton> capybaraItemButtons = [];

    public static GenerateItemsCapybara On(Sheet sheet)
    {
        var template = sheet["cell"];
        template.SetActive(false);
        var grid = sheet["grid"].Add(new GenerateItemsCapybara { content = sheet["grid"] });
        grid.itemPrefab = parent => CapybaraItemButton.On(sheet.Copy("cell", parent));
        return grid;
    }

    /// <summary>Takes a tab; builds it afresh when it is another one, or always when asked.</summary>
    public void UpdateItems(TabCapybara tab, bool always = false)
    {
        if (tab == currentTab && !always)
            return;
        currentTab = tab;
        UpdateItems();
    }

    public void UpdateItems()
    {
        if (currentTab == TabCapybara.Food)
            return;
        var items = GetItems();
        for (int i = 0; i < Math.Max(items.Count, capybaraItemButtons.Count); i++)
        {
            if (i >= capybaraItemButtons.Count)
            {
                var cell = itemPrefab(content);
                cell.Transform.LocalPoint = new Vector2(i % Columns * ColumnSpacing, -(i / Columns) * RowSpacing);
                capybaraItemButtons.Add(cell);
            }
            bool isShown = i < items.Count;
            capybaraItemButtons[i].Node.SetActive(isShown);
            if (isShown)
                capybaraItemButtons[i].SetData(items[i], currentTab);
        }
    }

    public List<CapyItem> GetItems() => capyItemSO.CapyItemTypes.Find(type => type.Tab == currentTab)?.Items ?? [];

    protected override void OnEnable() => Listen(GameAction.OnUpdateUICapyItem, UpdateItems);
}

/// <summary>One look in the wardrobe: locked until won, ticked while worn; a tap puts it on a pet that is not hungry.</summary>
public sealed class CapybaraItemButton : BaseButtonSound
{
    /// <summary>How round a background's corners are in its cell, in units.</summary>
    private const float PictureCorner = 0.18f;

    public Image image = null!;
    public Rect imageArea;
    public Node lockGo = null!, selectedGo = null!;
    public CapyItem capyItem = null!;
    public TabCapybara tab;

    private static CapyData Pet => SaveManager.Instance.DataSave.CapyData;

    public static CapybaraItemButton On(Node cell)
    {
        var button = cell.Button<CapybaraItemButton>();
        button.imageArea = Box.Of(cell["cell-image"]).Rect;
        button.image = cell["cell-image"].Add(new Image());
        (button.lockGo, button.selectedGo) = (cell["cell-lock"], cell["cell-selected"]);
        return button;
    }

    public void SetData(CapyItem item, TabCapybara itemTab)
    {
        (capyItem, tab) = (item, itemTab);
        UpdateUI();
    }

    public void UpdateUI()
    {
        image.Sprite = capyItem.Sprite;
        image.Area = capyItem.Sprite is { } picture ? Fit(picture.Bounds, imageArea) : imageArea;
        image.CornerRadius = tab == TabCapybara.Background ? PictureCorner : 0;
        if (IsNoneItem())
        {
            lockGo.SetActive(false);
            selectedGo.SetActive(false);
            return;
        }
        lockGo.SetActive(!IsSkinUnlocked());
        UpdateSelected();
    }

    public void UpdateSelected() => selectedGo.SetActive(IsSkinSelected());

    public bool IsSkinUnlocked() => Pet.SkinUnlocked.Contains(capyItem.CapySkin);

    public bool IsSkinSelected() => Pet.IsWearing(tab, capyItem.CapySkin);

    public bool IsNoneItem() => Wardrobe.IsNone(capyItem.CapySkin);

    protected override void OnEnable() => Listen(GameAction.OnSelectItemCapybara, (_, _) =>
    {
        if (!IsNoneItem())
            UpdateSelected();
    });

    protected override void OnClick()
    {
        if (!IsNoneItem() && !IsSkinUnlocked())
            return;
        if (Capybara.Instance.Happy <= 0)
        {
            GameAction.OnShowBBHungry.Raise();
            return;
        }
        if (tab != TabCapybara.Food)
            Pet.Wear(tab, Wardrobe.WornValue(tab, capyItem.CapySkin));
        GameAction.OnSelectItemCapybara.Raise(tab, capyItem.CapySkin);
    }

    /// <summary>The largest box of a picture's shape that fits in an area, in its middle.</summary>
    private static Rect Fit(Rect picture, Rect area) =>
        Rect.Around(area.Centre, picture.Size * MathF.Min(area.Width / picture.Width, area.Height / picture.Height));
}

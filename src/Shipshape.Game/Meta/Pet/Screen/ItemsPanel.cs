/*
 * Switches the wardrobe between a food page and a page of looks that the other four tabs share. A
 * tab button's click goes to SelectTab, which records the tab, raises GameAction.OnSelectTabItem
 * so that the buttons relight, and has ShowPage fade from one page to the other. Whenever the
 * panel is enabled it goes straight back to food without raising that event, so each button sets
 * its own light to match.
 */
namespace Shipshape.Game;

/// <summary>The wardrobe under the pet: five tabs over two pages, the food page and the page of looks.</summary>
public sealed class ItemsPanel : BaseBehaviour
{
    /// <summary>How long each page takes to fade out, and the next to fade in.</summary>
    public const float FadeSeconds = 0.2f;

    public Node items = null!, foods = null!;
    public GenerateItemsCapybara generateItemsCapybara = null!;
    public TabCapybara currentTab;
    /// <summary>
    /// False from the start of a fade to its end, so that a second tap cannot start another fade
    /// over the same pages.
    /// </summary>
    public bool canChangeTab = true;

    public TabCapybara CurrentTab => currentTab;

    public static ItemsPanel On(Sheet sheet, CapybaraUI screen)
    {
        var panel = sheet["wardrobe"].Add(new ItemsPanel { items = sheet["items"], foods = sheet["foods"] });
        panel.generateItemsCapybara = GenerateItemsCapybara.On(sheet);
        TabButton.On<TabFoodButton>(sheet, "tab-food", screen);
        TabButton.On<TabHatButton>(sheet, "tab-hat", screen);
        TabButton.On<TabClothesButton>(sheet, "tab-clothes", screen);
        TabButton.On<TabBackgroundButton>(sheet, "tab-background", screen);
        TabButton.On<TabItemButton>(sheet, "tab-item", screen);
        FoodButton.On<AppleButton>(sheet, "food-apple", screen);
        FoodButton.On<PearButton>(sheet, "food-pear", screen);
        FoodButton.On<EggplantButton>(sheet, "food-eggplant", screen);
        FoodButton.On<FishButton>(sheet, "food-fish", screen);
        return panel;
    }

    public void OpenTabFood()
    {
        // A fade still running would go on to hide, show and rebuild pages after they are set
        // here. Once it is killed, its end cannot be relied on to free canChangeTab, so that is
        // done below.
        Tween.KillAll(this);
        items.Opacity = 0;
        items.SetActive(false);
        foods.Opacity = 1;
        foods.SetActive(true);
        currentTab = TabCapybara.Food;
        canChangeTab = true;
    }

    public void SelectTab(TabCapybara tab)
    {
        if (!canChangeTab || tab == currentTab)
            return;
        // Set before ShowPage, whose callback reads it to build the looks of the new tab.
        currentTab = tab;
        GameAction.OnSelectTabItem.Raise(tab);
        // Going from hats to clothes, foods is already off, so items is both the page to hide and
        // the page to show: it fades out, is rebuilt and fades in again.
        if (tab == TabCapybara.Food)
            ShowPage(foods, items);
        else
            ShowPage(items, foods.IsActiveSelf ? foods : items);
    }

    /// <summary>Fades one page out and the other in. The page of looks is built afresh each time it comes, so nothing won meanwhile is missed.</summary>
    public void ShowPage(Node show, Node hide)
    {
        canChangeTab = false;
        Tween.Sequence()
            .Append(hide.FadeTo(0, FadeSeconds))
            .AppendCall(() =>
            {
                // Hiding comes before showing because both may be the same node, which the other
                // order would leave switched off.
                hide.SetActive(false);
                if (show == items)
                    generateItemsCapybara.UpdateItems(currentTab, always: true);
                show.Opacity = 0;
                show.SetActive(true);
            })
            .Append(show.FadeTo(1, FadeSeconds))
            .OnComplete(() => canChangeTab = true)
            .WithId(this);
    }

    protected override void OnCreate() => OpenTabFood();

    protected override void OnEnable() => OpenTabFood();
}

/// <summary>One tab of the wardrobe: it lights while chosen, and carries a dot while it holds something newly won.</summary>
public abstract class TabButton : BaseButtonSound
{
    public CapybaraUI capybaraUI = null!;
    public Node noti = null!, selected = null!;

    /// <summary>
    /// One name leads to three nodes: "tab-hat" is the button, "tab-hat-dot" its dot and
    /// "tab-hat-on" its light.
    /// </summary>
    public static T On<T>(Sheet sheet, string name, CapybaraUI screen) where T : TabButton, new()
    {
        var tab = sheet[name].Button<T>();
        (tab.capybaraUI, tab.noti, tab.selected) = (screen, sheet[$"{name}-dot"], sheet[$"{name}-on"]);
        return tab;
    }

    public virtual TabCapybara GetTabCapybara() => TabCapybara.Food;

    private static List<TabCapybara> Notices => SaveManager.Instance.DataSave.CapyData.NotiTabs;

    protected override void OnEnable()
    {
        // OpenTabFood raises no event, so the light starts from the rule that the panel opens on
        // food.
        selected.SetActive(GetTabCapybara() == TabCapybara.Food);
        UpdateDot();
        Listen(GameAction.OnUpdateUICapyItem, UpdateDot);
        Listen(GameAction.OnSelectTabItem, tab => selected.SetActive(tab == GetTabCapybara()));
    }

    protected override void OnClick()
    {
        capybaraUI.ItemsPanel.SelectTab(GetTabCapybara());
        noti.SetActive(false);
        // The save's list must lose the tab too, or the next UpdateDot would bring the dot back.
        Notices.Remove(GetTabCapybara());
    }

    private void UpdateDot() => noti.SetActive(Notices.Contains(GetTabCapybara()));
}

public sealed class TabFoodButton : TabButton;

public sealed class TabHatButton : TabButton
{
    public override TabCapybara GetTabCapybara() => TabCapybara.Hat;
}

public sealed class TabClothesButton : TabButton
{
    public override TabCapybara GetTabCapybara() => TabCapybara.Clothes;
}

public sealed class TabBackgroundButton : TabButton
{
    public override TabCapybara GetTabCapybara() => TabCapybara.Background;
}

public sealed class TabItemButton : TabButton
{
    public override TabCapybara GetTabCapybara() => TabCapybara.Item;
}

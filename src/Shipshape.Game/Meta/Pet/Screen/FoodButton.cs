/*
 * Feeds the pet from the larder first and for stickers otherwise, sending the player to the
 * sticker shop when neither will do. On wires the button to its sheet nodes, OnCreate finds the
 * food's catalogue entry, and Refresh keeps the price or count current through two events. Each
 * subclass only names its food.
 */
namespace Shipshape.Game;

/// <summary>A food on the wardrobe's first page: its price in stickers, or how many are in the larder. A tap feeds the pet.</summary>
public abstract class FoodButton : BaseButtonSound
{
    private static readonly Color Red = new(1, 0, 0, 1);

    public CapyFoodSO capyFoodSO = CapyFoodSO.Default;
    public CapybaraUI capybaraUI = null!;
    public Image foodImage = null!;
    public Label priceText = null!, countText = null!;
    public Node pricePanel = null!;
    public CapyFood capyFood = null!;
    public Color violet;

    /// <summary>
    /// The other nodes are found by suffix, so "pear" also needs "pear-image", "pear-price",
    /// "pear-count" and "pear-price-panel". Refresh reads these fields, so they must be set before
    /// OnEnable runs.
    /// </summary>
    public static T On<T>(Sheet sheet, string name, CapybaraUI screen) where T : FoodButton, new()
    {
        var button = sheet[name].Button<T>();
        button.capybaraUI = screen;
        button.foodImage = sheet[$"{name}-image"].Picture();
        button.priceText = sheet[$"{name}-price"].Label(style: Lettering.Heading);
        button.countText = sheet[$"{name}-count"].Label(style: Lettering.Heading);
        button.pricePanel = sheet[$"{name}-price-panel"];
        return button;
    }

    public abstract CapySkin GetCapyFoodType();

    private bool IsInStock => Capybara.Instance.GetCountCapyFoodByType(capyFood.FoodType) > 0;

    protected override void OnCreate()
    {
        // The type must be in the catalogue: the lookup gives null otherwise, and Refresh would
        // fail on it.
        capyFood = capyFoodSO.GetCapyFoodByType(GetCapyFoodType())!;
        violet = Color.Hex(0x8662CC);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foodImage.Sprite = capyFood.Sprite;
        // The smaller ratio keeps the picture's shape inside its area: a 4 by 1 picture in a 2 by
        // 1 area scales by 0.5 to 2 by 0.5, centred.
        if (capyFood.Sprite is { } picture)
            foodImage.Area = Rect.Around(foodImage.Area!.Value.Centre, picture.Bounds.Size * MathF.Min(
                foodImage.Area.Value.Width / picture.Bounds.Width, foodImage.Area.Value.Height / picture.Bounds.Height));
        priceText.Text = $"{capyFood.Price}";
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(GameAction.OnUpdateUICapyFood, Refresh);
        Listen(GameAction.OnStickerValueChanged, _ => Refresh());
    }

    protected override void OnClick()
    {
        // Stock is tested first, as in Capybara.Eat, so a portion in the larder needs no stickers.
        // A balance equal to the price is enough.
        if (!IsInStock && SaveManager.Instance.Sticker < capyFood.Price)
        {
            Screens.Show<ShopStickerUI>();
            return;
        }
        Capybara.Instance.Eat(capyFood.FoodType, capyFood.PercentHappy);
        capybaraUI.CapybaraAnimation.Eat(capyFood.FoodType);
    }

    /// <summary>
    /// Count and price never show together. The price's colour depends on the balance, hence the
    /// refresh on sticker changes too.
    /// </summary>
    private void Refresh()
    {
        int count = Capybara.Instance.GetCountCapyFoodByType(capyFood.FoodType);
        pricePanel.SetActive(count <= 0);
        countText.Node.SetActive(count > 0);
        if (count > 0)
            countText.Text = $"x{count}";
        else
            priceText.Style = priceText.Style with { Color = SaveManager.Instance.Sticker < capyFood.Price ? Red : violet };
    }
}

public sealed class EggplantButton : FoodButton
{
    public override CapySkin GetCapyFoodType() => CapySkin.eggplant;
}

public sealed class PearButton : FoodButton
{
    public override CapySkin GetCapyFoodType() => CapySkin.pear;
}

public sealed class AppleButton : FoodButton
{
    public override CapySkin GetCapyFoodType() => CapySkin.apple;
}

/// <summary>
/// Fills 40 per cent for 32 stickers, 1.25 points each, against 1 point each for the apple.
/// </summary>
public sealed class FishButton : FoodButton
{
    public override CapySkin GetCapyFoodType() => CapySkin.fish;
}

/*
 * Draws a weighted random look from a blind box and stages its reveal. Activating the panel starts
 * an opening: OnCreate has filled the pools once, then OnEnable resets the view, starts the clip
 * and calls UnBox, which draws and unlocks the look at once. The clip decides only what is seen:
 * its burst event brings up the reward, and its end takes away the overlay. DressInButton toggles
 * the look through DressIn and reads the panel's isDressIn back, so that flag must be set before
 * each Refresh.
 */
namespace Shipshape.Game;

/// <summary>A look that a blind box can hold, with its tab and its chance.</summary>
public sealed record ItemWeight(CapySkin CapySkin, ItemQuality ItemQuality, TabCapybara TabCapybara, int Weight) : CapyItem(CapySkin, ItemQuality);

/// <summary>
/// The opening of a box: the box shakes and bursts, and the look inside is shown with its quality, won for good, and can be
/// put on at once. After ten boxes in a row without a rare look, the next holds a rare one.
/// </summary>
public sealed class UnBoxPanel : BaseBehaviour
{
    /// <summary>The box's own clip, and the moment in it when the box bursts.</summary>
    public const string OpenClip = "open", OpenEvent = "Open";

    /// <summary>How many boxes in a row may hold no rare look.</summary>
    public const int RareGuarantee = 10;

    /// <summary>
    /// BurstAt times both the rays' appearance and the event that shows the reward, so the two stay
    /// in step.
    /// </summary>
    private const float RevealSeconds = 0.3f, BurstAt = 1.25f, OpenSeconds = 1.9f;
    private static readonly Color CommonColor = new(0, 1, 0, 1), RareColor = new(1, 0.9215686f, 0.0156863f, 1);

    public CapyItemSO capyItemSO = CapyItemSO.Default;
    public BlindBoxUI blindBoxUI = null!;
    public Node rewardPanel = null!;
    public Image itemImage = null!;
    /// <summary>
    /// The place drawn for the picture, kept because UnBox overwrites the image's own Area with
    /// each look.
    /// </summary>
    public Rect itemArea;
    public Label qualityText = null!;
    public DressInButton dressInButton = null!;
    public Node closeButton = null!;
    public Animator skeletonGraphic = null!;
    public Node box = null!;
    public List<ItemWeight> itemWeights = [];
    /// <summary>
    /// The Rare entries of itemWeights, the same objects. It needs at least one, since GetItem
    /// cannot pick from an empty list.
    /// </summary>
    public List<ItemWeight> rareWeights = [];
    public DataSave dataSave = null!;
    public ItemWeight? itemUnBox;
    /// <summary>
    /// Whether the drawn look is being worn: read from the pet at each draw, then flipped by
    /// DressIn.
    /// </summary>
    public bool isDressIn;

    public bool IsDressIn => isDressIn;

    /// <summary>Raised with the name of each event of the box's clip.</summary>
    public readonly Signal<string> AnimationEvent = new();

    private CapyData Pet => dataSave.CapyData;

    public static UnBoxPanel On(Sheet sheet, BlindBoxUI screen)
    {
        var box = sheet["box"];
        var panel = sheet["unbox-panel"].Add(new UnBoxPanel
        {
            blindBoxUI = screen,
            rewardPanel = sheet["reward-panel"],
            itemArea = Box.Of(sheet["unbox-image"]).Rect,
            itemImage = sheet["unbox-image"].Add(new Image()),
            qualityText = sheet["quality"].Label(style: Lettering.Outlined),
            closeButton = sheet["close-unbox"],
            box = box,
        });
        // The button needs the panel, so it is made after it.
        panel.dressInButton = sheet["dress"].Button(new DressInButton { unboxPanel = panel }, "");
        panel.dressInButton.text = sheet["dress-label"].Get<Label>()!;
        sheet["close-unbox"].Button(new CloseUnBoxButton { blindBoxUI = screen }, "OK");
        panel.skeletonGraphic = box.Add(new Animator()).With(OpenClip, panel.OpenAnimation(sheet));
        return panel;
    }

    /// <summary>Shakes, squashes, throws off its lid, bursts into light and is gone.</summary>
    private Clip OpenAnimation(Sheet sheet)
    {
        Node lid = sheet["box-lid"], rays = sheet["rays"];
        // Each pair is a time in seconds and a value: the box squashes at 1.1 as the lid starts to
        // fly, then fades from 1.3 to 1.6 while the rays come up.
        return new Clip(OpenSeconds)
            .Turn(box, (0, 0), (0.25f, -8), (0.4f, 8), (0.55f, -8), (0.7f, 8), (0.85f, -5), (1, 0))
            .ScaleY(box, (0, 1), (1, 1), (1.1f, 0.85f), (1.2f, 1.08f), (1.35f, 1))
            .OffsetY(lid, (0, 0), (1.1f, 0), (1.45f, 3.4f))
            .Turn(lid, (0, 0), (1.1f, 0), (1.45f, -28))
            .Opacity(box, (0, 1), (1.3f, 1), (1.6f, 0))
            .Opacity(rays, (0, 0), (BurstAt, 0), (1.6f, 1))
            .Turn(rays, (0, 0), (OpenSeconds, 24))
            .Event(BurstAt, () => AnimationEvent.Raise(OpenEvent));
    }

    public void UnBox()
    {
        var counts = dataSave.BlindBoxData;
        // The count is of common looks in a row: at 0 to 9 the full pool is used, at 10 the rare
        // one.
        var pool = counts.BlindBoxOpeningIsNotRare < RareGuarantee ? itemWeights : rareWeights;
        // Sorting by random keys shuffles into a new list and leaves the pool's own order alone.
        var shuffled = pool.Select(item => (Item: item, Key: Dice.Range(0f, 1f))).OrderBy(entry => entry.Key).Select(entry => entry.Item).ToList();
        var item = GetItem(shuffled, Dice.Range(0, GetTotalWeight(shuffled)));
        itemUnBox = item;
        // A common look adds one to the run; any other quality ends it, whichever pool it came
        // from.
        counts.BlindBoxOpeningIsNotRare = item.ItemQuality == ItemQuality.Common ? counts.BlindBoxOpeningIsNotRare + 1 : 0;

        isDressIn = IsItemDressed(item);
        dressInButton.Refresh();
        itemImage.Sprite = item.Sprite;
        // Takes the smaller of the two ratios, so the whole picture fits undistorted: an 8 by 2
        // picture in a 4 by 2 area scales by min(0.5, 1) and is drawn 4 by 1.
        if (item.Sprite is { } picture)
            itemImage.Area = Rect.Around(itemArea.Centre, picture.Bounds.Size * MathF.Min(itemArea.Width / picture.Bounds.Width, itemArea.Height / picture.Bounds.Height));
        itemImage.CornerRadius = item.TabCapybara == TabCapybara.Background ? 0.3f : 0;
        qualityText.Text = $"{item.ItemQuality}";
        qualityText.Style = qualityText.Style with { Color = item.ItemQuality == ItemQuality.Common ? CommonColor : RareColor };
        UnlockItem(item.CapySkin, item.TabCapybara);
    }

    /// <summary>
    /// The pools still hold looks already owned, so a duplicate can be drawn; it returns early,
    /// with no tab marked and no signal raised.
    /// </summary>
    public void UnlockItem(CapySkin skin, TabCapybara tab)
    {
        if (IsSkinUnlocked(skin))
            return;
        Pet.SkinUnlocked.Add(skin);
        Pet.NotiTabs.Add(tab);
        GameAction.OnUpdateUICapyItem.Raise();
    }

    public bool IsItemDressed(ItemWeight item) => Pet.IsWearing(item.TabCapybara, item.CapySkin);

    public bool IsSkinUnlocked(CapySkin skin) => Pet.SkinUnlocked.Contains(skin);

    public static int GetTotalWeight(List<ItemWeight> items) => items.Sum(item => item.Weight);

    /// <summary>The first item whose running total of weights passes the draw.</summary>
    public static ItemWeight GetItem(List<ItemWeight> items, int total)
    {
        // With weights 3 and 1, draws 0 to 2 give the first item and 3 the second. A draw that no
        // running total passes falls to the last item.
        int sum = 0;
        foreach (var item in items)
            if ((sum += item.Weight) > total)
                return item;
        return items[^1];
    }

    /// <summary>Puts the drawn look on, or takes it off again. The pet's mood does not matter here.</summary>
    public void DressIn()
    {
        if (itemUnBox is not { } item)
            return;
        // Still uses the old flag: a worn look is replaced by the tab's "nothing" value, another
        // is put on. The flag flips only afterwards.
        Pet.Wear(item.TabCapybara, isDressIn ? Wardrobe.Nothing(item.TabCapybara) : Wardrobe.WornValue(item.TabCapybara, item.CapySkin));
        isDressIn = !isDressIn;
        // Listeners want a CapySkin, so the part after the last slash of the "nothing" value is
        // parsed; it must name a member of the enum, or Parse throws.
        var worn = isDressIn ? item.CapySkin : Enum.Parse<CapySkin>(Wardrobe.Nothing(item.TabCapybara).Split('/')[^1]);
        GameAction.OnSelectItemCapybara.Raise(item.TabCapybara, worn);
        GameAction.OnUpdateUICapyItem.Raise();
        dressInButton.Refresh();
    }

    protected override void OnCreate()
    {
        dataSave = SaveManager.Instance.DataSave;
        foreach (var type in capyItemSO.CapyItemTypes)
            foreach (var entry in type.Items.Where(entry => !Wardrobe.IsNone(entry.CapySkin)))
            {
                // Every quality but Common gets RareWeight. The picture is a function, so the
                // sprite is looked up when asked for, not while the pools are built.
                var weight = new ItemWeight(entry.CapySkin, entry.ItemQuality, type.Tab,
                    entry.ItemQuality == ItemQuality.Common ? ConstantInt.CommonWeight : ConstantInt.RareWeight)
                { Picture = () => entry.Sprite };
                itemWeights.Add(weight);
                if (entry.ItemQuality == ItemQuality.Rare)
                    rareWeights.Add(weight);
            }
    }

    protected override void OnEnable()
    {
        rewardPanel.SetActive(false);
        closeButton.SetActive(false);
        rewardPanel.Opacity = 0;
        itemUnBox = null;
        // The overlay stays up until OnComplete, for the length of the clip.
        blindBoxUI.Overlay.SetActive(true);
        // Hides the box for the first 0.1 seconds of the clip.
        box.Transform.Scale = 0;
        Tween.After(0.1f, () => box.Transform.Scale = 1);
        skeletonGraphic.Play(OpenClip);
        Sfx.Play(SoundType.Pick);
        // The look is settled here, before the box bursts; the animation has no say in it.
        UnBox();
        Listen(AnimationEvent, OnEvent);
        Listen(skeletonGraphic.Completed, OnComplete);
    }

    private void OnEvent(string name)
    {
        if (name != OpenEvent)
            return;
        Sfx.Play(SoundType.GameReward);
        rewardPanel.SetActive(true);
        // The close button waits for the fade: by the clip's times it appears at about 1.25 + 0.3
        // = 1.55 seconds, before the overlay goes at 1.9.
        rewardPanel.FadeTo(1, RevealSeconds).OnComplete(() => closeButton.SetActive(true));
    }

    private void OnComplete(string state)
    {
        if (state == OpenClip)
            blindBoxUI.Overlay.SetActive(false);
    }
}

/// <summary>Puts the look just won on the pet, or takes it off.</summary>
public sealed class DressInButton : BaseButtonSound
{
    public UnBoxPanel unboxPanel = null!;
    public Label text = null!;

    public void Refresh()
    {
        // Being worn only dims the button; a tap still reaches DressIn, which then takes the look
        // off.
        Node.Opacity = unboxPanel.IsDressIn ? 0.7f : 1;
        text.Text = unboxPanel.IsDressIn ? "Got dressed" : "Dress in";
    }

    protected override void OnClick() => unboxPanel.DressIn();
}

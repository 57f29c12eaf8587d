namespace Shipshape.Game;

/// <summary>
/// The pet's round button on the home screen. It can be dragged anywhere in its area, a sill below the list that no card
/// scrolls into, and docks at the nearer side.
/// </summary>
public sealed class CapybaraButton : BaseButtonSound, IDragHandler
{
    /// <summary>The level whose first win opens the pet.</summary>
    public const string UnlockLevel = "Level008_MakeupRemover";

    private const float DockSeconds = 0.2f;
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    private Node imageOn = null!, imageOff = null!, picture = null!, frame = null!;
    private Rect rect;
    private bool isClick;

    /// <summary>Whether the player has won the level that opens the pet.</summary>
    public static bool IsUnlockCapybara => SaveManager.Instance.GetLevelData(UnlockLevel) is { star: > 0 };

    public static CapybaraButton On(Node pet, Node area)
    {
        var button = pet.Button<CapybaraButton>();
        (button.imageOn, button.imageOff, button.picture, button.frame) = (pet["pet-on"], pet["pet-off"], pet["pet-picture"], pet["pet-frame"]);
        var (own, parent) = (Box.Of(pet).Rect.Size, Box.Of(area).Rect.Size);
        button.rect = Rect.Around(Vector2.Zero, parent - own);
        return button;
    }

    public void OnDrag(PointerEvent e)
    {
        isClick = false;
        var moved = Transform.LocalPoint + e.Delta / Screen.PixelsPerUnit;
        Transform.LocalPoint = Vector2.Clamp(moved, rect.Min, rect.Max);
    }

    public override void OnPointerDown(PointerEvent e) => isClick = true;

    public override void OnPointerUp(PointerEvent e) =>
        Transform.MoveLocalTo(Transform.LocalPoint with { X = Transform.LocalPoint.X >= 0 ? rect.Max.X : rect.Min.X }, DockSeconds);

    protected override bool IsUseAnim() => false;

    protected override void PlaySound()
    {
        if (isClick)
            base.PlaySound();
    }

    protected override void OnCreate() => Transform.LocalPoint = new Vector2(rect.Max.X, 0);

    protected override void OnEnable() => UpdateUI();

    protected override void OnClick()
    {
        if (!isClick)
            return;
        if (!IsUnlockCapybara)
            FloatToastSpawner.Instance.SpawnToast("Pass level 9 to unlock");
        else if (HomeUI.IsHomeFamilyOnTop)
        {
            Screens.Hide<HomeUI>();
            Screens.Show<CapybaraUI>();
        }
    }

    private void UpdateUI()
    {
        bool isOn = IsUnlockCapybara;
        foreach (var renderer in picture.AllBelow<Renderer>(includeInactive: true).Concat(frame.AllBelow<Renderer>(includeInactive: true)))
            renderer.Color = isOn ? Color.White : Dimmed;
        imageOn.SetActive(isOn);
        imageOff.SetActive(!isOn);
    }
}

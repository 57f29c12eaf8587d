namespace Shipshape.Game;

/// <summary>The rate prompt: five stars to touch or slide over, and a button that comes once a choice is made.</summary>
public sealed class RateUI() : BaseUI("rate")
{
    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Enjoying Shipshape?");
        sheet["close"].Button<RateCloseButton>();
        sheet["message"].Label("Are you having fun tidying up with the capybara? Tell us with a few stars.", Lettering.Body);
        var manager = sheet["RateManager"].Add<RateManager>();
        manager.starNames = sheet.All("rate-star-?");
        manager.prompt = sheet["prompt"];
        manager.prompt.Label("Tap a star", Lettering.Note);
        manager.rateButton = sheet["ButtonRate"].Button<RateButton>("Rate");
        manager.rateButton.rateManager = manager;
    }
}

/// <summary>Lights the stars up to the one under the finger, and brings the rate button when the finger lifts.</summary>
public sealed class RateManager : BaseBehaviour, IPressHandler, IDragHandler
{
    /// <summary>Fewer stars than this open no store page.</summary>
    private const int LeastToOpenStore = 2;

    public List<Node> starNames = [];
    public RateButton rateButton = null!;
    public Node prompt = null!;
    public int star = -1;

    public void OnPointerDown(PointerEvent e) => CheckStar(e.Position);

    /// <summary>A plain tap on a star is a choice too, not only the end of a slide.</summary>
    public void OnPointerUp(PointerEvent e) => EndDrag();

    public void OnDrag(PointerEvent e) => CheckStar(e.Position);

    public void OnEndDrag(PointerEvent e) => EndDrag();

    public void EndDrag()
    {
        rateButton.Node.SetActive(true);
        prompt.SetActive(false);
    }

    public void UpdateStar()
    {
        foreach (var (i, each) in starNames.Index())
            each.Children[^1].SetActive(star >= i);
    }

    public void Rate()
    {
        if (star < LeastToOpenStore)
            return;
        GameLinks.Open(GameLinks.Store, GameLinks.ApplicationId);
        SaveManager.Instance.Rate = true;
    }

    protected override void OnEnable()
    {
        rateButton.Node.SetActive(false);
        prompt.SetActive(true);
        star = -1;
        UpdateStar();
    }

    private void CheckStar(Vector2 position)
    {
        if (Input.Pick(position)?.Node is not { } hit)
            return;
        int touched = starNames.FindIndex(hit.IsWithin);
        if (touched < 0 || touched == star)
            return;
        star = touched;
        UpdateStar();
    }
}

public sealed class RateButton : BaseButtonSound
{
    public RateManager rateManager = null!;

    protected override void OnClick()
    {
        Screens.Hide<RateUI>();
        rateManager.Rate();
    }
}

public sealed class RateCloseButton : CloseButton<RateUI>;

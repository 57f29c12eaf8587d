/*
 * Shows a list of hint pictures in a pop-up and lets two arrows step through it. Build makes the
 * picture frame, the arrows, the page number and the empty message, so it has to run before
 * LoadHintData or ShowPage. Both of those, and the arrows through their Bias, end in OnChangeHint,
 * which moves hintId and refreshes what is seen.
 */
namespace Shipshape.Game;

/// <summary>The level's hint pages, one at a time, with arrows between them. Time stands still while it is open.</summary>
public sealed class HintUI() : BaseUI("hint")
{
    private const float EmptyMargin = 0.6f;

    public Image hintImage = null!;
    public BaseChangeHintBtn prevBtn = null!, nextBtn = null!;
    public List<Sprite> hintList = [];
    public int hintId;
    private Label pageNumber = null!;
    private Label empty = null!;

    public void LoadHintData(IReadOnlyList<Sprite> list)
    {
        // A copy, so that changes the caller makes to its list later don't alter the pages here.
        hintList = [.. list];
        hintId = 0;
        OnChangeHint(0);
    }

    /// <summary>Turns straight to a page.</summary>
    public void ShowPage(int page)
    {
        // From zero the bias equals the page, which counts from 0: with five pages, 2 shows "3 of
        // 5", and 9 is clamped to index 4.
        hintId = 0;
        OnChangeHint(page);
    }

    public void OnChangeHint(int bias)
    {
        empty.Node.SetActive(hintList.Count == 0);
        // With one page or none there is nowhere to turn, so the arrows and the number are cleared
        // and hintId stays as it was. The clamp below would throw on an empty list, its upper
        // bound being -1.
        if (hintList.Count <= 1)
        {
            prevBtn.SetActive(false);
            nextBtn.SetActive(false);
            pageNumber.Text = "";
            if (hintList.Count == 1)
                SetHintImage(hintList[0]);
            return;
        }
        hintId = Math.Clamp(hintId + bias, 0, hintList.Count - 1);
        OnShowHint();
        prevBtn.SetActive(hintId != 0);
        nextBtn.SetActive(hintId < hintList.Count - 1);
    }

    public void OnShowHint()
    {
        SetHintImage(hintList[hintId]);
        pageNumber.Text = $"{hintId + 1} of {hintList.Count}";
    }

    public void SetHintImage(Sprite picture) => hintImage.Sprite = picture;

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Hint");
        sheet["close"].Button<HintCloseBtn>();
        hintImage = sheet["page"].Picture(cornerRadius: 0.3f);
        // A level without pages says so, rather than showing an empty frame.
        empty = new Node("Empty", sheet["page"]).Add(new Label(Box.Of(sheet["page"]).Rect.Inflate(-EmptyMargin), Lettering.Body)
        {
            Text = "Look around: something here still wants a touch.",
        });
        pageNumber = sheet["page-number"].Label(style: Lettering.Heading);
        prevBtn = sheet["previous"].Button<HintPrevBtn>();
        nextBtn = sheet["next"].Button<HintNextBtn>();
        prevBtn.hintUI = nextBtn.hintUI = this;
    }

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;
}

/// <summary>An arrow of the hint screen.</summary>
public abstract class BaseChangeHintBtn : BaseButtonSound
{
    public HintUI hintUI = null!;

    public abstract int Bias { get; }

    public void SetActive(bool a) => Node.SetActive(a);

    protected override void OnClick() => hintUI.OnChangeHint(Bias);
}

public sealed class HintNextBtn : BaseChangeHintBtn
{
    public override int Bias => 1;
}

public sealed class HintPrevBtn : BaseChangeHintBtn
{
    public override int Bias => -1;
}

public sealed class HintCloseBtn : CloseButton<HintUI>;

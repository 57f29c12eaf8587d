namespace Shipshape.Game;

/// <summary>Closes a won level: its photograph, its stars or tickets, fireworks, and the way on.</summary>
public sealed class VictoryUI() : BaseUINative("victory")
{
    /// <summary>The last index of each themed mode's list.</summary>
    private const int ShortEventLast = 3, LongEventLast = 9;

    /// <summary>How long, and how far in degrees, the rays turn as the screen comes up.</summary>
    private const float RaysSeconds = 5, RaysTurn = 90;

    public Node blockPanel = null!;
    public VictoryReplayBtn replayBtn = null!;
    public VictoryNextBtn nextBtn = null!;
    public VictoryLevelStars levelStar = null!;
    private Label caption = null!;

    public override string GetAdsTag => "native_victory";

    /// <summary>The stars, or tickets, that the screen shows.</summary>
    public int Stars { get; private set; }

    public static int LastEventIndex(ModeGame mode) => mode is ModeGame.LunarNewYear2025 or ModeGame.Valentine ? ShortEventLast : LongEventLast;

    public void BlockPanel(bool active) => blockPanel.SetActive(active);

    /// <summary>
    /// Shows a win that the level flow has already stored: the best result, which the home card shows too, and the
    /// way on to the next level.
    /// </summary>
    public void SetVictoryData(string levelName, int star, int levelIndex)
    {
        replayBtn.SetLevelName(levelName);
        levelStar.SetStars(Stars = SaveManager.Instance.GetLevelData(levelName)?.star is > 0 and var stored ? stored : star);
        nextBtn.SetNextLevelIndex(SaveManager.Instance.GetLevelNameByIndex(levelIndex + 1));
        caption.Text = $"Level {levelIndex + 1}";
    }

    /// <inheritdoc cref="SetVictoryData"/>
    public void SetEventVictoryData(ModeGame mode, string eventKey, string levelName, int ticket, int levelIndex)
    {
        replayBtn.SetLevelName(levelName);
        int stored = SaveManager.Instance.GetEventTicketAtLevel(mode, levelIndex);
        levelStar.SetStars(Stars = stored > 0 ? stored : ticket);
        nextBtn.SetNextLevelIndex(levelIndex >= LastEventIndex(mode) ? "" : $"{eventKey}{levelIndex + 1}");
        caption.Text = $"Level {levelIndex + 1}";
    }

    protected override void Build(Sheet sheet)
    {
        sheet.Shade();
        sheet["banner"].PopsIn(from: 0.5f);
        sheet["title"].Label("Well done!");
        sheet["photo"].PopsIn(from: 0.85f);
        sheet["screenshot"].Add<ScreenShot>().image = sheet["screenshot"].Picture(cornerRadius: 0.12f);
        caption = sheet["caption"].Label(style: Lettering.Heading with { Align = TextAlign.Left });
        sheet["capybara"].PopsIn(delay: 0.5f);
        levelStar = sheet["rewards"].Add<VictoryLevelStars>();
        foreach (string row in (string[])["row-normal", "row-lunar", "row-valentine", "row-beauty", "row-kitchen"])
        {
            var stars = LevelStars.On<VictoryStars>(sheet[row]);
            levelStar.levelStarList.Add(stars);
            foreach (var (i, each) in ((Node[])[stars.star1, stars.star2, stars.star3]).Index())
                each.PopsIn(delay: 0.35f + i * 0.2f);
        }
        foreach (var firework in sheet.All("firework-?"))
            firework.Add<Firework>();
        // The light behind the stars swings round once as they land and settles: a screen that the player may leave
        // open stays still but for the fireworks.
        sheet["rays"].Plays(new Clip(RaysSeconds).Turn(sheet["rays"], (0, 0), (RaysSeconds, RaysTurn)));
        sheet["buttons"].PopsIn(delay: 0.3f);
        sheet["home"].Button<VictoryHomeBtn>().victoryUI = this;
        (nextBtn = sheet["next"].Button<VictoryNextBtn>("Next")).victoryUI = this;
        (replayBtn = sheet["replay"].Button<VictoryReplayBtn>()).victoryUI = this;
        blockPanel = sheet.Root.Blocker("Block Panel");
    }

    protected override void OnEnable()
    {
        blockPanel.SetActive(false);
        Sfx.Play(SoundType.Victory);
    }
}

/// <summary>One row of stars for each mode; only the current mode's shows.</summary>
public sealed class VictoryLevelStars : BaseBehaviour
{
    public List<VictoryStars> levelStarList = [];

    public void SetStars(int stars)
    {
        levelStarList.ForEach(row => row.Node.SetActive(false));
        var shown = levelStarList[(int)GameManager.Instance.ModeGame];
        shown.Node.SetActive(true);
        shown.SetStars(stars);
    }
}

/// <summary>A skip's single star stands in the middle.</summary>
public sealed class VictoryStars : LevelStars
{
    public override void SetStars(int n)
    {
        star1.SetActive(n >= 2);
        star2.SetActive(n >= 1);
        star3.SetActive(n >= 3);
    }
}

/// <summary>The photograph of the level, taken just before its result's screen.</summary>
public sealed class ScreenShot : BaseBehaviour
{
    public Image image = null!;

    protected override void OnEnable() => image.Sprite = GameManager.Instance.LoadScreenShot();
}

/// <summary>Bursts, fades and bursts again after a pause of up to a second, for as long as it is shown.</summary>
public sealed class Firework : BaseBehaviour
{
    private const float BurstSeconds = 0.9f, FromScale = 0.2f, ToScale = 1.25f;

    protected override void OnEnable() => StartRoutine(IEPlayAnim());

    private IEnumerable<Wait> IEPlayAnim()
    {
        while (true)
        {
            Transform.Scale = 0;
            yield return Wait.Seconds(Dice.Range(0f, 1f));
            for (float t = 0; t < BurstSeconds; t += Time.Delta)
            {
                float share = t / BurstSeconds;
                Transform.Scale = float.Lerp(FromScale, ToScale, 1 - (1 - share) * (1 - share));
                Node.Opacity = share < 0.5f ? 1 : 2 - share * 2;
                yield return Wait.NextFrame;
            }
            OnCompleted();
        }
    }

    /// <summary>The end of one burst.</summary>
    public void OnCompleted() => Transform.Scale = 0;
}

/// <summary>A button of the victory screen: it acts once, and only while nothing covers the screen.</summary>
public abstract class BaseVictoryBtn : BaseButtonSound
{
    public VictoryUI victoryUI = null!;

    protected override void OnClick()
    {
        if (!Screens.IsUIOnTop<VictoryUI>())
            return;
        victoryUI.BlockPanel(true);
        Act();
    }

    protected abstract void Act();

    /// <summary>Back to the home screen, or the event screen in a themed mode.</summary>
    protected static void GoHome()
    {
        GameManager.Instance.DestroyLevel();
        Screens.ShowHomeOfMode();
    }
}

public sealed class VictoryHomeBtn : BaseVictoryBtn
{
    protected override void Act()
    {
        GameManager.Instance.DestroyLevel();
        Screens.Hide<GameplayUI>();
        Screens.Hide<VictoryUI>();
        Screens.ShowHomeOfMode();
    }
}

public sealed class VictoryNextBtn : BaseVictoryBtn
{
    public string nextLevelName = "";

    public void SetNextLevelIndex(string name) => nextLevelName = name;

    protected override void Act() => NextLevel();

    private void NextLevel()
    {
        Screens.Hide<VictoryUI>();
        Screens.Hide<GameplayUI>();
        bool isEvent = GameManager.Instance.ModeGame != ModeGame.Normal;
        if (isEvent ? nextLevelName != "" : SaveManager.Instance.IsUnlockLevel(nextLevelName))
            GameManager.Instance.LoadLevel(nextLevelName);
        else
            GoHome();
    }
}

public sealed class VictoryReplayBtn : BaseVictoryBtn
{
    public string levelName = "";

    public void SetLevelName(string name) => levelName = name;

    protected override void Act() => Replay();

    private void Replay()
    {
        Screens.Hide<GameplayUI>();
        Screens.Hide<VictoryUI>();
        GameManager.Instance.LoadLevel(levelName);
    }
}

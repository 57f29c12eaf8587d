namespace Shipshape.Game;

/// <summary>A row of three stars, lit from the left by count.</summary>
public class LevelStars : BaseBehaviour
{
    public Node star1 = null!, star2 = null!, star3 = null!;

    public static T On<T>(Node stars) where T : LevelStars, new()
    {
        var row = stars.Add<T>();
        (row.star1, row.star2, row.star3) = (stars.Find("star-1")!, stars.Find("star-2")!, stars.Find("star-3")!);
        return row;
    }

    public virtual void SetStars(int n)
    {
        star1.SetActive(n >= 1);
        star2.SetActive(n >= 2);
        star3.SetActive(n >= 3);
    }
}

/// <summary>One level on the home screen: its number, its picture, its stars, and whether it is locked, current or chosen.</summary>
public class LevelCard : BaseBehaviour
{
    /// <summary>The round corners of the picture's frame on the card.</summary>
    private const float ThumbnailCorner = 0.32f;

    public Label lvText = null!;
    public LevelStars levelStars = null!;
    public Node lockObj = null!, mask = null!, exclamationPoint = null!, tickObj = null!;
    public Image thumbnail = null!;
    public BaseLevelCardBtn btn = null!;
    public bool canPlay;
    public string levelName = "";
    public int stars;
    public int levelIndex;

    /// <summary>Dresses a copy of a card from the sheet.</summary>
    public static T On<T, TButton>(Node card) where T : LevelCard, new() where TButton : BaseLevelCardBtn, new()
    {
        var levelCard = card.Add<T>();
        levelCard.lvText = card["number"].Label();
        levelCard.levelStars = LevelStars.On<LevelStars>(card["stars"]);
        levelCard.lockObj = card["lock"];
        levelCard.mask = card["mask"];
        levelCard.exclamationPoint = card["current"];
        levelCard.tickObj = card["tick"];
        levelCard.thumbnail = card["thumbnail"].Picture(cornerRadius: ThumbnailCorner);
        levelCard.btn = card.Button<TButton>();
        return levelCard;
    }

    public void SetData(int lvIndex, string lvName, int starNum, bool canPlay, Sprite? thumb, bool isTick)
    {
        (levelName, this.canPlay, stars, levelIndex) = (lvName, canPlay, starNum, lvIndex);
        btn.SetData(canPlay, lvName, lvIndex, this);
        SetActiveLockAndMask(!canPlay);
        SetLevelText(lvIndex + 1);
        SetStars(starNum);
        if (thumb != null)
            SetThumbnail(thumb);
        SetActiveTick(isTick);
        SetActiveExclamationPoint(canPlay && lvIndex == SaveManager.Instance.Level && SavedStars == 0);
    }

    public void SetData(int lvID, int starNum)
    {
        SetLevelText(lvID + 1);
        SetStars(starNum);
    }

    public void SetActiveTick(bool active)
    {
        if (active)
            GameAction.OnChooseLevelCard.Raise(this);
        tickObj.SetActive(active);
    }

    public void SetActiveExclamationPoint(bool active) => exclamationPoint.SetActive(active);

    public void SetActiveLockAndMask(bool active)
    {
        lockObj.SetActive(active);
        mask.SetActive(active);
    }

    public void SetThumbnail(Sprite thumb)
    {
        thumbnail.Node.SetActive(true);
        thumbnail.Sprite = thumb;
    }

    public void SetLevelText(int number) => lvText.Text = $"{number}";

    public void SetStars(int starNum) => levelStars.SetStars(starNum);

    private int SavedStars => SaveManager.Instance.GetLevelData(levelName)?.star ?? 0;

    protected override void OnEnable() => Listen(GameAction.OnUpdateCurrentLevel, OnUpdateCurrentLv);

    private void OnUpdateCurrentLv() =>
        SetActiveExclamationPoint(levelIndex == SaveManager.Instance.Level && SaveManager.Instance.GetLevelData(levelName) is { star: 0 });
}

public sealed class NormalLevelCard : LevelCard;

/// <summary>A VIP level's wide golden card, which says how many stars open it.</summary>
public sealed class VipLevelCard : LevelCard
{
    public UnlockLevelText unlockText = null!;

    public void SetUnlockStar(int unlockStar)
    {
        unlockText.SetStarText(unlockStar);
        unlockText.SetActive(!canPlay);
        if (btn is VipLevelCardBtn vip)
            vip.unlockStarNum = unlockStar;
    }
}

/// <summary>The number of stars that a locked VIP card asks for.</summary>
public sealed class UnlockLevelText : BaseBehaviour
{
    public Label starText = null!;

    public void SetStarText(int n) => starText.Text = $"{n}";

    public void SetActive(bool active) => starText.Node.SetActive(active);
}

/// <summary>A card's button: an open level is played, a locked one offers its unlock.</summary>
public abstract class BaseLevelCardBtn : BaseButtonSound
{
    public LevelCard? levelCard;
    public string levelName = "";
    public int levelIndex;
    public int unlockStar;

    public bool CanPlay { get; private set; }

    public void SetData(bool canPlay, string name, int index, LevelCard card) =>
        (CanPlay, levelName, levelIndex, levelCard) = (canPlay, name, index, card);

    public virtual void ShowUnlockUI() { }

    protected override void OnClick()
    {
        if (!HomeUI.IsHomeFamilyOnTop)
            return;
        levelCard?.SetActiveTick(true);
        if (!CanPlay)
        {
            ShowUnlockUI();
            return;
        }
        Screens.Hide<HomeUI>();
        GameManager.Instance.LoadLevel(levelName);
    }
}

public sealed class NormalLevelCardBtn : BaseLevelCardBtn
{
    public override void ShowUnlockUI() => Screens.Show<UnlockNormalLevelUI>().SetData(levelName, levelIndex);
}

/// <summary>VIP levels are open from the start, so this card never asks for an unlock.</summary>
public sealed class VipLevelCardBtn : BaseLevelCardBtn
{
    public int unlockStarNum;
}

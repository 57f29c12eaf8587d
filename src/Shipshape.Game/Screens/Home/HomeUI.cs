namespace Shipshape.Game;

/// <summary>Where the player chooses a level: shelves of cards, a VIP card after every eight, the counters and the pet.</summary>
public sealed class HomeUI() : BaseUI("home")
{
    public const string CardSheet = "level-cards";

    /// <summary>Cards stand three to a shelf, this far apart, in units.</summary>
    private const int CardsPerShelf = 3;
    private const float CardSpacing = 3.4f;

    /// <summary>The length in the list of a shelf of cards, a VIP card, a closing panel, and the room above and below them.</summary>
    private const float ShelfLength = ShelfScale * 4.7f, VipLength = 4, PanelLength = 3.4f, TopRoom = 0.8f, BottomRoom = 1.2f;

    /// <summary>A shelf and its cards are drawn a little smaller than their sheet, so that the first three shelves stand whole above the sill.</summary>
    private const float ShelfScale = 0.9f;

    /// <summary>How far a card stands above the middle of its shelf's stretch, and the shelf below the card's middle.</summary>
    private const float CardRaise = 0.3f, ShelfDrop = 2.1f;

    /// <summary>Long enough for the window to have drawn the cards, in seconds.</summary>
    private const float AnnounceDelay = 0.1f;

    private readonly List<LevelCard> levelCards = [];
    private Sheet cards = null!;
    private ScrollList scrollRect = null!;
    private Node? moregames;
    private LevelCard? chooseLevel;
    private bool init;
    private bool spawned;

    /// <summary>A card, a settings button or an event button acts only while one of these screens is on top.</summary>
    public static bool IsHomeFamilyOnTop => UIManager.Instance.IsUIOnTop<HomeUI>() || UIManager.Instance.IsUIOnTop<EventUI>();

    public IReadOnlyList<LevelCard> LevelCards => levelCards;
    public ScrollList List => scrollRect;

    private static LevelListSO levelListSo => Catalogue.Normal;

    protected override void Build(Sheet sheet)
    {
        cards = Art.Sheets.Load(CardSheet, sheet.Root);
        scrollRect = ScrollList.On(sheet["list"]);
        sheet["header"].Order = 1;
        sheet["dock"].Order = 1;
        sheet["pet-area"].Order = 2;
        sheet["star-count"].Label(style: Lettering.Heading);
        sheet["star-count"].Add<HomeStarText>();
        sheet["sticker-count"].Label(style: Lettering.Heading);
        sheet["sticker-count"].Add<HomeStickerText>();
        sheet["settings"].Button<HomeSettingBtn>();
        if (GameLinks.Has(GameLinks.MoreGames))
            sheet["more-games-button"].Button<MoregamesBtn>();
        else
            sheet["more-games-button"].SetActive(false);
        // The way to the themed modes is offered once one of them has levels.
        if (EventTheme.All.Any(theme => theme.IsOffered))
            sheet["events"].Button<OpenEventButton>("Events");
        else
            sheet["events"].SetActive(false);
        EventBar.On(sheet["event-bar"]);
        CapybaraButton.On(sheet["pet"], sheet["pet-area"]);
        OpenTestPanelBtn.AddTo(sheet.Root);
        sheet.Root.Add(new AutoShowUIManager { listUI = [sheet.Root.Add<RateAutoShow>()] });
    }

    protected override void OnEnable()
    {
        // The shelves are filled before the screen is first drawn, so that it never shows for a moment empty.
        if (!spawned)
            SpawnLevelList();
        spawned = true;
        CallAfter(0.1f, NetworkManager.Instance.CheckConnection);
        CheckUnlockVipLevel();
        UpdateDatas();
        Listen(GameAction.OnChooseLevelCard, OnChooseLevelCard);
        Listen(GameAction.OnUnlockNewLevel, UpdateDatas);
        StartRoutine(CheckShowRate());
    }

    protected override void OnFirstFrame()
    {
        init = true;
        StartRoutine(AnnounceShown());
    }

    /// <summary>Tells the log once the cards have been on the screen for a moment, for those who watch a window from outside.</summary>
    private static IEnumerable<Wait> AnnounceShown()
    {
        yield return Wait.RealSeconds(AnnounceDelay);
        Log.Info("Home screen shown");
    }

    private void OnChooseLevelCard(BaseBehaviour card)
    {
        if (chooseLevel != null && chooseLevel != card)
            chooseLevel.tickObj.SetActive(false);
        chooseLevel = card as LevelCard;
    }

    private void UpdateDatas()
    {
        SetActiveMoregames();
        foreach (var (i, card) in levelCards.Index())
            SetCardData(card, i);
    }

    private static void SetCardData(LevelCard card, int i)
    {
        var model = levelListSo.LevelList[i];
        var entry = SaveManager.Instance.GetLevelData(model.levelName);
        card.SetData(i, model.levelName, entry?.star ?? 0, entry?.canPlay ?? false, model.thumbnail, isTick: false);
        if (card is VipLevelCard vip)
            vip.SetUnlockStar(model.unlockStar);
    }

    private void SetActiveMoregames()
    {
        if (moregames is null)
            return;
        bool isShown = SaveManager.Instance.IsCompleteAllLevels();
        moregames.SetActive(isShown);
        if (isShown)
            scrollRect.Offset = scrollRect.MaxOffset;
    }

    private void CheckUnlockVipLevel()
    {
        var save = SaveManager.Instance;
        foreach (var (i, model) in levelListSo.LevelList.Index())
            if (LevelListSO.IsVipIndex(i) && save.GetLevelData(model.levelName) is not { canPlay: true } && save.Star >= model.unlockStar)
                save.UnlockLevel(model.levelName);
    }

    private IEnumerable<Wait> CheckShowRate()
    {
        yield return Wait.EndOfFrame;
        if (init)
            AutoShowUIManager.Instance?.CheckAutoShow(isStartGame: false);
    }

    /// <summary>Shelves of three cards for each eight levels, each eight followed by a VIP card, then the closing panels.</summary>
    private void SpawnLevelList()
    {
        levelCards.Clear();
        scrollRect.Append(new Node("Top"), TopRoom);
        Node? shelf = null;
        int shelfCards = 0;
        for (int i = 0; i < levelListSo.LevelList.Count; i++)
        {
            if (LevelListSO.IsVipIndex(i))
            {
                EndShelf();
                var vip = cards.Copy("vip-card");
                var vipCard = LevelCard.On<VipLevelCard, VipLevelCardBtn>(vip);
                vipCard.unlockText = vip["unlock-stars"].Add<UnlockLevelText>();
                vipCard.unlockText.starText = vip["unlock-stars"].Label();
                Add(vip, vipCard, i, VipLength);
                continue;
            }
            if (shelf is null)
                (shelf, shelfCards) = (NewShelf(), 0);
            var node = cards.Copy("card", shelf);
            node.Transform.LocalPoint = new Vector2((shelfCards - 1) * CardSpacing, CardRaise);
            node.SetActive(true);
            var card = LevelCard.On<NormalLevelCard, NormalLevelCardBtn>(node);
            levelCards.Add(card);
            SetCardData(card, i);
            if (++shelfCards == CardsPerShelf)
                EndShelf();
        }
        EndShelf();
        var soon = Add(cards.Copy("coming-soon"), null, -1, PanelLength);
        soon["coming-soon-title"].Label("More levels soon", Lettering.Heading);
        soon["coming-soon-text"].Label("On their way!", Lettering.Body);
        if (GameLinks.Has(GameLinks.MoreGames))
        {
            moregames = cards.Copy("more-games");
            moregames["more-games-title"].Label("You have won every level!", Lettering.Heading);
            moregames["more-games-link"].Button<MoregamesBtn>("More games");
            Add(moregames, null, -1, PanelLength);
        }
        scrollRect.Append(new Node("Bottom"), BottomRoom);
        SetActiveMoregames();

        void EndShelf()
        {
            if (shelf is null)
                return;
            for (int empty = shelfCards; empty < CardsPerShelf; empty++)
            {
                var ornament = cards.Copy($"ornament-{(levelCards.Count + empty) % 4 + 1}", shelf);
                ornament.Transform.LocalPoint = new Vector2((empty - 1) * CardSpacing, CardRaise - ShelfDrop);
                ornament.SetActive(true);
            }
            shelf = null;
        }

        Node NewShelf()
        {
            var row = new Node("Shelf");
            row.Transform.LocalScale = new Vector3(ShelfScale, ShelfScale, 1);
            var plank = cards.Copy("shelf", row);
            plank.Transform.LocalPoint = new Vector2(0, CardRaise - ShelfDrop);
            plank.SetActive(true);
            scrollRect.Append(row, ShelfLength);
            return row;
        }

        Node Add(Node node, LevelCard? card, int index, float length)
        {
            node.Transform.LocalPoint = Vector2.Zero;
            node.SetActive(true);
            var stretch = new Node(node.Name);
            scrollRect.Append(stretch, length);
            node.SetParent(stretch, keepWorldPose: false);
            if (card != null)
            {
                levelCards.Add(card);
                SetCardData(card, index);
            }
            return node;
        }
    }
}

public sealed class HomeStarText : BaseText
{
    protected override void OnEnable() => SetText($"{SaveManager.Instance.Star}");
}

public sealed class HomeStickerText : BaseText
{
    protected override void OnEnable() => SetText($"{SaveManager.Instance.Sticker}");
}

public sealed class HomeSettingBtn : BaseButtonSound
{
    protected override void OnClick()
    {
        if (HomeUI.IsHomeFamilyOnTop)
            Screens.Show<SettingUI>();
    }
}

/// <summary>Leads from the home screen to the event screen.</summary>
public sealed class OpenEventButton : BaseButtonSound
{
    protected override void OnClick()
    {
        if (!HomeUI.IsHomeFamilyOnTop)
            return;
        Screens.Hide<HomeUI>();
        Screens.Show<EventUI>();
    }
}

public sealed class MoregamesBtn : BaseButtonSound
{
    protected override void OnClick() => GameLinks.Open(GameLinks.MoreGames);
}

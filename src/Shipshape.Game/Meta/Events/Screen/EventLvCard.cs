namespace Shipshape.Game;

/// <summary>One level of the current themed mode: its number, picture and tickets, and whether it is locked or still to come.
/// Its level's index is its place among its parent's children.</summary>
public sealed class EventLvCard : BaseBehaviour
{
    /// <summary>The round corners of the picture's frame on the card.</summary>
    private const float ThumbnailCorner = 0.32f;

    public Label lvText = null!;
    public LevelStars levelStars = null!;
    public Node lockObj = null!, mask = null!, tickObj = null!;

    /// <summary>Shown in place of the shade and the large padlock while the game does not have the card's level yet.</summary>
    public Node soonObj = null!;
    public Image thumbnail = null!;
    public EventCardBtn btn = null!;

    /// <summary>The tickets won on its level.</summary>
    public int ticket;

    public static EventLvCard On(Node card)
    {
        var levelCard = card.Add<EventLvCard>();
        levelCard.lvText = card["number"].Label();
        levelCard.levelStars = LevelStars.On<LevelStars>(card["stars"]);
        levelCard.lockObj = card["lock"];
        levelCard.mask = card["mask"];
        levelCard.tickObj = card["tick"];
        levelCard.soonObj = card["soon"];
        card["soon-label"].Label("Soon", Lettering.Heading with { MaxSize = 44 });
        levelCard.thumbnail = card["thumbnail"].Picture(cornerRadius: ThumbnailCorner);
        levelCard.btn = card.Button<EventCardBtn>();
        levelCard.btn.eventLvCard = levelCard;
        return levelCard;
    }

    /// <summary>Cards stand on the mode panels, so they are brought up to date each time their panel is shown.</summary>
    protected override void OnEnable()
    {
        var (flow, save) = (GameManager.Instance, SaveManager.Instance);
        var mode = flow.ModeGame;
        int id = Node.SiblingIndex;
        string key = flow.GetEventKey();
        // A level that the game does not have yet stays locked, whatever the save says.
        bool isMade = Catalogue.Of(mode).Find($"{key}{id}") != null;
        bool canPlay = isMade && save.IsEventCanPlayAtLevel(mode, id);
        btn.SetLevelId(key, id, canPlay);
        btn.button.Interactable = isMade;
        lvText.Text = $"{id + 1}";
        ticket = save.GetEventTicketAtLevel(mode, id);
        levelStars.SetStars(ticket);
        if (GameManager.GetEventLvThumbnail(mode, id) is { } picture)
        {
            thumbnail.Node.SetActive(true);
            thumbnail.Sprite = picture;
        }
        // A level still to come cannot be unlocked either: a napping capybara and a small padlock say so, kinder than a shade.
        soonObj.SetActive(!isMade);
        lockObj.SetActive(isMade && !canPlay);
        mask.SetActive(isMade && !canPlay);
        tickObj.SetActive(false);
    }
}

/// <summary>A card's button: an open level is played; a locked one is ticked and offers its unlock.</summary>
public sealed class EventCardBtn : BaseButtonSound
{
    /// <summary>A locked card has been tapped.</summary>
    public static Signal<EventLvCard> OnCardBtn = new();

    public EventLvCard eventLvCard = null!;
    public int levelId;
    public bool canPlay;
    public string eventKey = "";

    public string LevelName => $"{eventKey}{levelId}";

    public void SetLevelId(string key, int id, bool isPlayable) => (eventKey, levelId, canPlay) = (key, id, isPlayable);

    protected override void OnClick()
    {
        if (!Screens.IsUIOnTop<EventUI>())
            return;
        if (canPlay)
        {
            Screens.Hide<EventUI>();
            GameManager.Instance.LoadLevel(LevelName);
            return;
        }
        Screens.Show<UnlockNormalLevelUI>().SetData(LevelName, levelId);
        eventLvCard.tickObj.SetActive(true);
        OnCardBtn.Raise(eventLvCard);
    }
}

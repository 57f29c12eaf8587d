namespace Shipshape.Game;

/// <summary>A mode's ticket bar: filled from its first step to its last, with its three steps lit as they are reached.
/// It is brought up to date each time its panel is shown.</summary>
public abstract class BaseTicketProgress(ModeGame mode) : BaseBehaviour
{
    public Image fill = null!;
    public BaseProgressMark mark1 = null!, mark2 = null!, mark3 = null!;

    protected EventTheme Theme => EventTheme.Of(mode)!;

    private BaseProgressMark[] Marks => [mark1, mark2, mark3];

    /// <summary>Dresses a bar whose "fill" is revealed from the left and whose "mark-1" to "mark-3" are its steps.</summary>
    public void On(Node bar, Func<BaseProgressMark> newMark)
    {
        fill = bar["fill"].AsImage();
        (mark1, mark2, mark3) = (newMark().On(bar["mark-1"]), newMark().On(bar["mark-2"]), newMark().On(bar["mark-3"]));
        bar.Add(this);
    }

    public virtual int GetTicketValue() => Theme.Tickets;

    protected override void OnCreate()
    {
        foreach (var (i, mark) in Marks.Index())
            mark.SetMark(Theme.Marks[i]);
    }

    protected override void OnEnable()
    {
        int tickets = GetTicketValue();
        fill.FillAmount = Theme.Fill(tickets);
        foreach (var mark in Marks)
            mark.SetState(tickets);
    }
}

public sealed class TetTicketProgress() : BaseTicketProgress(ModeGame.LunarNewYear2025);

public sealed class ValentineTicketProgress() : BaseTicketProgress(ModeGame.Valentine);

public sealed class GlentBeautyTicketProgress() : BaseTicketProgress(ModeGame.GlentBeauty);

public sealed class GlentKitchenTicketProgress() : BaseTicketProgress(ModeGame.GlentKitchen);

/// <summary>A step on a ticket bar, with the total that reaches it. Reached, it lights up; some modes colour its number too.</summary>
public abstract class BaseProgressMark(ModeGame mode) : BaseBehaviour
{
    public Sprite activeState = null!, deActiveState = null!;
    public Image image = null!;
    public Label text = null!;

    /// <summary>The tickets needed.</summary>
    public int mark;

    private EventTheme Theme => EventTheme.Of(mode)!;

    /// <summary>Dresses a step drawn as an "off" and an "on" picture, with its number in "text".</summary>
    public BaseProgressMark On(Node step)
    {
        var (off, on) = (step["off"], step["on"]);
        (deActiveState, activeState) = (off.Sprite, on.Sprite);
        image = off.AsImage();
        on.SetActive(false);
        text = step["text"].Label();
        return step.Add(this);
    }

    public void SetMark(int value)
    {
        mark = value;
        text.Text = $"{value}";
    }

    public virtual void SetState(int ticket)
    {
        bool isReached = ticket >= mark;
        image.Sprite = isReached ? activeState : deActiveState;
        image.SetNativeSize();
        if ((isReached ? Theme.MarkReached : Theme.MarkBelow) is { } colour)
            text.Style = text.Style with { Color = colour };
    }
}

public sealed class TetProgressMark() : BaseProgressMark(ModeGame.LunarNewYear2025);

public sealed class ValentineProgressMark() : BaseProgressMark(ModeGame.Valentine);

public sealed class GlentBeautyProgressMark() : BaseProgressMark(ModeGame.GlentBeauty);

public sealed class GlentKitchenProgressMark() : BaseProgressMark(ModeGame.GlentKitchen);

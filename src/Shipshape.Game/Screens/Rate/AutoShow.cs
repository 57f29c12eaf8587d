namespace Shipshape.Game;

/// <summary>The pop-ups that the home screen may show by itself, in order of priority. The first that can show, does.</summary>
public sealed class AutoShowUIManager : BaseBehaviour
{
    private static AutoShowUIManager? instance;

    public List<BaseAutoShowUI> listUI = [];

    public static AutoShowUIManager? Instance => instance.OrNull();

    public override void Reset() => listUI.Clear();

    public void CheckAutoShow(bool isStartGame)
    {
        if (listUI.Find(ui => ui.CanShow()) is { } first)
            first.ShowAnimation();
        else
            Log.Warning("dont have element to show");
    }

    protected override void OnCreate() => instance = Instance ?? this;
}

/// <summary>One pop-up that the home screen may show by itself.</summary>
public abstract class BaseAutoShowUI : BaseBehaviour
{
    public virtual bool CanShow() => !(IsShowOnceADayUI() && ShowedOnceADay()) && ShowCondition();

    public abstract bool IsShowOnceADayUI();

    public abstract int LevelMinToShow();

    public abstract bool ShowedOnceADay();

    public abstract bool ShowCondition();

    public abstract void ShowAnimation();
}

/// <summary>Asks for a rating on the visit home after a VIP level is won, until the player has rated.</summary>
public sealed class RateAutoShow : BaseAutoShowUI
{
    public override bool IsShowOnceADayUI() => false;

    public override int LevelMinToShow() => 0;

    public override bool ShowedOnceADay() => false;

    public override bool ShowCondition() => !SaveManager.Instance.Rate && SaveManager.Instance.ShowRate;

    public override void ShowAnimation()
    {
        UIManager.Instance.Show<RateUI>();
        SaveManager.Instance.ShowRate = false;
    }
}

namespace Shipshape.Game;

/// <summary>The player's capybara: its happiness runs down with the trusted clock, and a meal fills it up again.</summary>
public sealed class Capybara : BaseBehaviour
{
    public static Capybara? instance;

    public CapyData capyData = null!;
    public CapyFoodSO capyFoodSO = CapyFoodSO.Default;
    public float happy;
    public bool isUnlock;
    public bool isLoadingDone;

    /// <summary>Ten seconds: its bar moves by a pixel in about a minute.</summary>
    private const long LookInTicks = 10 * Time.TicksPerSecond;

    private long? lastTick;

    public static Capybara Instance => instance.OrNull() ?? Sole<Capybara>.Get();

    public CapyData CapyData => capyData;

    /// <summary>The share of the happiness bar, from 0 to 1.</summary>
    public float Happy => happy;

    public bool IsUnlock => isUnlock;

    private HappyData Mood => capyData.HappyData;

    public static bool IsUnlockCapybara() => true;

    /// <summary>One portion: from the larder if there is any, else paid for in stickers.</summary>
    public void Eat(CapySkin type, float percent)
    {
        if (GetCountCapyFoodByType(type) < 1)
            SaveManager.Instance.ChangeStickerValue(-(capyFoodSO.GetCapyFoodByType(type)?.Price ?? 0));
        else
            CapyFoodValueChange(type, -1);
        Mood.Happy = Math.Clamp(Mood.Happy + percent * ConstantInt.MaxHappy / 100, 0, ConstantInt.MaxHappy);
        Mood.TimeOff = TimeManager.Instance.GetCurrentTime(TimeType.UTC) + Mood.Happy;
    }

    public int GetCountCapyFoodByType(CapySkin type) => capyData.CapyFoodDatas.Find(food => food.Type == type)?.Count ?? 0;

    public void CapyFoodValueChange(CapySkin type, int delta)
    {
        foreach (var food in capyData.CapyFoodDatas.Where(food => food.Type == type))
            food.Count = SaveManager.Saturated(food.Count, delta);
        GameAction.OnUpdateUICapyFood.Raise();
    }

    /// <summary>After a meal the clock says when happiness runs out, so time away from the game counts.</summary>
    public void CalculateHappy()
    {
        if (Mood.TimeOff > 0)
            Mood.Happy = Math.Clamp((float)(Mood.TimeOff - TimeManager.Instance.GetCurrentTime(TimeType.UTC)), 0, ConstantInt.MaxHappy);
        UpdateHappy();
    }

    public void UpdateHappy()
    {
        happy = Mood.Happy / ConstantInt.MaxHappy;
        if (happy <= 0)
            GameAction.OnCapyHungry.Raise();
    }

    protected override void OnCreate()
    {
        if (instance.OrNull() is null)
            instance = this;
        else if (instance != this)
            Node.Destroy();
        capyData = SaveManager.Instance.DataSave.CapyData;
        happy = Mood.Happy / ConstantInt.MaxHappy;
    }

    protected override void OnEnable()
    {
        lastTick = null;
        isUnlock = true;
        Listen(GameAction.OnLoadingComplete, () => isLoadingDone = true);
        Listen(TimeRequest.OnTimeRequestSuccess, CalculateHappy);
        Listen(TimeManager.OnTimeUpdate, () =>
        {
            if (TimeManager.Instance.IsInitialed)
                CalculateHappy();
        });
    }

    /// <summary>
    /// Ticks that go by unrun while the game is still are made up on the next: happiness runs down tick by tick all
    /// the same. It looks in now and then, so that its bar follows, and tick by tick in its last second.
    /// </summary>
    protected override long IdleTicks => !isUnlock || !isLoadingDone || Mood.Happy <= 0 || Time.Delta <= 0 ? long.MaxValue
        : Math.Clamp((long)((Mood.Happy - 1) / Time.Delta), 0, LookInTicks);

    protected override void OnFrame()
    {
        long ticks = lastTick is { } last ? Time.Ticks - last : 1;
        lastTick = Time.Ticks;
        if (!isUnlock || !isLoadingDone || Mood.Happy <= 0)
            return;
        for (; ticks > 0; ticks--)
            Mood.Happy = Math.Clamp(Mood.Happy - Time.Delta, 0, ConstantInt.MaxHappy);
        UpdateHappy();
    }
}

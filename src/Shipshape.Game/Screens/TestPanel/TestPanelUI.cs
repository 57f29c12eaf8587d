/*
 * Gathers developer shortcuts in one pop-up, opened by a flask button that is added only when the
 * platform reports a developer run. Most buttons act directly on the save data or the game
 * manager. Those that start a level check that it exists, hide all screens, set the mode and then
 * load. The network time button instead calls a probe on the sheet's root, which waits for the
 * server's answer in a routine and writes it to a label.
 */
namespace Shipshape.Game;

/// <summary>For developers, with --dev: jump to a level, open them all, and a few probes.</summary>
public sealed class TestPanelUI() : BaseUI("test-panel")
{
    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Tests");
        sheet["close"].Button<TestPanelCloseBtn>();
        var field = TextField.On(sheet["InputField"], Lettering.Heading with { MaxSize = 56 });
        // Three characters allow numbers up to 999; the button still checks the number against the
        // level list.
        field.CharacterLimit = 3;
        // The field is set in the initialiser because the button's OnEnable writes to it.
        sheet["choose-level"].Button(new TesterChooseLevelButton { input = field }, "Play level");
        sheet["unlock-all"].Button<TesterUnlockAllLvBtn>("Open all");
        sheet["unlock-kitchen"].Button<TesterUnlockAllKitchenLevelBtn>("Open kitchen");
        sheet["beauty"].Button(new TestGlentBeautyButton(), "Beauty level");
        sheet["save-map"].Button<TesterSaveMap>("Save map");
        sheet["add-level"].Button<TestAddOnelevelButton>("Add level");
        sheet["add-gift"].Button<TesterAddGiftBtn>("Add gift");
        sheet["pass-level"].Button<TesterPassLevelBtn>("Pass level");
        sheet["log"].Button<TestButton>("Log");
        // The probe needs its label, and the button below needs the probe, so they are wired in
        // this order.
        var probe = sheet.Root.Add<TestScript>();
        probe.NetworkTimeText = sheet["time"].Label(style: Lettering.Body with { MaxSize = 34 });
        sheet["network-time"].Button(new TestNetworkTimeBtn { script = probe }, "Network time");
    }
}

/// <summary>The little flask on the home screen that opens the test panel.</summary>
public sealed class OpenTestPanelBtn : BaseButtonSound
{
    /// <summary>Puts the flask on a screen, if the game was started for developers.</summary>
    public static void AddTo(Node screen)
    {
        // Outside a developer run the flask's sheet is not even loaded.
        if (!Platform.Current.IsDeveloper)
            return;
        var tab = Art.Sheets.Load("test-tab", screen);
        tab.Root.SetActive(true);
        tab["open-tests"].Button<OpenTestPanelBtn>();
    }

    protected override void OnClick() => Screens.Show<TestPanelUI>();
}

public sealed class TestPanelCloseBtn : CloseButton<TestPanelUI>;

/// <summary>Plays the normal level of the number typed, counting from 1.</summary>
public sealed class TesterChooseLevelButton : BaseButtonSound
{
    public TextField input = null!;

    /// <summary>
    /// Empties the field each time the button is enabled, so an old number does not linger.
    /// </summary>
    protected override void OnEnable() => input.Text = "";

    protected override void OnClick()
    {
        // Empty or non-numeric text, zero, and numbers past the last level do nothing, and the
        // panel stays open.
        if (!int.TryParse(input.Text, out int number) || number < 1 || number > Catalogue.Normal.LevelList.Count)
            return;
        Screens.HideAll();
        GameManager.Instance.ChangeModeGame(ModeGame.Normal);
        // The player types from 1 but the list starts at 0: typing 1 loads index 0, and with 40
        // levels typing 40 loads index 39.
        GameManager.Instance.LoadLevel(number - 1);
    }
}

public sealed class TesterUnlockAllLvBtn : BaseButtonSound
{
    private const int Tickets = 100;

    protected override void OnClick()
    {
        SaveManager.Instance.TesterUnlockAllLevel();
        SaveManager.Instance.ChangeLunarNewYearTicketValue(Tickets);
    }
}

public sealed class TesterUnlockAllKitchenLevelBtn : BaseButtonSound
{
    /// <summary>
    /// Sets the flag on the entries already in the kitchen list; it adds none, so an empty list
    /// stays empty.
    /// </summary>
    protected override void OnClick() => SaveManager.Instance.DataSave.glentKitchenLevelDatas.ForEach(level => level.canPlay = true);
}

/// <summary>Starts one beauty level, when the catalogue has any.</summary>
public sealed class TestGlentBeautyButton : BaseButtonSound
{
    public string levelName = "Beauty_000";

    protected override void OnClick()
    {
        // Checked before any screen is hidden, so a missing level leaves the panel open with only
        // a log line.
        if (Catalogue.Beauty.Find(levelName) is null)
        {
            Log.Warning($"dev warning: there is no {levelName} yet");
            return;
        }
        Screens.HideAll();
        GameManager.Instance.ChangeModeGame(ModeGame.GlentBeauty);
        GameManager.Instance.LoadLevel(levelName);
    }
}

public sealed class TesterSaveMap : BaseButtonSound
{
    protected override void OnClick() => Preferences.SetString("testSaveMap", "a map saved by the test panel");
}

public sealed class TestButton : BaseButtonSound
{
    protected override void OnClick() => Log.Info("vyrel - TestButton");
}

public sealed class TestAddOnelevelButton : BaseButtonSound
{
    protected override void OnClick() { }
}

public sealed class TesterAddGiftBtn : BaseButtonSound
{
    protected override void OnClick() { }
}

public sealed class TesterPassLevelBtn : BaseButtonSound
{
    protected override void OnClick() { }
}

public sealed class TestNetworkTimeBtn : BaseButtonSound
{
    public TestScript script = null!;

    protected override void OnClick() => script.GetNetworkTime();
}

/// <summary>Asks one time server for the time, off the main thread, and shows the answer.</summary>
public sealed class TestScript : Component
{
    public Label NetworkTimeText = null!;

    public void GetNetworkTime()
    {
        // Returns before the routine starts, so no request is made while offline.
        if (Platform.Current.IsOffline)
        {
            NetworkTimeText.Text = "Offline: no time server is asked.";
            return;
        }
        NetworkTimeText.Text = "Asking " + NtpClient.PoolServer + "…";
        StartRoutine(Ask());
    }

    private IEnumerable<Wait> Ask()
    {
        // The client lives until the routine ends, which is after the wait below, so it is not
        // disposed while the exchange is using it.
        using var client = new NtpClient();
        var exchange = Task.Run(client.GetNetworkTime);
        // The routine checks the task without blocking, so frames go on while the server is slow.
        yield return Wait.Until(() => exchange.IsCompleted);
        // A failed task counts as completed too, and reading its Result would throw, so success is
        // tested first.
        NetworkTimeText.Text = exchange.IsCompletedSuccessfully
            ? $"Network Time(UTC): {exchange.Result:u}\nNetwork Time: {exchange.Result.ToLocalTime():G}\nServer: {NtpClient.PoolServer}"
            : "No answer from " + NtpClient.PoolServer + ".";
    }
}

/*
 * Plays a break of five seconds over the stopped game and reports back through two callbacks. Open
 * loads the sheet and adds the component, whose constructor dresses the sheet and starts its
 * looping motions. OnCreate then stops the game's time and starts the countdown, which calls
 * earned at its end. Close, reached from the button or from the countdown, gives back the time
 * scale and the sound before it calls closed.
 */
namespace Shipshape.Game;

/// <summary>The rewarded ad: five seconds of a capybara in a hot spring, while the game beneath stands still.</summary>
public sealed class CapybaraBreak : Component
{
    public const string SheetName = "capybara-break";
    public const int Seconds = 5;

    /// <summary>The close button comes late, or the second half of a double click on the hint button would land on it.</summary>
    private const float CloseButtonDelay = 0.6f;

    /// <summary>How long the earned reward is shown before the break closes itself.</summary>
    private const float Farewell = 0.8f;

    private const float BreathSeconds = 2.5f;

    private readonly Sheet sheet;
    private readonly Action earned;
    private readonly Action closed;
    private readonly Label count;
    private readonly Label caption;
    /// <summary>
    /// The scale found on opening, kept so that Close can put back that value rather than assume 1.
    /// </summary>
    private float timeScale;

    private CapybaraBreak(Sheet sheet, Action earned, Action closed)
    {
        (this.sheet, this.earned, this.closed) = (sheet, earned, closed);
        sheet.Root.Blocker("Blocker").SiblingIndex = 0;
        sheet["title"].Label("Capybara break");
        count = sheet["count"].Label(style: Lettering.Heading);
        caption = sheet["caption"].Label("Relax. Your reward is on its way.", Lettering.Body with { MaxSize = 42 });
        sheet["close"].Button(new ServiceButton(Close));
        sheet["close"].SetActive(false);
        sheet["close"].Plays(new Clip(0.2f).Opacity(sheet["close"], (0, 0), (0.2f, 1)));
        sheet["tick"].PopsIn();
        Animate();
    }

    public static void Open(Action earned, Action closed)
    {
        var sheet = ServiceView.Load(SheetName, ServiceLayer.Break);
        sheet.Root.Add(new CapybaraBreak(sheet, earned, closed));
        sheet.Root.SetActive(true);
    }

    protected override void OnCreate()
    {
        (timeScale, Time.Scale) = (Time.Scale, 0);
        SoundManager.Instance.HushLoops(true);
        // Time.Scale is now 0, so this delay and the waits of the countdown run in real time; in
        // game time they would not end.
        CallAfter(CloseButtonDelay, () => sheet["close"].SetActive(true), realTime: true);
        StartRoutine(IECountDown());
    }

    /// <summary>
    /// Starts and ends at the same value, so a looping clip has no jump. Sway(5, 2.5f) gives -5 at
    /// 0 s, 5 at 1.25 s and -5 at 2.5 s.
    /// </summary>
    private static (float, float)[] Sway(float reach, float seconds) => [(0, -reach), (seconds / 2, reach), (seconds, -reach)];

    private IEnumerable<Wait> IECountDown()
    {
        // Shows 5, 4, 3, 2, 1 for a real second each, so the reward comes after about 5 seconds
        // and the break closes itself at about 5.8.
        for (int left = Seconds; left > 0; left--)
        {
            count.Text = $"{left}";
            yield return Wait.RealSeconds(1);
        }
        count.Text = "";
        caption.Text = "Reward earned!";
        sheet["tick"].SetActive(true);
        sheet["eyes-shut"].SetActive(false);
        sheet["eyes-open"].SetActive(true);
        var fruit = sheet["crown-fruit"];
        fruit.Plays(new Clip(0.5f).OffsetY(fruit, (0, 0), (0.2f, 0.7f), (0.38f, 0), (0.44f, 0.08f), (0.5f, 0)));
        SoundManager.Instance.PlaySFX(SoundType.CapyFeelGood_000);
        // Comes before the farewell, so a player who presses close while the reward is shown has
        // already earned it.
        earned();
        yield return Wait.RealSeconds(Farewell);
        Close();
    }

    private void Close()
    {
        Node.Destroy();
        // Time and sound are restored before closed is called, so the listener finds the game
        // running again.
        Time.Scale = timeScale;
        SoundManager.Instance.HushLoops(false);
        closed();
    }

    private void Animate()
    {
        var (head, ripple, lantern) = (sheet["head"], sheet["ripple"], sheet["lantern"]);
        head.Plays(new Clip(BreathSeconds, loops: true)
            .OffsetY(head, Sway(0.06f, BreathSeconds))
            .Turn(sheet["crown-fruit"], Sway(5, BreathSeconds))
            .Scale(ripple, (0, 1.03f), (BreathSeconds / 2, 0.97f), (BreathSeconds, 1.03f))
            .Turn(lantern, Sway(4, BreathSeconds)));

        // Each of the small things keeps a pace of its own, so that they never move in step.
        foreach (var (i, floater) in sheet.All("float-*").Index())
        {
            float seconds = 1.6f + 0.45f * i;
            floater.Plays(new Clip(seconds, loops: true).OffsetY(floater, Sway(0.06f, seconds)).Turn(floater, Sway(3, seconds)));
        }
        foreach (var (i, wisp) in sheet.All("steam-*").Index())
        {
            float seconds = 2 + 0.6f * i;
            // A wisp fades in over the first third of its rise and is clear again at the top, so
            // its jump back to the bottom is not seen. The first takes 2 seconds a round, the
            // second 2.6.
            wisp.Plays(new Clip(seconds, loops: true)
                .OffsetY(wisp, (0, -0.4f), (seconds, 1.2f))
                .Opacity(wisp, (0, 0), (seconds / 3, wisp.Opacity), (seconds, 0)));
        }
    }
}

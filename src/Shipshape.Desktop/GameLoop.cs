using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shipshape.Desktop;

/// <summary>Runs the game in a window until the player, or the system, closes it.</summary>
internal sealed unsafe class GameLoop(GameWindow window, Speaker? speaker, World world, TaskCompletionSource shown)
{
    /// <summary>Out of sight the game only wakes this often, runs the ticks that it owes, and draws nothing.</summary>
    private const int HiddenWaitMs = 1000 * TickPacer.MaxCatchUp / Time.TicksPerSecond;

    private readonly InputReader input = new(window, world.Input);
    private volatile bool isClosing;
    private bool isSpoilt;

    /// <param name="shown">Done once the first frame is up.</param>
    public static void Play(Platform platform, (int, int)? size, string? level, TaskCompletionSource shown)
    {
        string logPath = Path.Combine(platform.DataFolder, "game.log");
        var log = new BoundedFile(logPath, lost: reason =>
            Console.Error.WriteLine($"Shipshape cannot write its log, {logPath}, and goes on without it: {reason}"));
        Log.Written += (severity, message) => log.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {message}");

        using var window = new GameWindow(size, isPaced: true);
        using var speaker = Speaker.Open();
        using var world = ShipshapeGame.Start(platform with { Speaker = speaker?.Mixer }, Random.Shared.Next(), level, startsServices: true);
        new GameLoop(window, speaker, world, shown).Run();
    }

    private void Run()
    {
        // Closing by a signal goes the same way as closing the window, so the game is saved.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);

        var pacer = new TickPacer();
        world.Posted += WakeUp;
        long last = Stopwatch.GetTimestamp();
        // Nothing is drawn before the first tick, whose first-frame hooks put up the first screen: a frame before it
        // would show a bare window, and keep the loading screen waiting by as long.
        bool hasTicked = false;
        while (!isClosing)
        {
            // While nothing moves or waits on a tick, the window sleeps until the next event or the first tick with work.
            long idle = window.IsMinimised ? 0 : world.IdleTicks();
            if (idle > 0 && !isSpoilt)
                SDL_WaitEventTimeout(null, (int)Math.Min(int.MaxValue, Math.Ceiling(pacer.UntilTick(idle + 1).TotalMilliseconds)));
            long now = Stopwatch.GetTimestamp();
            var (skipped, ticks) = pacer.TicksFor(Stopwatch.GetElapsedTime(last, now), idle);
            last = now;
            world.Skip(skipped);
            for (SDL_Event e; SDL_PollEvent(&e);)
                Handle(e);
            for (int i = 0; i < ticks; i++)
                world.Tick();
            hasTicked |= ticks > 0;
            window.TakesText = world.Input.WantsText;

            if (window.IsMinimised)
                SDL_WaitEventTimeout(null, HiddenWaitMs);
            else if (hasTicked && (ticks > 0 || isSpoilt))
                Show();
            else if (world.IdleTicks() == 0)
                SDL_DelayNS((ulong)pacer.UntilNextTick.TotalNanoseconds);
        }
        world.Posted -= WakeUp;
    }

    /// <summary>Any thread may wake the window's loop with an event of its own.</summary>
    private static void WakeUp()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&e);
    }

    private void Show()
    {
        bool isFirst = !window.HasShown;
        window.Show(world, isSpoilt);
        isSpoilt = false;
        if (isFirst)
        {
            Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
            shown.TrySetResult();
        }
    }

    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) => key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>A window asleep is woken, so that it closes at once.</summary>
    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = isClosing = true;
        WakeUp();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The desktop's habits: a held key does it once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenKey(e.key):
                if (!e.key.repeat)
                    window.SwitchFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                if (!e.key.repeat)
                    world.Post(BackGesture.Press);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                speaker?.SetSilent(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                isSpoilt = true;
                break;
            // What was on the display may be gone, as when another window lay over it: the next frame is drawn whole.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                isSpoilt = true;
                break;
            default:
                input.Read(e);
                break;
        }
    }
}

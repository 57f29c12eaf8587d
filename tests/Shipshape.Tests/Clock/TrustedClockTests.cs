/*
 * Checks the game's clock: how it asks a list of time servers, what it falls back on, how it
 * counts on afterwards and when it announces a new day. Each test starts a BareGame and steers its
 * device, world and ticks, while the clock is reached through the shared TimeManager instance.
 * Tests with servers use real sockets, so they wait with RunUntil and not for a fixed number of
 * ticks.
 */
namespace Shipshape.Tests;

public class TrustedClockTests
{
    private static readonly DateTimeOffset NewYear = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static TimeManager Clock => TimeManager.Instance;

    [Fact]
    public void ASilentServerHoldsNoTickAndTheNextIsAskedASecondLater()
    {
        using TimeServer silent = new(null), good = new(TimeServer.Reply(fraction: 1u << 31)), spare = new(TimeServer.Reply());
        using var game = new BareGame(new { time_servers = $"{silent.Address}, {good.Address}, {spare.Address}" });
        var announced = new List<DateTimeOffset>();
        TimeRequest.OnTimeRequestSuccess += () => announced.Add(Clock.DateTimeOffset);

        Clock.Request();
        game.Run(1);
        Assert.Empty(game.TimesOf("Failed to get network time."));
        game.RunUntil(() => game.TimesOf("Failed to get network time.").Length > 0);
        game.Run(0.9);
        // Game time runs apart from real time, so this pause gives a request sent too early the
        // chance to arrive and be seen.
        Thread.Sleep(50);
        Assert.Empty(good.Requests);
        game.RunUntil(() => Clock.IsInitialed);
        // Once the clock is set, a further request changes nothing: there is still one
        // announcement and one request to each of the first two servers.
        Clock.Request();

        // The good server's stamp is half a second past the new year, yet the clock announces the
        // whole second.
        Assert.Equal([NewYear], announced);
        Assert.Equal([1, 1, 0], new[] { silent, good, spare }.Select(server => server.Requests.Count));
    }

    /// <summary>
    /// Offline, no server is asked and the clock is set within the call itself. Online, each of the
    /// four entries is asked and refused before the device's time is taken.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    public void WithoutAUsableAnswerTheDevicesTimeIsTaken(bool offline, int requests)
    {
        using var server = new TimeServer(TimeServer.Reply(seconds: 0));
        using var game = new BareGame(new { time_servers = string.Join(',', Enumerable.Repeat(server.Address, 4)) }, offline);

        Clock.Request();
        Assert.Equal(offline, Clock.IsInitialed);
        game.RunUntil(() => Clock.IsInitialed);

        Assert.Equal((game.Device.Now, requests), (Clock.DateTimeOffset, server.Requests.Count));
    }

    [Fact]
    public void ItCountsThroughPausesAndStallsAndIgnoresTheDevicesDate()
    {
        using var game = new BareGame();
        Clock.Init(NewYear.ToUnixTimeSeconds());

        Time.Scale = 0;
        // A jump of the device's date must not reach the clock, which moves only by the two
        // seconds run.
        game.Device.Now += TimeSpan.FromDays(30);
        game.Run(2);
        Assert.Equal(NewYear.AddSeconds(2), Clock.DateTimeOffset);

        // The counter jumps within a single tick. The clock then stands five minutes past the
        // start, not five minutes and two seconds, so the time already run is not added twice.
        game.Device.Counter += TimeSpan.FromMinutes(5);
        game.World.Tick();
        Assert.Equal(NewYear.AddMinutes(5), Clock.DateTimeOffset);

        Clock.isUseLocalTime = true;
        game.World.Tick();
        Assert.Equal(game.Device.Now, Clock.DateTimeOffset);
    }

    [Fact]
    public void ItAnnouncesLocalMidnightAChangeOfZoneAndAReturn()
    {
        using var game = new BareGame();
        var heard = new List<string>();
        TimeManager.OnNextDay += () => heard.Add($"day {Clock.GetDayOfMonth(TimeType.LOCAL)}");
        TimeManager.OnTimeUpdate += () => heard.Add("back");
        game.Device.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null);
        // This is 16:59:59 UTC, which is 23:59:59 in the zone seven hours ahead, one second before
        // local midnight.
        Clock.Init(NewYear.AddHours(17).AddSeconds(-1).ToUnixTimeSeconds());

        game.Run(0.9);
        Assert.Empty(heard);
        game.Run(1);
        // 1 January 2024 is day 19723 since 1970. Local time has passed midnight and UTC has not,
        // so the two differ by one.
        Assert.Equal((19723, 19724), (Clock.GetTotalDays(TimeType.UTC), Clock.GetTotalDays(TimeType.LOCAL)));

        game.World.SetFocus(false);
        // Back in UTC the local date is 1 January again, and this change of day is announced
        // before the return itself.
        game.Device.Zone = TimeZoneInfo.Utc;
        game.World.SetFocus(true);
        game.World.Tick();
        Assert.Equal(["day 2", "day 1", "back"], heard);
    }
}

/*
 * Runs the network time client against a loopback server with canned replies, covering how a stamp
 * is read, which replies are refused, and what happens when none comes. Failures surface as an
 * IOException, and its inner exception tells a bad reply from a timeout.
 */
namespace Shipshape.Tests;

public class NtpClientTests
{
    /// <summary>
    /// Seconds are counted from 1900 in 32 bits. The largest value is 06:28:15 on the day of the
    /// wrap, and 1 must read as two seconds later, not as 1900. The fraction is in units of 2^-32,
    /// so 1u &lt;&lt; 31 is half a second, and the largest one is cut to 999 milliseconds.
    /// </summary>
    [Theory]
    [InlineData(TimeServer.NewYear2024, 1u << 31, "2024-01-01T00:00:00.5000000Z")]
    [InlineData(uint.MaxValue, uint.MaxValue, "2036-02-07T06:28:15.9990000Z")]
    [InlineData(1u, 0u, "2036-02-07T06:28:17.0000000Z")]
    public async Task ReadsTheTransmitStampOnBothSidesOfThe2036Wrap(uint seconds, uint fraction, string expected)
    {
        using var server = new TimeServer(TimeServer.Reply(seconds, fraction));

        // A host name in place of the numeric address makes the client resolve it as well.
        var time = await new NtpClient(server.Address.Replace("127.0.0.1", "localhost")).GetNetworkTime();

        Assert.Equal(expected, time.ToString("O"));
        Assert.Equal([0x1B, .. new byte[47]], Assert.Single(server.Requests));
    }

    /// <summary>
    /// Each row departs in one way from the default reply, which the test above shows to be
    /// accepted. The first is one byte short of 48.
    /// </summary>
    public static TheoryData<byte[]> BadReplies =>
    [
        TimeServer.Reply()[..47],
        TimeServer.Reply(header: 0x1B),
        TimeServer.Reply(header: 0xDC),
        TimeServer.Reply(stratum: 0),
        TimeServer.Reply(stratum: 16),
        TimeServer.Reply(seconds: 0),
    ];

    [Theory]
    [MemberData(nameof(BadReplies))]
    public async Task RefusesAReplyThatCannotBeTrusted(byte[] reply)
    {
        using var server = new TimeServer(reply);

        var failure = await Assert.ThrowsAsync<IOException>(new NtpClient(server.Address).GetNetworkTime);

        Assert.IsType<InvalidDataException>(failure.InnerException);
    }

    [Fact]
    public async Task GivesUpOnASilentServer()
    {
        using var server = new TimeServer(reply: null);
        var client = new NtpClient(server.Address) { Timeout = TimeSpan.FromMilliseconds(100) };

        var failure = await Assert.ThrowsAsync<IOException>(client.GetNetworkTime);

        // Accepts derived types too, such as TaskCanceledException.
        Assert.IsAssignableFrom<OperationCanceledException>(failure.InnerException);
    }
}

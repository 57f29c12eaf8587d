/*
 * Checks NetworkManager's connection test against a small HTTP server on the local machine. Serve
 * starts the server, notes the first line of each request and replies with the given status, and
 * its address goes into the game's settings. The socket is real, so the tests tick with RunUntil
 * until the manager is done.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Shipshape.Tests;

public sealed class ConnectivityTests : IDisposable
{
    private const int NoAnswer = 0;

    /// <summary>
    /// Port 0 lets the system pick a free port, which Serve then reads from LocalEndpoint.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string?> requests = [];

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(204, true)]
    [InlineData(404, false)]
    [InlineData(503, false)]
    [InlineData(NoAnswer, false)]
    public void OneHeadRequestDecides(int status, bool isConnected)
    {
        using var game = new BareGame(new { connectivity_url = Serve(status) });
        var network = NetworkManager.Instance;
        // Shortened only where no reply comes, so that the test soon reaches the timeout.
        network.timeout = status == NoAnswer ? 1 : network.timeout;

        GameAction.OnLoadingComplete.Raise();
        Assert.True(network.IsRequesting);
        // A check asked for during another must not send a second request; the list below holds
        // just one.
        network.CheckConnection();
        game.RunUntil(() => !network.IsRequesting);

        Assert.Equal(isConnected, network.IsConnected);
        Assert.Equal(["HEAD /check HTTP/1.1"], requests);
    }

    [Fact]
    public void OfflineItReportsAtOnceWithoutARequest()
    {
        using var game = new BareGame(new { connectivity_url = Serve(200) });
        var network = NetworkManager.Instance;
        network.CheckConnection();
        game.RunUntil(() => network.IsConnected);

        Platform.Current.IsOffline = true;
        network.CheckConnection();

        // No tick has run since the check, so the result must have changed within the call itself.
        Assert.Equal((false, false, 1), (network.IsConnected, network.IsRequesting, requests.Count));
    }

    private string Serve(int status)
    {
        server.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                using var client = await server.AcceptTcpClientAsync();
                var reader = new StreamReader(client.GetStream());
                requests.Enqueue(await reader.ReadLineAsync());
                byte[] answer = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n");
                if (status != NoAnswer)
                    await client.GetStream().WriteAsync(answer);
                // Waits until the client closes its side. Without a reply the connection thus
                // stays open, and the client has to time out instead of seeing it closed.
                await reader.ReadToEndAsync();
            }
        });
        return $"http://{server.LocalEndpoint}/check";
    }
}

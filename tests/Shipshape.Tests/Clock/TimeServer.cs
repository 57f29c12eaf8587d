/*
 * Stands in for a network time server: a background loop receives datagrams, records each one and
 * answers with fixed bytes. Tests build those bytes with Reply, pass Address to the client and
 * read Requests afterwards.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Shipshape.Tests;

/// <summary>A time server on loopback that gives every request the same reply, or none.</summary>
internal sealed class TimeServer : IDisposable
{
    /// <summary>2024-01-01 00:00:00 UTC, in seconds since 1900.</summary>
    public const uint NewYear2024 = 3913056000;

    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    /// <summary>
    /// The loop has no exit of its own; disposing the socket makes the pending receive throw, which
    /// ends the task.
    /// </summary>
    public TimeServer(byte[]? reply) => Task.Run(async () =>
    {
        while (true)
        {
            var request = await socket.ReceiveAsync();
            // Recorded before the answer goes out, so a client that has its reply finds its
            // request already counted.
            Requests.Enqueue(request.Buffer);
            if (reply is not null)
                await socket.SendAsync(reply, request.RemoteEndPoint);
        }
    });

    public ConcurrentQueue<byte[]> Requests { get; } = [];

    public string Address => socket.Client.LocalEndPoint!.ToString()!;

    public static byte[] Reply(uint seconds = NewYear2024, uint fraction = 0, byte header = 0x1C, byte stratum = 2)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (header, stratum);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction);
        return reply;
    }

    public void Dispose() => socket.Dispose();
}

using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Shipshape.Game;

/// <summary>One SNTP exchange (RFC 4330) with one time server, named as "host" or "host:port".</summary>
public sealed class NtpClient(string server = NtpClient.PoolServer) : IDisposable
{
    public const string PoolServer = "pool.ntp.org";

    private const int StandardPort = 123;
    private const int PacketLength = 48;
    private const byte Version3Client = 0x1B;
    private const int ServerMode = 4;
    private const int Unsynchronised = 3;
    private const int LastStratum = 15;
    private const int TransmitStampAt = 40;
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly string _server = server;
    private Socket? _socket;

    /// <summary>How long the whole exchange may take, the name lookup included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(3);

    /// <exception cref="IOException">The server gave no usable answer in time; the cause is attached.</exception>
    public async Task<DateTime> GetNetworkTime()
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            // Not every system's resolver can be interrupted, so the wait for it is what is cut short.
            var endPoint = await Resolve(deadline.Token).WaitAsync(deadline.Token).ConfigureAwait(false);
            var packet = new byte[PacketLength];
            packet[0] = Version3Client;
            _socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            _socket.Connect(endPoint);
            await _socket.SendAsync(packet, deadline.Token).ConfigureAwait(false);
            var length = await _socket.ReceiveAsync(packet, deadline.Token).ConfigureAwait(false);
            return ReadReply(packet.AsSpan(0, length));
        }
        catch (Exception cause)
        {
            throw new IOException("Failed to get network time.", cause);
        }
        finally
        {
            Dispose();
        }
    }

    public void Dispose() => _socket?.Dispose();

    private async Task<IPEndPoint> Resolve(CancellationToken deadline)
    {
        var parts = _server.Split(':');
        var addresses = await Dns.GetHostAddressesAsync(parts[0], AddressFamily.InterNetwork, deadline).ConfigureAwait(false);
        return new IPEndPoint(addresses.First(), parts.Length > 1 ? int.Parse(parts[1]) : StandardPort);
    }

    private static DateTime ReadReply(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength)
            throw new InvalidDataException("The reply is too short.");
        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 7, reply[1]);
        if (mode != ServerMode || leap == Unsynchronised || stratum is 0 or > LastStratum)
            throw new InvalidDataException("The reply is not from a synchronised server.");

        long seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitStampAt..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitStampAt + sizeof(uint))..]);
        if (seconds == 0 && fraction == 0)
            throw new InvalidDataException("The reply carries no time.");

        // The count wraps in February 2036. With its top bit clear it would lie before 1968, so it is of the next era.
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        return Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}

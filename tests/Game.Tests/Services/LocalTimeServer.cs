using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Services;

/// <summary>An SNTP server on 127.0.0.1 that answers every request with one fixed transmit time, or with bytes of the test's choosing.</summary>
public sealed class LocalTimeServer : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _stop = new();
    private int _requests;

    public LocalTimeServer(uint seconds, uint fraction, bool silent = false)
        : this(silent ? null : Answer(seconds, fraction))
    {
    }

    /// <summary>A server that sends `answer` to every client request (none when null).</summary>
    public LocalTimeServer(byte[]? answer)
    {
        Port = ((IPEndPoint)_udp.Client.LocalEndPoint!).Port;
        _ = Task.Run(async () =>
        {
            while (!_stop.IsCancellationRequested)
            {
                UdpReceiveResult got;
                try { got = await _udp.ReceiveAsync(_stop.Token); }
                catch (Exception) { return; }
                Interlocked.Increment(ref _requests);
                if (answer == null || got.Buffer.Length != 48 || got.Buffer[0] != 0x1B) continue;
                await _udp.SendAsync(answer, got.RemoteEndPoint);
            }
        });
    }

    /// <summary>A synchronised server's answer: version 3, server mode, stratum 2, the given transmit time.</summary>
    public static byte[] Answer(uint seconds, uint fraction)
    {
        var answer = new byte[48];
        answer[0] = 0x1C; // leap indicator 0, version 3, mode 4 (server)
        answer[1] = 2;    // stratum: synchronised to a primary server
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), fraction);
        return answer;
    }

    public int Port { get; }
    public int Requests => Volatile.Read(ref _requests);

    public void Dispose()
    {
        _stop.Cancel();
        _udp.Dispose();
    }
}

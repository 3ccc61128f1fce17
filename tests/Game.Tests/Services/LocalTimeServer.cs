using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Services;

/// <summary>An SNTP server on 127.0.0.1 that answers every request with one fixed transmit time.</summary>
public sealed class LocalTimeServer : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _stop = new();
    private int _requests;

    public LocalTimeServer(uint seconds, uint fraction, bool silent = false)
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
                if (silent || got.Buffer.Length != 48 || got.Buffer[0] != 0x1B) continue;
                var answer = new byte[48];
                answer[0] = 0x1C; // version 3, mode 4 (server)
                BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
                BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), fraction);
                await _udp.SendAsync(answer, got.RemoteEndPoint);
            }
        });
    }

    public int Port { get; }
    public int Requests => Volatile.Read(ref _requests);

    public void Dispose()
    {
        _stop.Cancel();
        _udp.Dispose();
    }
}

namespace Game.Services.Clock;

/// <summary>
/// What a client must check of a time server's answer before it takes its time: a whole packet, sent by a server,
/// in a version we speak, by a server that is synchronised and not telling us to go away, with a time in it that
/// can be true.
/// </summary>
public static class SntpReply
{
    private const int ServerMode = 4;
    private const int AlarmLeap = 3;
    private const int LastValidStratum = 15;

    /// <summary>
    /// The times an answer may carry: none before this game existed, and none at or after the end of the 32-bit
    /// seconds' first era (7 February 2036, where a broken server's all-ones lands), which this client does not read.
    /// </summary>
    public static readonly DateTime Earliest = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime Latest = new(2036, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whether the answer is a kiss-o'-death: the server asks not to be asked again.</summary>
    public static bool IsKissOfDeath(ReadOnlySpan<byte> reply) => reply.Length >= NTPConnector.PacketSize && (reply[0] & 0x7) == ServerMode && reply[1] == 0;

    /// <summary>Null when the answer can be taken; otherwise why it is rejected.</summary>
    public static string? Fault(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < NTPConnector.PacketSize) return $"short answer ({reply.Length} bytes)";
        var leap = reply[0] >> 6;
        var version = (reply[0] >> 3) & 0x7;
        var mode = reply[0] & 0x7;
        var stratum = reply[1];
        if (mode != ServerMode) return $"not a server's answer (mode {mode})";
        if (version is < 3 or > 4) return $"unknown version {version}";
        if (stratum == 0) return "kiss-o'-death (stratum 0)";
        if (stratum > LastValidStratum) return $"server not synchronised (stratum {stratum})";
        if (leap == AlarmLeap) return "server clock not synchronised (leap alarm)";
        if (reply.Slice(40, 8).IndexOfAnyExcept((byte)0) < 0) return "no transmit time";
        var time = Epoch.AddSeconds(System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(reply.Slice(40, 4)));
        if (time < Earliest || time >= Latest) return $"a time that cannot be true ({time:yyyy-MM-dd})";
        return null;
    }
}

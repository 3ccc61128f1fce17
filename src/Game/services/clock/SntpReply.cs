namespace Game.Services.Clock;

/// <summary>
/// What a client must check of a time server's answer before it takes its time: a whole packet, sent by a server,
/// in a version we speak, by a server that is synchronised and not telling us to go away, with a time in it.
/// </summary>
public static class SntpReply
{
    private const int ServerMode = 4;
    private const int AlarmLeap = 3;
    private const int LastValidStratum = 15;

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
        return null;
    }
}

namespace Game.Services.RemoteClient;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>The remote services' start-up check: are their addresses usable?</summary>
public static class DependencyCheck
{
    /// <summary>Runs in the background; an unset address is not a fault (the services then stay quiet).</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        var s = ServiceSettings.Current;
        foreach (var address in new[] { s.RemoteConfigUrl, s.DatabaseUrl })
            if (address.Length > 0 && RemoteAddress.Check(address, out _) == null) return DependencyStatus.UnavailableOther;
        return DependencyStatus.Available;
    });
}

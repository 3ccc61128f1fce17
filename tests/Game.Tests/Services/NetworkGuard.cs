using System.Runtime.CompilerServices;
using Game.Services;

namespace Game.Tests.Services;

internal static class NetworkGuard
{
    /// <summary>No test of this assembly may reach past this machine: the services refuse outside addresses.</summary>
    [ModuleInitializer]
    internal static void LoopbackOnly() => NetworkPolicy.LoopbackOnly = true;
}

using System.Runtime.CompilerServices;
using Lumivane.Services;

namespace Lumivane.Tests;

/// <summary>
/// A menu opened by a test starts the connection check: it reads a closed port on this machine, never the
/// game's public page, so that no test leaves the machine.
/// </summary>
internal static class LoopbackProbe
{
    [ModuleInitializer]
    internal static void Use() => ConnectionCheck.TryUseProbe("http://127.0.0.1:9/");
}

using System.Runtime.CompilerServices;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The probe page every game a test starts reads unless the test names its own: the game's usual page would
/// send each run to the machine's resolver, and the Internet found would follow the test machine's network.
/// Set in the tests' own environment, so that every child process inherits it, however it is started.
/// </summary>
internal static class LoopbackProbe
{
    public const string Setting = "LUMIVANE_PROBE_ADDRESS";

    public static ProbePage Page { get; } = new();

    [ModuleInitializer]
    internal static void UseForEveryGame() => Environment.SetEnvironmentVariable(Setting, Page.Address);
}

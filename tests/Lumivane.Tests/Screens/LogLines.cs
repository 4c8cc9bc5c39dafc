using Lumivane.Engine;

namespace Lumivane.Tests.Screens;

/// <summary>The log lines written while it is open.</summary>
internal sealed class LogLines : IDisposable
{
    public LogLines() => Log.Written += Lines.Add;

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Written -= Lines.Add;
}

using Lumivane.Engine;

namespace Lumivane.Scenes;

/// <summary>
/// One screen of the game: its name, the code that builds its scene, its controller's type, and the reset
/// of whatever class-wide state the controller keeps beyond the session (none for most screens).
/// </summary>
public sealed record ScreenEntry(string Name, Action<World> Build, Type Controller, Action? Reset = null);

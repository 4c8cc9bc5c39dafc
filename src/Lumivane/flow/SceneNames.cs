namespace Lumivane.Flow;

/// <summary>The screen names, as scenes are registered and loaded.</summary>
public static class SceneNames
{
    /// <summary>The start-up splash; the host opens it first and no screen loads it.</summary>
    public const string Splash = "splash";

    public const string Main = "main";
    public const string Map = "map";
    public const string Levels = "levels";
    public const string Game = "game";
    public const string Settings = "settings";
    public const string Shop = "shop";
    public const string Statistics = "stats";
    public const string FreePlay = "freeplay";
}

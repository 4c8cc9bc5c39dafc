namespace Lumivane.Platform;

/// <summary>The atlas pages the art generator writes and the game draws from; the generator compiles this file too.</summary>
public static class AtlasNames
{
    /// <summary>The board pieces, icons, panels and buttons.</summary>
    public const string Game = "game";

    /// <summary>The house skins the shop sells.</summary>
    public const string Houses = "houses";

    public const string Frames = "frames";

    /// <summary>The logos, the window icon, the pack badges and the theme previews.</summary>
    public const string Ui = "ui";

    public const string Backgrounds = "backgrounds";
}

namespace Lumivane.Platform;

/// <summary>Identifiers of outside services and store pages, fixed at build time.</summary>
public static class BuildSettings
{
    public const string PackageId = "com.lumivane.game";

    public const string StoreLinkPrefix = "market://details?id=";

    /// <summary>The partner word game's store page.</summary>
    public const string ZentrioAddress = StoreLinkPrefix + "com.zentrio.words";
}

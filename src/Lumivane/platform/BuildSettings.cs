namespace Lumivane.Platform;

/// <summary>Identifiers of outside services and store pages, fixed at build time.</summary>
public static class BuildSettings
{
    public const string PackageId = "com.lumivane.game";

    /// <summary>The game's application id on the game service, which its management interface names.</summary>
    public const string ApplicationId = "lumivane-desktop";

    public const string StoreLinkPrefix = "market://details?id=";

    /// <summary>The ad units of the banner, the interstitial and the rewarded video.</summary>
    public const string BannerUnitId = "lumivane-banner";

    public const string InterstitialUnitId = "lumivane-interstitial";

    public const string RewardedVideoUnitId = "lumivane-rewarded";

    /// <summary>The sister number-linking game, promoted on the main menu while it is not installed.</summary>
    public const string DexwellPackageId = "com.lumivane.dexwell";

    /// <summary>The sister puzzle game with a button of its own on the main menu.</summary>
    public const string UmbrixPackageId = "com.lumivane.umbrix";

    /// <summary>The Umbrix game's page in the web store.</summary>
    public const string UmbrixAddress = "https://play.google.com/store/apps/details?id=" + UmbrixPackageId;

    /// <summary>The game's community page, shown to Russian-speaking players.</summary>
    public const string VkAddress = "https://vk.com/lumivane";

    /// <summary>The partner word game's store page.</summary>
    /// <summary>The privacy policy, a page that comes with the game, relative to the program's folder.</summary>
    public const string PolicyPage = "Assets/Pages/privacy-policy.html";

    public const string ZentrioAddress = StoreLinkPrefix + "com.zentrio.words";

    /// <summary>The public page whose start tells that the Internet is reachable.</summary>
    public const string ProbeAddress = "https://www.google.com/";

    /// <summary>The maker's page of partner games.</summary>
    public const string PartnersAddress = "https://lumivane.example.org/partners";

    /// <summary>The ad network operator's page on how it uses data from partner apps.</summary>
    public const string DataUseAddress = "https://policies.google.com/technologies/partner-sites";
}

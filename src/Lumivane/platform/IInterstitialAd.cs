namespace Lumivane.Platform;

/// <summary>A full-screen ad; once shown it no longer counts as loaded.</summary>
public interface IInterstitialAd : IAdHandle
{
    void Load(AdRequest request);

    void Show();
}

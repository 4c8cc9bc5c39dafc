namespace Lumivane.Platform;

/// <summary>A banner across the bottom of the screen, as wide as the screen.</summary>
public interface IBannerAd : IAdHandle
{
    void Load(AdRequest request);

    void Show();

    void Hide();
}

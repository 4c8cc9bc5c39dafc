namespace Lumivane.Platform;

/// <summary>The network's one rewarded video; <see cref="Rewarded"/> is raised once for a video watched to its end.</summary>
public interface IRewardedVideoAd : IAdHandle
{
    event Action? Rewarded;

    void Load(AdRequest request, string unitId);

    void Show();
}

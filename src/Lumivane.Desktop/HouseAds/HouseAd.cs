using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Desktop.HouseAds;

/// <summary>
/// Loading as an ad network's ads load: never at once, always within a frame of the world, so that the
/// game hears of it on its own thread; a newer request makes the answer to an older one void.
/// </summary>
internal abstract class HouseAd(HouseAdNetwork network) : IAdHandle
{
    private int _requestNumber;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public bool IsLoaded { get; protected set; }

    public AdRequest? Request { get; private set; }

    protected HouseAdNetwork Network => network;

    protected void StartLoading(AdRequest request)
    {
        Request = request;
        IsLoaded = false;
        int number = ++_requestNumber;
        if (World.Current is not { } world)
        {
            return;
        }
        world.Invoke(() => Answer(number), network.LoadSeconds);
    }

    private void Answer(int number)
    {
        if (number != _requestNumber)
        {
            return;
        }
        if (network.Mode == HouseAdMode.Fail)
        {
            FailedToLoad?.Invoke("No fill: the house ads are set to fail.");
            return;
        }
        IsLoaded = true;
        OnLoaded();
        Loaded?.Invoke();
    }

    protected virtual void OnLoaded()
    {
    }
}

using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Desktop.HouseAds;

/// <summary>The banner: asked to show, it appears at the bottom of the window once its card has loaded.</summary>
internal sealed class HouseBanner(HouseAdNetwork network) : HouseAd(network), IBannerAd
{
    private bool _wanted;
    private SceneObject? _view;

    public void Load(AdRequest request) => StartLoading(request);

    public void Show()
    {
        _wanted = true;
        Present();
    }

    public void Hide()
    {
        _wanted = false;
        _view?.SetActive(false);
    }

    protected override void OnLoaded()
    {
        // A new card for a new load; the old view goes.
        if (_view is not null)
        {
            World.Current?.Destroy(_view);
            _view = null;
        }
        Present();
    }

    private void Present()
    {
        if (!_wanted || !IsLoaded || World.Current is not { } world)
        {
            return;
        }
        if (_view is not { IsDestroyed: false })
        {
            _view = AdViews.Banner(world, Network.Cards.Next());
        }
        _view.SetActive(true);
    }
}

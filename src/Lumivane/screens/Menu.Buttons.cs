using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Services;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    /// <summary>The mode map, or the tutorial level while the tutorial has not been completed.</summary>
    public void OnPlay()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(Session.Current.Tutorialed ? SceneNames.Map : SceneNames.Game);
    }

    public void OnSettings()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(SceneNames.Settings);
    }

    public void OnStatistics()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(SceneNames.Statistics);
    }

    public void OnShop()
    {
        Sound.Find()?.PlayButton();
        Session.Current.ReturnScreen = SceneNames.Main;
        LoadScreen(SceneNames.Shop);
    }

    public void OnUmbrix()
    {
        Sound.Find()?.PlayButton();
        Device.Current.OpenUrl(BuildSettings.UmbrixAddress);
    }

    public void OnNumberLink() => Device.Current.OpenUrl(BuildSettings.StoreLinkPrefix + BuildSettings.DexwellPackageId);

    public void OnVK() => Device.Current.OpenUrl(BuildSettings.VkAddress);

    /// <summary>
    /// Back on the main menu closes a sister-game panel; otherwise the first press since the menu started
    /// warns, the second sends the game to the background (on a desktop it ends), and later ones do nothing.
    /// </summary>
    public override void OnBackKey()
    {
        if (AdPanel is { ActiveSelf: true })
        {
            OnCloseAd();
            return;
        }
        if (UmbrixAdPanel is { ActiveSelf: true })
        {
            OnCloseUmbrixAd();
            return;
        }
        exitCounter++;
        if (exitCounter == 1)
        {
            Toasts.Show(Localizations.Strings["exit"], isLong: false);
        }
        else if (exitCounter == 2)
        {
            Device.Current.MoveTaskToBack();
        }
    }
}

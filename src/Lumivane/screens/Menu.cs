using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>
/// The main menu "main", the hub of a run: each start completes the profile, counts the visit streak,
/// creates the objects that live for the whole run and decides which pop-up shows. Scene references are
/// assigned by its scene builder.
/// </summary>
public sealed partial class Menu
{
    public static SceneObject? soundGO { get => Session.Current.SoundPlayer; set => Session.Current.SoundPlayer = value; }

    public static SceneObject? musicGO { get => Session.Current.MusicPlayer; set => Session.Current.MusicPlayer = value; }

    public static int exitCounter { get => Session.Current.ExitCounter; set => Session.Current.ExitCounter = value; }

    public static bool showAd { get => Session.Current.ShowAd; set => Session.Current.ShowAd = value; }

    public Template? AdTemplate { get; set; }

    public Template? SoundTemplate { get; set; }

    public Template? MusicTemplate { get; set; }

    /// <summary>The badge on the share button that promises the one-time share reward.</summary>
    public SceneObject? CoinsBonus { get; set; }

    public SceneObject? FogPanel { get; set; }

    public SceneObject? RatePanel { get; set; }

    /// <summary>The Dexwell game's cross-promotion panel.</summary>
    public SceneObject? AdPanel { get; set; }

    public SceneObject? UmbrixAdPanel { get; set; }

    /// <summary>The button to the Dexwell game's store page, shown while that game is not installed.</summary>
    public SceneObject? NumberLinkBtn { get; set; }

    public SceneObject? ConsentPanel { get; set; }

    public Label? rateHeader { get; set; }

    public Label? rateNotNow { get; set; }

    public Label? rateDo { get; set; }

    public Label? AdText { get; set; }

    public Label? AdPlayText { get; set; }

    public Label? AdUmbrixPlayText { get; set; }

    /// <summary>Set by the share button while the share bonus is due.</summary>
    public bool shared { get; set; }
}

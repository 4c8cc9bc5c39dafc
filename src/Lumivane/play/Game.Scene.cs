using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>The play screen's scene references, assigned by the scene builder as a layout editor would.</summary>
public sealed partial class Game
{
    public Template? CellTemplate { get; set; }

    public SceneObject? HelpPanel { get; set; }

    public SceneObject? TutTipPanel { get; set; }

    /// <summary>The dimming layer over the board; while it is shown, taps on the board are ignored.</summary>
    public SceneObject? FogPanel { get; set; }

    public SceneObject? Step2 { get; set; }

    public SceneObject? Step3 { get; set; }

    public SceneObject? Step4 { get; set; }

    public SceneObject? StepInvis { get; set; }

    /// <summary>This screen's rewarded-video button; start-up publishes it as the class-wide <see cref="GetRewardButton"/>.</summary>
    public SceneObject? RewardButton { get; set; }

    /// <summary>The rating panel.</summary>
    public SceneObject? RateApp { get; set; }

    public SceneObject? ReshuffleBtn { get; set; }

    public SceneObject? ClockwiseBtn { get; set; }

    public SceneObject? ShopBtn { get; set; }

    public SceneObject? F4 { get; set; }

    public SceneObject? F5 { get; set; }

    public SceneObject? F7 { get; set; }

    public SceneObject? F9 { get; set; }

    public SceneObject? F4t2 { get; set; }

    public SceneObject? F5t2 { get; set; }

    public SceneObject? F7t2 { get; set; }

    public SceneObject? F9t2 { get; set; }

    /// <summary>The partner game's banner, shown after a level to Spanish-speaking players.</summary>
    public SceneObject? ZentrioBanner { get; set; }

    /// <summary>The atlas of the house skins.</summary>
    public string houseAtlas { get; set; } = PlayPictures.HouseAtlas;

    public Label? lvlLabel { get; set; }

    public Label? diffLabel { get; set; }

    public Label? rateHeader { get; set; }

    public Label? rateNotNow { get; set; }

    public Label? rateDo { get; set; }

    public Label? help1 { get; set; }

    public Label? help2 { get; set; }

    public Label? help3 { get; set; }

    /// <summary>Background sprites tinted with the theme colour; empty entries are skipped.</summary>
    public List<Sprite?> ThemeBgs { get; } = [];

    /// <summary>The four turn angles from which scrambling picks.</summary>
    public IReadOnlyList<int> Angles => Scramble.Angles;

    /// <summary>Set while a reshuffle redraws the board.</summary>
    public bool bReshuffle { get; set; }
}

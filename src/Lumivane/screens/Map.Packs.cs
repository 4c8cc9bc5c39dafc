using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Screens;

/// <summary>The map's buttons: a pack button opens its panel, a set button (or the kids pack) opens the level pages.</summary>
public sealed partial class Map
{
    public void OnEasy() => OpenSet(Difficulties.Easy);

    public void OnNormal() => OpenSet(Difficulties.Normal);

    public void OnHard() => OpenSet(Difficulties.Hard);

    public void OnVeryHard() => OpenSet(Difficulties.VeryHard);

    public void OnEasyHard() => OpenSet(Difficulties.EasyHard);

    public void OnNormalHard() => OpenSet(Difficulties.NormalHard);

    public void OnEasyInvis() => OpenSet(Difficulties.EasyInvis);

    public void OnNormalInvis() => OpenSet(Difficulties.NormalInvis);

    public void OnHardInvis() => OpenSet(Difficulties.HardInvis);

    public void OnEasyGreedy() => OpenSet(Difficulties.EasyGreedy);

    public void OnNormalGreedy() => OpenSet(Difficulties.NormalGreedy);

    public void OnHardGreedy() => OpenSet(Difficulties.HardGreedy);

    public void OnEasyTransit() => OpenSet(Difficulties.EasyTransit);

    public void OnNormalTransit() => OpenSet(Difficulties.NormalTransit);

    public void OnHardTransit() => OpenSet(Difficulties.HardTransit);

    public void OnClassicPack() => OpenPack(ClassicPanel);

    public void OnHardPack() => OpenPack(HardPanel);

    public void OnInvisPack() => OpenPack(InvisPanel);

    public void OnGreedyPack() => OpenPack(GreedyPanel);

    public void OnTransitPack() => OpenPack(TransitPanel);

    /// <summary>The kids pack has no panel: it opens its one set, and back from there shows the overview.</summary>
    public void OnKidsPack()
    {
        Sound.Find()?.PlayButton();
        panelName = "";
        Levels.Difficulty = Difficulties.Kids;
        LoadScreen(SceneNames.Levels);
    }

    /// <summary>A set button: the set's level pages. The pack stays in panelName, so the map reopens it when the player comes back.</summary>
    public void OpenSet(Difficulties set)
    {
        Sound.Find()?.PlayButton();
        Levels.Difficulty = set;
        LoadScreen(SceneNames.Levels);
    }

    private void OpenPack(SceneObject? panel)
    {
        Sound.Find()?.PlayButton();
        if (panel is null)
        {
            return;
        }
        panel.SetActive(true);
        PackPanel?.SetActive(false);
        currentPanel = panel;
        panelName = panel.Name;
    }
}

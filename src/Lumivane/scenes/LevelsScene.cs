using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Screens;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The level pages "levels": the set's grid size under the top bar, the six page containers side by
/// side under "Grids", and the page buttons below them.
/// </summary>
public static class LevelsScene
{
    private const float HeadingRow = 298f;
    private const float PagerRow = -205f;

    private static readonly Vector2 s_pageButton = new(72f, 72f);

    public static void Build(World world)
    {
        Levels levels = ScreenFrame.Open<Levels>("Levels", out SceneObject main);
        levels.LevelButton = LvlItemTemplate.Create();
        ScreenFrame.TopBar(main, levels.OnBack, levels.OnLederBoard);
        // The heading, on the top bar's plate as the play screen's is: the pack's badge and title, and the grid size.
        if (LevelSets.TryOf((int)Levels.Difficulty, out LevelSet? set))
        {
            Picture(Node("Badge", main, -185f, HeadingRow), UiPictures.LogoAtlas, MapPictures.Badge(set.Pack), 46f, 46f, depth: 2);
            levels.Titles.Add((Text("PackTitle", main, -15f, HeadingRow, 26f), Map.TitleKey(set.Pack)));
        }
        levels.DiffLabel = Text("DiffLabel", main, 160f, HeadingRow, 26f, color: ScreenFrame.ValueColor);

        SceneObject grids = Node("Grids", main, -Levels.PageWidth, 166f);
        TweenPosition slide = grids.AddComponent<TweenPosition>();
        slide.Duration = 0.3f;
        slide.Easing = Easing.EaseOut;
        slide.OnFinished.Add(levels.OnPageTurned);
        // Containers stand in page order, one page width apart: page p is centred with "Grids" at -500 p.
        string[] inPageOrder = ["Grid3", "Grid4", "Grid2", "Grid1", "Grid5", "Grid6"];
        var containers = new Dictionary<string, SceneObject>();
        for (int p = 0; p < inPageOrder.Length; p++)
        {
            containers[inPageOrder[p]] = Node(inPageOrder[p], grids, Levels.PageWidth * (p + 1), 0f);
        }
        (levels.Grid1, levels.Grid2, levels.Grid3) = (containers["Grid1"], containers["Grid2"], containers["Grid3"]);
        (levels.Grid4, levels.Grid5, levels.Grid6) = (containers["Grid4"], containers["Grid5"], containers["Grid6"]);

        levels.PrevButton = Button("PrevButton", main, -150f, PagerRow, s_pageButton, MapPictures.Previous, levels.OnPrev);
        levels.NextButton = Button("NextButton", main, 150f, PagerRow, s_pageButton, MapPictures.Next, levels.OnNext);
        levels.PageLabel = Text("PageLabel", main, 0f, PagerRow, 26f);
        Text("Error", main, 0f, -290f, 20f, wrap: 420f);

        levels.LoadingPanel = LoadingPanel();
    }
}

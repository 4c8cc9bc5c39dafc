using Lumivane.Engine;
using Lumivane.Screens;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The level button: its tile (the first sprite), the number (the first label), the lock (the second
/// sprite) and the best score along its foot, with the <see cref="LvlItem"/> controller.
/// </summary>
public static class LvlItemTemplate
{
    public const float Side = 66f;


    public static Template Create() => new("LvlItem", Build);

    private static void Build(SceneObject button)
    {
        Picture(button, UiPictures.Atlas, LvlItem.Plain, Side, Side, depth: 1);
        button.AddComponent<Collider>();
        button.AddComponent<Button>();
        LvlItem item = button.AddComponent<LvlItem>();
        Text("Number", button, 0f, 9f, 27f);
        Picture(Node("Lock", button, 21f, 21f), UiPictures.Atlas, MapPictures.Lock, 26f, 26f, depth: 3);

        SceneObject scoreGO = Node("Score", button, 0f, -21f);
        item.scoreGO = scoreGO;
        item.score = Text("ScoreLabel", scoreGO, 0f, 0f, 14f, color: ScreenFrame.ValueColor);

        item.perfectMark = Node("PerfectMark", button, -23f, 23f);
        Picture(item.perfectMark, UiPictures.Atlas, UiPictures.Score, 20f, 20f, depth: 3).Color = ScreenFrame.ValueColor;
        item.perfectMark.SetActive(false);
    }
}

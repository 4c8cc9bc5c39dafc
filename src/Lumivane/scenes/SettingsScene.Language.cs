using System.Numerics;
using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Texts;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

public static partial class SettingsScene
{
    private const float LanguageRowPitch = 60f;
    private static readonly Vector2 s_languageRow = new(300f, 52f);

    /// <summary>A round plate that shows the code of the language in use and opens the choice.</summary>
    private static Label LanguageButton(SceneObject panel, float x, float y, Vector2 size, Action onClick)
    {
        SceneObject button = Node("LanguageBtn", panel, x, y);
        Picture(button, UiPictures.Atlas, UiPictures.RoundPlate, size.X, size.Y, depth: 1);
        button.AddComponent<Collider>();
        Button feedback = button.AddComponent<Button>();
        feedback.ClickHandlers.Add(onClick);
        feedback.Tooltip = () => World.Current is { } world ? Tooltips.For(world.SystemLanguage, "LanguageBtn") : null;
        Label code = Text("Code", button, 0f, 0f, 24f);
        code.MaxWidth = size.X - 12f;
        return code;
    }

    /// <summary>
    /// The choice of language over a dimmed screen: "System" first, then the six languages, each in its own
    /// words; built last, so that it lies over the settings and their credits.
    /// </summary>
    private static SceneObject BuildLanguagePanel(Settings settings)
    {
        SceneObject root = Node("LanguagePanel", null);
        Fill(root, 4000f, 4000f, new Color(0f, 0f, 0f, 0.6f));
        root.AddComponent<Collider>();
        int rows = Languages.All.Count + 1;
        float height = 110f + (rows * LanguageRowPitch);
        SceneObject dialog = Node("LanguageDialog", root);
        Picture(dialog, UiPictures.Atlas, UiPictures.Dialog, 380f, height);
        dialog.AddComponent<Collider>();
        float top = (height / 2f) - 40f;
        settings.languageHeading = Text("LanguageHeading", dialog, 0f, top, 30f, color: Color.FromHex("EDE676"));
        settings.languageHeading.MaxWidth = 260f;
        Button("LanguageCloseBtn", dialog, 150f, top, new Vector2(46f, 46f), UiPictures.Close, settings.OnCloseLanguage);
        for (int i = 0; i < rows; i++)
        {
            Language? language = i == 0 ? null : Languages.All[i - 1];
            SceneObject row = TextButton(i == 0 ? "LanguageSystemBtn" : "Language" + language!.Code + "Btn", dialog, 0f, top - 70f - (i * LanguageRowPitch), s_languageRow, () => settings.OnChooseLanguage(language), 24f);
            settings.LanguageRows.Add((row.GetComponentInChildren<Label>()!, language));
        }
        root.SetActive(false);
        return root;
    }
}

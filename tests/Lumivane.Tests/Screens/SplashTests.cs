using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Scenes;
using Lumivane.Services;

namespace Lumivane.Tests.Screens;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_opens_the_main_menu_half_a_second_after_it_starts()
    {
        var host = new TestHost(scenes =>
        {
            scenes.Register(SceneNames.Splash, SplashScene.Build);
            scenes.Register(SceneNames.Main, _ => new Engine.SceneObject("MainPanel"));
        });

        host.Load(SceneNames.Splash);
        // The two steps bracket the half second: at 0.45 s the splash must still be up, and at
        // 0.55 s the main menu must have replaced it.
        host.Step(0.45f);
        Assert.Equal(SceneNames.Splash, host.World.SceneName);
        host.Step(0.1f);

        Assert.Equal(SceneNames.Main, host.World.SceneName);
        Assert.True(host.IsActive("MainPanel"));
        Assert.False(host.IsActive("Splash"));
    }

    [Fact]
    public void Every_game_scene_is_registered_once_and_the_splash_is_among_them()
    {
        var host = new TestHost(GameScenes.Register);

        Assert.Contains(SceneNames.Splash, host.World.Scenes.Names);
        host.Load(SceneNames.Splash);
    }

    [Fact]
    public void The_first_screen_builds_the_string_table_in_the_system_language()
    {
        var host = new TestHost(GameScenes.Register, language: "Polish");
        // A separate table supplies the expected texts, so they do not come from the static
        // Localizations.Strings that loading the splash fills.
        var polish = new Localizations();
        polish.SetStrings();

        host.Load(SceneNames.Splash);

        Assert.Equal(polish.StringsPL["store"], Localizations.Strings["store"]);
        // Guards the check above: if the Polish and English words were equal, it would pass even
        // with the wrong language chosen.
        Assert.NotEqual(polish.StringsEN["store"], Localizations.Strings["store"]);
    }

    [Theory]
    [InlineData("English", "lumivane_en")]
    [InlineData("Ukrainian", "lumivane_ua")]
    [InlineData("Russian", "lumivane_ru")]
    [InlineData("Polish", "lumivane_pl")]
    [InlineData("Spanish", "lumivane_es")]
    [InlineData("Portuguese", "lumivane_es")]
    [InlineData("Brazilian", "lumivane_es")]
    [InlineData("Japanese", "lumivane_en")]
    public void The_splash_shows_the_logo_of_the_system_language_from_the_atlases(string language, string logo)
    {
        var host = new TestHost(GameScenes.Register, language: language);
        // The atlases must be loaded before the scene, since the last assertion looks up each
        // named sprite in them. Sprites with an empty name have no picture to find and are
        // skipped.
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));

        host.Load(SceneNames.Splash);

        Assert.Equal(logo, host.SpriteName("Logo"));
        Assert.All(
            host.World.SceneRoots.SelectMany(root => root.GetComponentsInChildren<Sprite>()).Where(s => s.SpriteName.Length > 0),
            sprite => Assert.True(host.World.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out _), sprite.SpriteName));
    }
}

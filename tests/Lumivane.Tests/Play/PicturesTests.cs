using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Tests.Play;

public sealed class PicturesTests
{
    [Theory]
    [InlineData(Difficulties.Easy, 0)]
    [InlineData(Difficulties.Kids, 0)]
    [InlineData(Difficulties.Hard, 1)]
    public void Every_picture_of_the_play_screen_is_in_its_atlas(Difficulties set, int completedOnce)
    {
        var play = new PlayHost();
        play.Profile.SetString("CurrentTheme", "theme2");
        play.Profile.SetInt("theme2", 1);
        play.Profile.SetInt(set + "Done", completedOnce);
        play.AddLevel(set, 1, PlayHost.Board5);
        play.Start((int)set + "-1");
        Assert.NotEmpty(play.Host.World.Atlases.All);

        var missing = play.Host.World.SceneRoots
            .SelectMany(root => root.GetComponentsInChildren<Sprite>(includeInactive: true))
            .Where(sprite => sprite.SpriteName.Length > 0
                && !play.Host.World.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out _))
            .Select(sprite => $"{sprite.Name}: {sprite.Atlas}/{sprite.SpriteName}")
            .Distinct()
            .ToList();

        Assert.Empty(missing);
    }
}

/*
 * Checks the picture names that the play screen asks for, first as plain strings from PlayPictures
 * and then against the atlases loaded by PlayHost. The second test starts a real level and looks
 * up each named sprite found in the scene, so a name without a picture fails there even if it is
 * built as expected.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;

namespace Lumivane.Tests.Play;

public sealed class PicturesTests
{
    private const float LowDensity = 1f;
    private const float HighDensity = 96f;

    [Fact]
    public void Board_pictures_are_named_by_shape_power_and_density()
    {
        (string Name, string Expected)[] cases =
        [
            (PlayPictures.Link(NodeType.StraightLink, false, LowDensity), "5x5_line@1x"),
            (PlayPictures.Link(NodeType.StraightLink, true, HighDensity), "5x5_line_light@2x"),
            (PlayPictures.Link(NodeType.AngleLink, true, LowDensity), "5x5_angle_light@1x"),
            (PlayPictures.Link(NodeType.AngleLink, false, HighDensity), "5x5_angle@2x"),
            (PlayPictures.Link(NodeType.TLink, false, LowDensity), "5x5_triple@1x"),
            (PlayPictures.Link(NodeType.TLink, true, HighDensity), "5x5_triple_light@2x"),
            (PlayPictures.OutMarker(true, LowDensity), "halflinel1"),
            (PlayPictures.OutMarker(true, HighDensity), "halflinel"),
            (PlayPictures.OutMarker(false, LowDensity), "halfline1"),
            (PlayPictures.OutMarker(false, HighDensity), "halfline"),
            (PlayPictures.HouseSkin(1, false), "h1"),
            (PlayPictures.HouseSkin(1, true), "h1_on"),
            (PlayPictures.HouseSkin(8, true), "h8_on"),
            (PlayPictures.HouseSkin(9, false), "h9"),
        ];

        // Assert.All runs through the whole table and reports the failing rows together.
        Assert.All(cases, c => Assert.Equal(c.Expected, c.Name));
    }

    [Theory]
    [InlineData(Difficulties.Easy, 0)]
    [InlineData(Difficulties.Kids, 0)]
    [InlineData(Difficulties.Hard, 1)]
    public void Every_picture_of_the_play_screen_is_in_its_atlas(Difficulties set, int completedOnce)
    {
        var play = new PlayHost();
        // Picks the second theme and marks it as owned, so its pictures are looked up and not
        // those of the theme PlayHost sets.
        play.Profile.SetString("CurrentTheme", "theme2");
        play.Profile.SetInt("theme2", 1);
        play.Profile.SetInt(set + "Done", completedOnce);
        play.AddLevel(set, 1, PlayHost.Board5);
        play.Start((int)set + "-1");
        // PlayHost loads atlases only if their folder exists; without them each lookup below would
        // miss, so this names the real cause first.
        Assert.NotEmpty(play.Host.World.Atlases.All);

        // Inactive objects are included so that closed panels are checked too. Sprites with an
        // empty name are skipped, and repeats of the same miss are listed once.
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

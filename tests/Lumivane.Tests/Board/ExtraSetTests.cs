using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Tests.Play;
using LevelPages = Lumivane.Screens.Levels;

namespace Lumivane.Tests.Board;

/// <summary>
/// A set the game does not ship, added as one row of the set table and a folder with its level 1: the map, the
/// level pages and the classic chain take it in with no other edit.
/// </summary>
public sealed class ExtraSetTests : IDisposable
{
    private const Difficulties Wide = (Difficulties)17;

    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "Fixtures", "ExtraSet");

    private readonly IDisposable _table = LevelSets.Use(
    [
        .. LevelSets.Curated.Select(set => set.Value == Difficulties.Hard ? set with { Next = Wide } : set),
        new LevelSet(Wide, SetPack.Classic, 6, 1, 2000, 4, BoardRule.Classic, null, RatingAtEnd: true) { Name = "Wide" },
    ]);

    public void Dispose() => _table.Dispose();

    /// <summary>A play host whose levels hold the extra set's level 1, read from the fixture folder.</summary>
    private static PlayHost WithFixtureLevel()
    {
        var play = new PlayHost();
        play.AddLevel(Wide, 1, File.ReadAllLines(Path.Combine(s_folder, LevelFiles.PathOf(Wide, 1))));
        return play;
    }

    [Fact]
    public void The_map_shows_the_set_in_its_pack_and_opens_its_level_pages()
    {
        PlayHost play = WithFixtureLevel();
        play.Host.Load(SceneNames.Map);

        Assert.Equal("0/451", Map.instance!.classicl!.Text);
        play.Host.Tap("ClassicPack");
        Assert.Equal("0/1", play.Host.Find("MainPanel/ClassicPanel/Set6x6/Progress").GetComponent<Label>()!.Text);
        play.Host.Tap("MainPanel/ClassicPanel/Set6x6");
        play.Host.StepFrames(1);

        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);
        Assert.Equal(Wide, LevelPages.Difficulty);
        var buttons = LevelPages.instance!.PageContainers.SelectMany(grid => grid!.Children).Select(b => b.GetComponent<LvlItem>()!.Name).ToList();
        Assert.Equal(["17-1"], buttons);
    }

    [Fact]
    public void The_last_classic_level_leads_into_the_set_whose_folder_gives_its_board_and_whose_end_asks_for_a_rating()
    {
        PlayHost play = WithFixtureLevel();
        play.AddLevel(Difficulties.Hard, 150, PlayHost.Board5);
        play.Start("3-150");
        play.Game.OnLvlComplete();

        Assert.Equal((Wide, "17-1"), (Game.Diff, Game.LevelString));
        Assert.Equal("WideDone", ProfileKeys.Done(Wide));

        play.Start("17-1");
        Assert.Equal((6, 1), (Game.Size, Game.HostCount));
        play.Profile.SetInt(ProfileKeys.Rate(Difficulties.Hard), 1);
        play.Game.OnLvlComplete();

        Assert.True(play.Profile.HasKey(ProfileKeys.Rate(Wide)));
        Assert.True(play.Host.IsActive("FogPanel"));
    }
}

/*
 * Checks where the shop's back action leads, both from the button and from the back key. The
 * destination depends on three statics set before the shop loads: Shop.reffMenu for the opener,
 * and Game.Diff and Game.LevelNumber for the level the play screen would reopen.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

public sealed class ShopBackTests
{
    /// <summary>
    /// The rows for HardTransit sit on both sides of its end: 50 still returns to the game, 51 goes
    /// to the map. The first row shows that the level number does not matter when the main menu
    /// opened the shop.
    /// </summary>
    public static TheoryData<string, Difficulties, int, string> Returns => new()
    {
        // opened from, set and level number of the play screen, back leads to
        { "main", Difficulties.HardTransit, 51, "main" },
        { "game", Difficulties.Easy, 12, "game" },
        { "game", Difficulties.HardTransit, 50, "game" },
        { "game", Difficulties.HardTransit, 51, "map" },
        { "game", Difficulties.Kids, 151, "map" },
        // Easy continues into Normal, so its end is no dead end.
        { "game", Difficulties.Easy, 151, "game" },
    };

    [Theory]
    [MemberData(nameof(Returns))]
    public void Back_returns_to_the_opener_or_to_the_map_past_the_end_of_a_final_set(string opener, Difficulties set, int level, string expected)
    {
        foreach (bool key in new[] { false, true })
        {
            var shop = new ShopHost();
            // The statics are set after the host is built, since its constructor calls
            // GameScenes.ResetRun, and before the load that brings up the shop.
            Shop.reffMenu = opener;
            Game.Diff = set;
            Game.LevelNumber = level;
            shop.Host.Load("shop");
            shop.Host.Audio.Played.Clear();

            if (key)
            {
                shop.Host.PressBack();
            }
            else
            {
                shop.Host.Tap("BackBtn");
            }
            // The loading text and the click come at once, while the scene itself changes only on
            // the next frame, so both are checked before stepping.
            Assert.Equal("Loading...", shop.Host.Text("LoadingLabel"));
            Assert.Equal(["button"], shop.PlayedClips);
            shop.Host.StepFrames(1);

            Assert.Equal(expected, shop.Host.World.SceneName);
        }
    }
}

using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Scenes;

namespace Lumivane.Tests.Board;

/// <summary>Builds boards from level texts written row by row, one string per row.</summary>
internal static class BoardFixture
{
    public static Node?[,] Load(Difficulties set, params string[] rows)
    {
        GameScenes.ResetRun();
        Game.Tutorialed = true;
        BoardLoader.Load(set, string.Join("\n", rows));
        return Game.GameField!;
    }

    public static void Empty(Difficulties set)
    {
        GameScenes.ResetRun();
        Game.Diff = set;
        Game.Size = LevelSets.Of(set).Size;
        Game.CreateBoardArrays();
    }
}

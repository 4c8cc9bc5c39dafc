using Lumivane.Play;

namespace Lumivane.Board;

/// <summary>Builds the board of a level text without a screen: read, orient every element, recompute power.</summary>
public static class BoardLoader
{
    public static void Load(Difficulties set, string text, string source = "level")
    {
        Game.Diff = set;
        Game.Size = LevelSets.Of(set).Size;
        Game.CreateBoardArrays();
        LevelReader.Read(text, source);
        foreach (var node in Game.GameField!)
        {
            node?.SetOuts();
        }

        Power.Recompute();
    }
}

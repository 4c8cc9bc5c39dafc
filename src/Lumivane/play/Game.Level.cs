using System.Globalization;
using Lumivane.Board;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>
    /// Turns <see cref="LevelString"/> into the set, board size and rewards; returns the display text,
    /// or "Error" for a set value outside the sixteen sets.
    /// </summary>
    public static string GetLevelString()
    {
        var pieces = LevelString.Split('-');
        if (!int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out var set) || !LevelSets.IsDefined(set))
        {
            Size = 5;
            Diff = Difficulties.Easy;
            return "Error";
        }

        var info = LevelSets.Of((Difficulties)set);
        LevelScore = info.LevelScore;
        LevelMoney = info.LevelMoney;
        LevelNumber = pieces.Length > 1 && int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
        Size = info.Size;
        Diff = (Difficulties)set;
        return info.DisplayPrefix + LevelNumber.ToString(CultureInfo.InvariantCulture);
    }
}

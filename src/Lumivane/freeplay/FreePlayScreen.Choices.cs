using System.Globalization;
using Lumivane.Engine;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    public Label? TitleLabel { get; set; }

    public Label? MoneyLabel { get; set; }

    /// <summary>What is happening: the board being made, its code, the result, or why a code opened nothing.</summary>
    public Label? StatusLabel { get; set; }

    public Label? SizeLabel { get; set; }

    public Label? RuleCaption { get; set; }

    public Label? GradeCaption { get; set; }

    public void OnSizeDown() => ChangeSize(-1);

    public void OnSizeUp() => ChangeSize(1);

    public void OnRule()
    {
        s_choice.Rule = (PuzzleRule)(((int)s_choice.Rule + 1) % Enum.GetValues<PuzzleRule>().Length);
        ShowChoices();
    }

    public void OnGrade()
    {
        s_choice.Grade = (FreeGrade)(((int)s_choice.Grade + 1) % Enum.GetValues<FreeGrade>().Length);
        ShowChoices();
    }

    /// <summary>A new board of the chosen size, rule and grade, from a new seed.</summary>
    public void OnAnother() => StartMaking(NewSpec(), daily: null);

    /// <summary>Shows the solution of the board on the screen; nothing is recorded.</summary>
    public void OnGiveUp()
    {
        if (ShownRound is not { IsOver: false } round)
        {
            return;
        }
        CloseCalendar();
        round.GiveUp();
        FreeSave.Forget();
        foreach (Board.Node? node in round.Board.Cells)
        {
            if (node is not null)
            {
                Orient(node, node.Position);
            }
        }
        ShowLit(round);
        StatusLabel!.Text = RoundLine(round);
        Log.Info($"Free board {round.Code} given up");
    }

    private void ChangeSize(int by)
    {
        s_choice.Size = Math.Clamp(s_choice.Size + by, FreeBoardRecipe.MinSize, FreeBoardRecipe.MaxSize);
        ShowChoices();
    }

    private void ShowChoices()
    {
        s_choice.Keep();
        SizeLabel!.Text = string.Create(CultureInfo.InvariantCulture, $"{s_choice.Size}x{s_choice.Size}");
        RuleCaption!.Text = Text("freeRule" + s_choice.Rule);
        GradeCaption!.Text = Text("freeGrade" + s_choice.Grade);
    }
}

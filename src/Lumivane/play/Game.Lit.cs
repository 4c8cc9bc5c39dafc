using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

public sealed partial class Game
{
    private int? _chosenSkin;
    // The pictures of one cell, gathered again for every cell of every refresh, so one list serves them all.
    private readonly List<SceneObject> _litItems = [];

    /// <summary>Once per frame: the board's keys, the lit state a finished turn asked for, then the coin counter.</summary>
    public override void Update()
    {
        ReadBoardKeys();
        if (bUpdateConnected)
        {
            UpdateConnected();
            bUpdateConnected = false;
        }
        AdvanceCoins(CurrentWorld.Time.DeltaTime);
        RunTimer();
        ShowHistoryButtons();
    }

    /// <summary>Shows every element, house and out marker lit or unlit, and completes the level once every house is lit.</summary>
    public void UpdateConnected()
    {
        if (complete || GameField is not { } field)
        {
            return;
        }
        float dpi = CurrentWorld.Screen.Dpi;
        bool invisible = LevelSets.Of(Diff).Rule == BoardRule.Invisible;
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (field[i, j] is not { } node || CellObjectAt(i, j) is not { } cellObject)
                {
                    continue;
                }
                Cell? registered = GameFieldCells?[i, j];
                _litItems.Clear();
                if (cellObject.Name == Cell.ItemName)
                {
                    _litItems.Add(cellObject);
                }
                else
                {
                    cellObject.FindAll(Cell.ItemName, _litItems);
                }
                foreach (SceneObject item in _litItems)
                {
                    if (item.GetComponent<Sprite>() is { } picture)
                    {
                        ShowLitState(node, cellObject.GetComponent<Cell>()!, picture, invisible ? registered : null, dpi);
                    }
                }
            }
        }
        _wrapMarks.Show(field);
        if (IsGameOver() && !complete)
        {
            Instance?.OnLvlComplete();
        }
    }

    /// <summary>
    /// The house skin chosen in the shop, 0 for the standard house. It is read once per start of the screen,
    /// so that a choice the shop cannot show is reported once and not for every house at every refresh.
    /// </summary>
    private int ChosenSkin => _chosenSkin ??= HouseLook.ChosenSkin();

    /// <summary>Sets a house picture to the lit or unlit look of the chosen house skin.</summary>
    public void SetHouse(Sprite sp, bool on) => HouseLook.Show(sp, on, ChosenSkin, houseAtlas);

    /// <summary>True when every house is lit; the result is kept in <see cref="GameOver"/>.</summary>
    public static bool IsGameOver()
    {
        int lit = 0;
        foreach (Node? node in GameField!)
        {
            if (node is { Type: NodeType.Host, IsOn: true })
            {
                lit++;
            }
        }
        // A board without a house or a station (no level could be read) is never solved.
        GameOver = CurrentBoard?.IsPlayable == true && lit == HostCount;
        return GameOver;
    }

    private void ShowLitState(Node node, Cell cell, Sprite picture, Cell? invisibleCell, float dpi) =>
        CellLook.Show(node, cell, picture, invisibleCell, dpi, SetHouse);
}

using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;

namespace Lumivane.Tests.Play;

/// <summary>
/// The play screen in a headless world: fixture level files, a profile that has finished the tutorial,
/// the persistent sound player and ad controller, and fakes for the device, the game service and the ad network.
/// </summary>
internal sealed class PlayHost : GameWorld
{
    /// <summary>Three houses fed from one station; a crossing sits apart in the corner.</summary>
    public static readonly string[] Board5 =
    [
        "srd rl dl 0 0",
        "ud 0 ud 0 0",
        "hu 0 urd rl hl",
        "0 0 hu 0 0",
        "0 0 0 0 urdl",
    ];

    private readonly FixtureLevels _levels = new();

    public PlayHost(bool tutorialDone = true, int width = 450, int height = 800)
        : base(tutorialDone, width, height)
    {
        Host.World.TextResources = _levels;
        string atlases = Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder);
        if (Directory.Exists(atlases))
        {
            Host.World.Atlases.LoadFolder(atlases);
        }
        Game.lastAdTime = Host.Clock.Now.AddDays(-1);
        SceneObject sound = Host.World.Instantiate(SoundTemplate.Create());
        Host.World.DontDestroyOnLoad(sound);
        Menu.CreateAdController(Host.World, AdTemplate.Create());
        Host.StepFrames(1);
    }

    public Game Game => Game.Instance ?? throw new InvalidOperationException("The play screen has not started.");

    /// <summary>A level file whose board fills the top left corner of the set's board; the rest is empty cells.</summary>
    public void AddLevel(Difficulties set, int number, params string[] rows)
    {
        int size = LevelBoard.Of(set).Size;
        var full = new List<string>();
        foreach (string[] tokens in string.Join("\n", rows).Split('\n').Where(row => row.Length > 0).Select(row => row.Split(' ')))
        {
            full.Add(string.Join(' ', tokens.Concat(Enumerable.Repeat("0", Math.Max(0, size - tokens.Length)))));
        }
        while (full.Count < size)
        {
            full.Add(string.Join(' ', Enumerable.Repeat("0", size)));
        }
        AddLevelText(set, number, string.Join("\n", full));
    }

    /// <summary>A level file of exactly this text, damaged or not.</summary>
    public void AddLevelText(Difficulties set, int number, string text) => _levels.Files[LevelFiles.PathOf(set, number)] = text;

    /// <summary>Gives the set level files 1 to <paramref name="count"/>, each the 5 x 5 board above.</summary>
    public void AddSet(Difficulties set, int count)
    {
        for (int number = 1; number <= count; number++)
        {
            AddLevel(set, number, Board5);
        }
    }

    /// <summary>Starts the level and runs frames until every cell has started.</summary>
    public void Start(string levelString)
    {
        if (!Session.Current.ChooseLevel(levelString))
        {
            throw new ArgumentException($"\"{levelString}\" names no level.", nameof(levelString));
        }
        Host.Load(SceneNames.Game);
        Host.StepFrames(2);
    }

    public Node NodeAt(int i, int j) => Game.GameField![i, j] ?? throw new InvalidOperationException($"No element at {i},{j}.");

    public Sprite ItemAt(int i, int j) => Game.FirstItem(Game.Instance!.CellObjectAt(i, j)!)!.GetComponent<Sprite>()!;

    public Cell CellAt(int i, int j) => Game.Instance!.CellObjectAt(i, j)!.GetComponent<Cell>()!;

    /// <summary>Taps the cell and lets its turn finish and the lit state follow.</summary>
    public void Turn(int i, int j)
    {
        Host.Tap(Game.CellName(i, j));
        Host.Step(0.2f);
    }

    /// <summary>Turns every element to its solution angle, tap by tap.</summary>
    public void Solve()
    {
        for (int i = 0; i < Game.Size; i++)
        {
            for (int j = 0; j < Game.Size; j++)
            {
                if (Game.GameField![i, j] is not { } node)
                {
                    continue;
                }
                int taps = ((((Game.GameFieldAngles![i, j] - node.Angle) / 90) % 4) + 4) % 4;
                for (int t = 0; t < taps && !Game.complete; t++)
                {
                    Turn(i, j);
                }
            }
        }
    }

    private sealed class FixtureLevels : ITextResources
    {
        public Dictionary<string, string> Files { get; } = [];

        public bool TryLoad(string path, out string text) => Files.TryGetValue(path, out text!);
    }
}

using BenchmarkDotNet.Attributes;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Flow;
using Lumivane.FreePlay;
using Lumivane.Play;
using Lumivane.Puzzles.Free;
using Lumivane.Scenes;

namespace Lumivane.Benchmarks;

/// <summary>
/// One turn on a 15 x 15 free board whose history is full, through the screen's own handler, which keeps the
/// board in progress in the profile; the cleanup prints the characters each turn wrote to the profile.
/// </summary>
[MemoryDiagnoser]
public class FreeTapBenchmark
{
    private readonly CountingStore _profile = new();
    private TestHost _host = null!;
    private FreePlayScreen _screen = null!;
    private Point _cell;
    private bool _back;

    [GlobalSetup]
    public void Setup()
    {
        _host = new TestHost(scenes => GameScenes.Boot(scenes), profile: _profile);
        _host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        FreePlayScreen.Choice.Requested = new FreeBoardRecipe(15, PuzzleRule.Classic, FreeGrade.Easy, 1);
        _host.Load(SceneNames.FreePlay);
        while (FreePlayScreen.Instance is not { IsMaking: false, Round: not null })
        {
            _host.StepFrames(1);
            Thread.Sleep(1);
        }
        _host.StepFrames(2);
        _screen = FreePlayScreen.Instance;
        _cell = _screen.Round!.Board.Cells.Cast<Node?>().OfType<Node>().First().Position;
        for (int k = 0; k < TurnHistory.MostMoves; k++)
        {
            Turn();
        }
        _profile.Reset();
    }

    [GlobalCleanup]
    public void Cleanup() =>
        Console.WriteLine($"characters written to the profile per turn: {_profile.Characters / Math.Max(1, _profile.Writes)} " +
            $"over {_profile.Writes} turns; board solved during the run: {_screen.Round!.IsSolved}");

    /// <summary>Back and forth on one cell, so that the board never comes out solved.</summary>
    [Benchmark]
    public void Turn()
    {
        _screen.OnCellTurn(_cell, _back);
        _back = !_back;
        _profile.Turned();
    }

    private sealed class CountingStore : MemoryPreferenceStore
    {
        private long _pending;

        public long Characters { get; private set; }

        public long Writes { get; private set; }

        public void Turned()
        {
            Characters += _pending;
            _pending = 0;
            Writes++;
        }

        public void Reset() => (Characters, Writes, _pending) = (0, 0, 0);

        protected override void OnWritten(string key, object? value) =>
            _pending += key.Length + (value is string text ? text.Length : sizeof(int));
    }
}

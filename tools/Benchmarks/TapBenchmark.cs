using BenchmarkDotNet.Attributes;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Flow;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;

namespace Lumivane.Benchmarks;

/// <summary>
/// One tap on a 9 x 9 play screen: the tap handler, the end of the turn and the next lit-state refresh;
/// one frame of the headless world while a turn animates; and an idle frame, stepped and walked as the
/// host draws it.
/// </summary>
[MemoryDiagnoser]
public class TapBenchmark
{
    private TestHost _host = null!;
    private Buttons _cell = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new TestHost(scenes => GameScenes.Boot(scenes));
        _host.World.TextResources = new OneLevel(LevelFiles.PathOf(Difficulties.Hard, 1), FullBoard.Text);
        _host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        _host.Profile.SetInt(ProfileKeys.Tut, 1);
        _host.Profile.SetInt(ProfileKeys.AnimEnabled, 1);
        Game.LevelString = "3-1";
        Game.LevelCount = Map.HardCount;
        _host.Load(SceneNames.Game);
        _host.StepFrames(2);
        // A corner in the middle of the board: every tap changes what the power reaches.
        _cell = _host.Find("55").GetComponent<Buttons>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => Console.WriteLine($"level completed during the run: {Game.complete}");

    [Benchmark]
    public void Tap()
    {
        _cell.OnTap();
        _cell.tr!.Stop();
        _cell.RotationFinished();
        Game.Instance!.UpdateConnected();
        Game.bUpdateConnected = false;
    }

    [Benchmark]
    public float IdleFrame()
    {
        _host.StepFrames(1);
        return DrawingWalk.Visit(_host.World);
    }

    [Benchmark]
    public void FrameWhileTurning()
    {
        if (_cell.tr is not { IsRunning: true })
        {
            _cell.OnTap();
        }
        _host.StepFrames(1);
    }

    private sealed class OneLevel(string path, string text) : ITextResources
    {
        public bool TryLoad(string requested, out string found)
        {
            found = requested == path ? text : "";
            return requested == path;
        }
    }
}

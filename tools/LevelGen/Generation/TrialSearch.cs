using Lumivane.Puzzles.Grading;

namespace LevelGen.Generation;

/// <summary>
/// Finds the boards that need a trial for the end of a 9 x 9 set. They are rare, so they are looked for over
/// many fixed seeds, in chunks that run side by side with the other candidates. Once the chunks finished so
/// far hold enough from the first seed on, later chunks are skipped; the boards kept are the first ones in
/// seed order, so the result does not depend on timing.
/// </summary>
internal sealed class TrialSearch
{
    private const int ChunkSize = 128;

    /// <summary>Seeds tried at most, so that a set whose boards rarely need a trial cannot hold up the run.</summary>
    private const int MaxBoards = 96_000;

    private readonly SetParameters _set;
    private readonly int _wanted;
    private readonly List<GeneratedLevel>?[] _chunks = new List<GeneratedLevel>?[MaxBoards / ChunkSize];
    private int _enoughAfter = int.MaxValue;

    public TrialSearch(SetParameters set, int wanted)
    {
        _set = set.ForTrials;
        _wanted = wanted;
    }

    public int ChunkCount => _chunks.Length;

    public void Run(int chunk)
    {
        if (chunk > Volatile.Read(ref _enoughAfter))
        {
            return;
        }

        var found = new List<GeneratedLevel>();
        for (var board = chunk * ChunkSize; board < (chunk + 1) * ChunkSize; board++)
        {
            if (LevelGenerator.TryGrow(_set, _set.TrialProgress, board, Seed(board), Technique.Trial, Technique.Trial) is { } level)
            {
                found.Add(new GeneratedLevel(level.Board, 1, level.Grade));
            }
        }

        lock (_chunks)
        {
            _chunks[chunk] = found;
            var total = 0;
            for (var c = 0; c < _chunks.Length && _chunks[c] is { } done; c++)
            {
                total += done.Count;
                if (total >= _wanted)
                {
                    _enoughAfter = Math.Min(_enoughAfter, c);
                    break;
                }
            }
        }
    }

    /// <summary>The boards found, in seed order, at most as many as wanted.</summary>
    public IReadOnlyList<GeneratedLevel> Found
    {
        get
        {
            var searched = _enoughAfter == int.MaxValue ? _chunks.Length : _enoughAfter + 1;
            return [.. _chunks.Take(searched).SelectMany(c => c ?? []).Take(_wanted)];
        }
    }

    private int Seed(int board) => unchecked(((int)_set.Set * 1_000_003) + 500_009 + (board * 7_919));
}

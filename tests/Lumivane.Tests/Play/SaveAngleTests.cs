/*
 * Feeds single angles through SaveText.Read and checks the value read and whether the log mentions
 * it. The same row serves as the first line of both the board text and the start text, so one case
 * covers both readers, and a sound 90 beside it shows that neighbours are left alone.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Tests.Board;

namespace Lumivane.Tests.Play;

/// <summary>Every angle a saved game may hold is read as the quarter turn from 0 to 270 that it draws, but the game's own -90.</summary>
public sealed class SaveAngleTests
{
    /// <summary>
    /// Other angles are wrapped into one full turn and rounded to the nearest quarter: -100 becomes
    /// 260 and reads as 270, while 316 rounds up to 360 and reads as 0.
    /// </summary>
    public static TheoryData<int, int, bool> Angles => new()
    {
        // saved, read, said in the log
        { 0, 0, false },
        { 90, 90, false },
        { 180, 180, false },
        { 270, 270, false },
        { 360, 0, true },
        { 450, 90, true },
        { 720, 0, true },
        { -90, -90, false },
        { -180, 180, true },
        { -270, 90, true },
        { -360, 0, true },
        { 45, 90, true },
        { -100, 270, true },
        { 314, 270, true },
        { 316, 0, true },
        { int.MaxValue, 90, true },
        { int.MinValue, 270, true },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_saved_angle_is_read_as_its_quarter_turn_in_0_to_270(int saved, int read, bool logged)
    {
        Node?[,] field = BoardFixture.Load(Difficulties.Kids, "hr rl sl 0").Cells;
        string row = $"{saved} 0 90 0\n0 0 0 0\n0 0 0 0\n0 0 0 0\n";
        var lines = new List<string>();
        Log.Written += lines.Add;
        SaveText save;
        try
        {
            save = SaveText.Read(row + "100", row, field);
        }
        finally
        {
            // Log.Written is static, so a handler left on it would go on collecting lines from
            // later tests.
            Log.Written -= lines.Add;
        }

        Assert.Equal((read, read), (save.Angles[0, 0], save.StartAngles[0, 0]));
        Assert.Equal(90, save.Angles[0, 2]);
        // The bad angle stands once in each text, hence a count of 2 in a single line.
        Assert.Equal(logged, lines.Any(l => l.Contains("2 angles that are not quarter turns from 0 to 270", StringComparison.Ordinal)));
    }
}

/*
 * Runs the solve command on files whose names give no usable level and expects exit code 2 for
 * each.
 */
using LevelGen.Commands;

namespace LevelGen.Tests;

public class SolveCommandTests
{
    [Theory]
    [InlineData("level.txt")]
    [InlineData("-3.txt")]
    [InlineData("x-3.txt")]
    [InlineData("99-3.txt")]
    [InlineData("1-999999.txt")]
    public void A_file_whose_name_or_place_names_no_level_is_refused_with_exit_code_2(string name)
    {
        var folder = Directory.CreateTempSubdirectory("solve-command");
        try
        {
            var path = Path.Combine(folder.FullName, name);
            // The name that starts with "1-" gets no file, so its refusal has to come for a path
            // that does not exist.
            if (!name.StartsWith("1-", StringComparison.Ordinal))
            {
                File.WriteAllText(path, "srd hl\n");
            }

            Assert.Equal(2, SolveCommand.Run(path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

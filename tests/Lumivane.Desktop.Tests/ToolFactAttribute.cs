namespace Lumivane.Desktop.Tests;

/// <summary>A test that runs a command-line tool; it is skipped, saying which package brings the tool, where it is not installed.</summary>
public sealed class ToolFactAttribute : FactAttribute
{
    public ToolFactAttribute(string tool, string debianPackage)
    {
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (!path.Any(folder => File.Exists(Path.Combine(folder, tool))))
        {
            Skip = $"{tool} is not installed (Debian package {debianPackage}); .ci/run installs it.";
        }
    }
}

/*
 * Picks the command from the first argument and returns its result as the process exit code; an
 * unknown command, or one without its required argument, ends in the usage text and code 2.
 */
using LevelGen.Commands;

return args.FirstOrDefault() switch
{
    "generate" => GenerateCommand.Run(Option(args, "--set")),
    "check" => CheckCommand.Run(Option(args, "--set"), printStatistics: false),
    "stats" => CheckCommand.Run(Option(args, "--set"), printStatistics: true),
    "solve" when args.Length >= 2 => SolveCommand.Run(args[1]),
    "board" when args.Length >= 2 => BoardCommand.RunCode(args[1], Option(args, "--out")),
    "daily" when args.Length >= 2 => BoardCommand.RunDaily(args[1], Option(args, "--out")),
    "freestats" => FreeStatsCommand.Run(Option(args, "--sizes"), Option(args, "--seeds"), Option(args, "--threads")),
    _ => Usage(),
};

static string? Option(string[] args, string name)
{
    // An option counts only with an argument after it, so a trailing --set gives null, just as if
    // it were absent.
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static int Usage()
{
    Console.Error.WriteLine(
        "usage: LevelGen generate [--set NAME] | check [--set NAME] | stats [--set NAME] | solve FILE" +
        " | board CODE [--out FILE] | daily YYYY-MM-DD [--out FILE] | freestats [--sizes 9,12,15] [--seeds N] [--threads N]");
    return 2;
}

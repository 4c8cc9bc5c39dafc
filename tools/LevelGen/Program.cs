/*
 * Runs the command named by the first argument and returns its result as the exit code; an unknown
 * or missing command, or solve without a file, prints the usage and returns 2.
 */
using LevelGen.Commands;

return args.FirstOrDefault() switch
{
    "generate" => GenerateCommand.Run(OptionalSet(args)),
    "check" => CheckCommand.Run(OptionalSet(args), printStatistics: false),
    "stats" => CheckCommand.Run(OptionalSet(args), printStatistics: true),
    "solve" when args.Length >= 2 => SolveCommand.Run(args[1]),
    _ => Usage(),
};

static string? OptionalSet(string[] args)
{
    var at = Array.IndexOf(args, "--set");
    // A trailing --set without a name gives null, the same as no --set.
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static int Usage()
{
    Console.Error.WriteLine("usage: LevelGen generate [--set NAME] | check [--set NAME] | stats [--set NAME] | solve FILE");
    return 2;
}

/*
 * Turns the executable's arguments into one immutable record of settings, or into an error text
 * for the first argument it cannot accept. Parse walks the list once from left to right, replacing
 * the record with a changed copy for each option, so a repeated option keeps its last value.
 * Modes, puzzle codes and player names are checked by their own helpers; paths, scene and level
 * pass through as typed. Rules that involve two options are applied after the walk, which makes
 * the order of the arguments irrelevant to them.
 */
using System.Globalization;
using Lumivane.Desktop.HouseAds;
using Lumivane.Desktop.LocalService;
using Lumivane.FreePlay;
using Lumivane.Texts;

namespace Lumivane.Desktop;

/// <summary>The options of the executable.</summary>
internal sealed record CommandLine
{
    public static readonly string Usage = $"""
        Usage: lumivane [options]
          --profile PATH      the profile database (default: the user's data folder, Lumivane/profile.db)
          --scene NAME        open this screen instead of the splash (for development)
          --level SET-N       the level the play screen opens, such as 2-14 (with --scene game)
          --puzzle CODE       open a puzzle code: a free board's (such as 1C12H-4F7Q9K) or a level's (2-14)
          --screenshot PATH   write the window to a PNG file after --frames frames, then exit
          --frames N          draw N frames, then exit (1 with --screenshot when not given)
          --assets FOLDER     also load the atlases of this folder (for tests and art previews)
          --game-service MODE the local game service: online (default), offline or fail-sign-in
          --player NAME       the player's name on the leaderboard, {PlayerNames.MaxLength} characters at most, kept in the
                              profile (default: the user's name)
          --ads MODE          the house ads: online (default, they load after a moment), instant,
                              fail (every load fails) or offline (nothing ever loads)
          --restore-progress  send the leaderboard's moderation request once the game runs (for development)
          --version           show the version
          --help              show this text

        Exit codes: 0 done, 1 no display, 2 bad options, 3 another copy uses the profile,
        4 the profile cannot be used, 5 the screenshot cannot be written.
        """;

    /// <summary>
    /// Null when not given. Parse does not look at the disk, so a path that cannot be used shows up
    /// only when it is opened.
    /// </summary>
    public string? ProfilePath { get; init; }

    public string? Scene { get; init; }

    /// <summary>
    /// Kept as typed: Parse checks neither the SET-N form nor that --scene game came with it.
    /// </summary>
    public string? Level { get; init; }

    /// <summary>A puzzle code that reads as one; whether it opens (a level must be open to the player) is up to the profile.</summary>
    public string? Puzzle { get; init; }

    /// <summary>
    /// When this is set, Parse makes sure Frames is at least 1, because the host writes the picture
    /// on the frame whose number equals Frames.
    /// </summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to draw before exiting; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    /// <summary>
    /// The host loads this folder after the application's own atlases, not in place of them.
    /// </summary>
    public string? AssetsFolder { get; init; }

    /// <summary>"online", "offline" or "fail-sign-in"; null leaves it to the environment's setting.</summary>
    public string? GameService { get; init; }

    /// <summary>A new leaderboard name, already checked.</summary>
    public string? PlayerName { get; init; }

    /// <summary>"online", "instant", "fail" or "offline"; null leaves it to the environment's setting.</summary>
    public string? Ads { get; init; }

    /// <summary>
    /// Parse reads on after this flag, so a bad option later in the list still gives an error
    /// instead of the help.
    /// </summary>
    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <summary>The leaderboard's moderation request is sent once the game runs; no screen offers it.</summary>
    public bool RestoreProgress { get; init; }

    /// <summary>A run that ends by itself (tests, screenshots): nothing may wait for a player there.</summary>
    public bool Unattended => Frames > 0;

    /// <summary>Reads the arguments; null with an error text for anything it does not know.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string error)
    {
        error = "";
        var options = new CommandLine();
        // The index also moves inside the body: an option with a value takes two arguments per
        // pass, a flag one.
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            if (option is "--help" or "-h")
            {
                options = options with { Help = true };
                continue;
            }
            if (option is "--version")
            {
                options = options with { Version = true };
                continue;
            }
            if (option is "--restore-progress")
            {
                options = options with { RestoreProgress = true };
                continue;
            }
            // Settles that the option is known before its value is looked for, so a misspelt last
            // option is called unknown, not short of a value. A new option with a value needs its
            // name here and its own case below; with the name alone it would fall to the default
            // case and be read as --frames.
            if (option is not ("--profile" or "--scene" or "--level" or "--puzzle" or "--screenshot" or "--frames" or "--assets" or "--game-service" or "--player" or "--ads"))
            {
                error = $"Unknown option \"{option}\".";
                return null;
            }
            // Two dashes mark the next option, so "--profile --scene game" reports --profile as
            // lacking its value. A single dash passes: "--frames -5" gets as far as the number
            // check and fails there.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"Option {option} needs a value.";
                return null;
            }
            string value = args[++i];
            if (value.Length == 0)
            {
                error = $"Option {option} needs a value, not an empty text.";
                return null;
            }
            switch (option)
            {
                case "--profile":
                    options = options with { ProfilePath = value };
                    break;
                case "--scene":
                    options = options with { Scene = value };
                    break;
                case "--level":
                    options = options with { Level = value };
                    break;
                case "--puzzle":
                    // The check yields the key of a game text, null for a well-formed code; the
                    // message takes its English wording.
                    if (PuzzleCodes.SyntaxProblem(value) is { } problem)
                    {
                        error = $"--puzzle: {GameTexts.Get(problem, "English")}: \"{value}\".";
                        return null;
                    }
                    options = options with { Puzzle = value };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                case "--assets":
                    options = options with { AssetsFolder = value };
                    break;
                case "--game-service":
                    // Only validity matters here: the parsed mode is dropped and the text itself
                    // is kept.
                    if (!GameServiceModes.TryParse(value, out _))
                    {
                        error = $"--game-service is online, offline or fail-sign-in, not \"{value}\".";
                        return null;
                    }
                    options = options with { GameService = value };
                    break;
                case "--player":
                    NameCheck name = PlayerNames.Check(value);
                    if (name.Fault is { } fault)
                    {
                        error = $"--player takes a name of 1 to {PlayerNames.MaxLength} characters the game can draw, without control or format characters; not this one: {fault}.";
                        return null;
                    }
                    // Keeps the name as the check returned it, not the raw argument.
                    options = options with { PlayerName = name.Name };
                    break;
                case "--ads":
                    if (!HouseAdModes.TryParse(value, out _))
                    {
                        error = $"--ads is {HouseAdModes.Names}, not \"{value}\".";
                        return null;
                    }
                    options = options with { Ads = value };
                    break;
                default:
                    // NumberStyles.None admits digits alone, so "+5", " 5" and "1,000" fail, as
                    // does 2147483648, which overflows an int. Zero is refused because Frames uses
                    // it for running until the window closes.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                    {
                        error = $"--frames needs a positive whole number, not \"{value}\".";
                        return null;
                    }
                    options = options with { Frames = frames };
                    break;
            }
        }
        // Waits for the end of the list so that --frames counts on either side of --screenshot:
        // with --frames 30 the count stays 30, without it 0 becomes 1.
        if (options.ScreenshotPath is not null && options.Frames == 0)
        {
            options = options with { Frames = 1 };
        }
        return options;
    }
}

using Lumivane.Engine;
using Lumivane.Texts;

namespace Lumivane.Services;

/// <summary>
/// The string table. All six languages are built together and the device language picks one;
/// there is no switch at run time, so a new language takes effect only when the table is created again.
/// </summary>
public sealed partial class Localizations : Behaviour
{
    public const string version = Platform.GameVersion.Number;

    private static readonly IReadOnlyDictionary<string, string> s_empty = new Dictionary<string, string>();

    /// <summary>The chosen language's texts; empty until a table has been created.</summary>
    public static IReadOnlyDictionary<string, string> Strings { get; private set; } = s_empty;

    public IReadOnlyDictionary<string, string> StringsRU { get; private set; } = s_empty;

    public IReadOnlyDictionary<string, string> StringsUA { get; private set; } = s_empty;

    public IReadOnlyDictionary<string, string> StringsEN { get; private set; } = s_empty;

    public IReadOnlyDictionary<string, string> StringsPL { get; private set; } = s_empty;

    public IReadOnlyDictionary<string, string> StringsES { get; private set; } = s_empty;

    public IReadOnlyDictionary<string, string> StringsPT { get; private set; } = s_empty;

    /// <summary>Runs as the carrying object is created, before any start-up code of its screen reads the table.</summary>
    public override void Awake() => Create(World?.SystemLanguage ?? "English");

    /// <summary>Builds every language and publishes the one named by the system language (an English name, e.g. "Polish").</summary>
    public void Create(string systemLanguage)
    {
        Log.Info("Language: " + systemLanguage);
        SetStrings();
        Strings = MapFor(systemLanguage);
    }

    /// <summary>Builds fresh maps, so that building again never meets the keys of an earlier build.</summary>
    public void SetStrings()
    {
        StringsRU = Russian();
        StringsUA = Ukrainian();
        StringsEN = English();
        StringsPL = Polish();
        StringsES = Spanish();
        StringsPT = Portuguese();
    }

    private IReadOnlyDictionary<string, string> MapFor(string systemLanguage) => Languages.Resolve(systemLanguage).Code switch
    {
        "RU" => StringsRU,
        "UA" => StringsUA,
        "PL" => StringsPL,
        "ES" => StringsES,
        "PT" => StringsPT,
        _ => StringsEN,
    };
}

namespace Lumivane.Texts;

/// <summary>
/// A language the game speaks: its English name as the system reports it, the short code of its column in
/// the string table, the logo drawn for it, its name in itself, as the settings offer it, and the letters its
/// texts are written in.
/// </summary>
public sealed record Language(string Name, string Code, string Logo, string OwnName, Script Script);

namespace Lumivane.Texts;

/// <summary>One text of the game in every language, in the order of <see cref="Languages.All"/>, and the kind of label that shows it.</summary>
public sealed record TextRow(string Key, TextFit Fit, IReadOnlyList<string> Texts);

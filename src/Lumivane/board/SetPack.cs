namespace Lumivane.Board;

/// <summary>The families of level sets that share a rule; the mode map shows one panel per pack but the kids pack.</summary>
public enum SetPack
{
    Classic,
    Borderless,
    Invisible,
    Greedy,
    Kids,
    Transit,
}

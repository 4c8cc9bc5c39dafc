/*
 * Resolves an optional set name against the catalog; a name that Enum.Parse rejects throws instead
 * of giving an empty selection.
 */
using LevelGen.Generation;
using Lumivane.Board;

namespace LevelGen.Commands;

internal static class SetSelection
{
    /// <summary>Every set, or the one named (case-insensitive).</summary>
    public static IReadOnlyList<SetParameters> Parse(string? name) => name is null
        ? [.. SetCatalog.All()]
        : [.. SetCatalog.All().Where(s => s.Set == Enum.Parse<Difficulties>(name, ignoreCase: true))];
}

using Lumivane.Board;

namespace Lumivane.Tests.Board;

/// <summary>Builds boards from level texts written row by row, one string per row.</summary>
internal static class BoardFixture
{
    public static LevelBoard Load(Difficulties set, params string[] rows) => BoardLoader.Load(set, string.Join("\n", rows));
}

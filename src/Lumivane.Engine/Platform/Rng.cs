namespace Lumivane.Engine;

/// <summary>The game's random numbers, as mobile engines expose them: <c>Rng.InitState(seed)</c>, <c>Rng.Range(0, 4)</c>.</summary>
public static class Rng
{
    private static IRandom Source => World.Current?.Random ?? throw new InvalidOperationException("No world exists.");

    public static void InitState(int seed) => Source.InitState(seed);

    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Value => Source.Value;
}

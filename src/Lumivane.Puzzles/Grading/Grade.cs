namespace Lumivane.Puzzles.Grading;

/// <summary>
/// How hard a level is: orientations the player rules out with each technique, weighted by how demanding
/// the technique is, and the cells each technique was the one to settle.
/// </summary>
public sealed record Grade(int[] Eliminations, int[] Settled)
{
    private static readonly double[] s_weights = [0.2, 1, 3, 8, 20];

    public double Score => Eliminations.Select((n, i) => n * s_weights[i]).Sum();

    /// <summary>The most demanding technique the level needs.</summary>
    public Technique Hardest => (Technique)Array.FindLastIndex(Eliminations, n => n > 0) is var t && t >= 0 ? t : Technique.Forced;

    public bool Needs(Technique technique) => Hardest >= technique;
}

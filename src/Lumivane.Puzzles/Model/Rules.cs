namespace Lumivane.Puzzles.Model;

/// <summary>The two board rules that change how power flows: wrap-around edges and houses passing power on.</summary>
public readonly record struct Rules(bool Wraps, bool HousesPassPower)
{
    public static readonly Rules Classic = new(false, false);
}

namespace Lumivane.SoundGen.Instruments;

/// <summary>The timbre of an FM bell: the modulator's frequency ratio to the carrier sets the
/// overtones (non-integer ratios ring like metal or glass), the index how bright the strike is.</summary>
public readonly record struct BellTone(double Ratio, double Index, double Attack, double Decay)
{
    /// <summary>A soft glass bell for the melody: bright only at the strike.</summary>
    public static BellTone Glass => new(3.5, 1.6, 0.004, 0.9);

    /// <summary>A short, metallic ping for coins.</summary>
    public static BellTone Coin => new(1.41, 2.4, 0.001, 0.09);

    /// <summary>A warm, round chime for rewards and starts.</summary>
    public static BellTone Chime => new(2.0, 1.2, 0.003, 0.16);
}

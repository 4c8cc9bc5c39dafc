namespace Lumivane.Puzzles.Model;

/// <summary>
/// One distinct way a piece can lie: its connector mask and the groups of sides that carry one current each
/// (one group, or the two halves of a crossing). <see cref="Quarters"/> is the smallest turn that gives it.
/// </summary>
public sealed record Orientation(int Quarters, int Mask, int[] Groups)
{
    /// <summary>The group that holds <paramref name="side"/>, or 0 when the side has no connector.</summary>
    public int GroupOf(int side)
    {
        foreach (var group in Groups)
        {
            if (Sides.Has(group, side))
            {
                return group;
            }
        }

        return 0;
    }
}

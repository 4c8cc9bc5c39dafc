using Lumivane.Engine;

namespace Lumivane.Benchmarks;

/// <summary>What the host asks of the world to draw a frame, without a window: the drawing order, each object's place on screen and each label's layout.</summary>
internal static class DrawingWalk
{
    /// <summary>Returns a sum of what it worked out, so that none of it can be optimised away.</summary>
    public static float Visit(World world)
    {
        float sum = 0f;
        foreach (DrawItem item in world.DrawOrder())
        {
            sum += world.WorldToScreen(item.Transform.Translation).X;
            if (item.Object.GetComponent<Label>() is { } label)
            {
                sum += label.Layout(world.TextMeasurer).Lines.Count;
            }
        }
        return sum;
    }
}

using System.Numerics;

namespace Lumivane.Engine;

public sealed partial class World
{
    private readonly List<DrawItem> _drawOrder = [];

    /// <summary>One list per tree level for the sorted siblings, kept from frame to frame.</summary>
    private readonly List<List<SceneObject>> _siblingBuffers = [];

    /// <summary>
    /// Every active object in drawing order: depth-first through the tree, siblings sorted by the depth of
    /// their widget (stable, so equal depths keep tree order); the scene first, the surviving objects on top.
    /// </summary>
    public List<DrawItem> DrawOrder()
    {
        _drawOrder.Clear();
        AddInOrder(SortedByDepth(_sceneRoots, 0), 0, Matrix3x2.Identity, 1f, Color.White);
        AddInOrder(SortedByDepth(_persistentRoots, 0), 0, Matrix3x2.Identity, 1f, Color.White);
        return _drawOrder;
    }

    private void AddInOrder(List<SceneObject> siblings, int level, Matrix3x2 parentTransform, float parentAlpha, Color parentTint)
    {
        foreach (SceneObject node in siblings)
        {
            if (!node.ActiveSelf || node.IsDestroyed)
            {
                continue;
            }
            Matrix3x2 transform = node.LocalMatrix * parentTransform;
            float alpha = parentAlpha * node.Alpha;
            Color tint = parentTint * node.FeedbackTint;
            _drawOrder.Add(new DrawItem(node, transform, alpha, tint));
            if (node.Children.Count > 0)
            {
                AddInOrder(SortedByDepth(node.Children, level + 1), level + 1, transform, alpha, tint);
            }
        }
    }

    private List<SceneObject> SortedByDepth(IReadOnlyList<SceneObject> siblings, int level)
    {
        if (_siblingBuffers.Count == level)
        {
            _siblingBuffers.Add([]);
        }
        List<SceneObject> sorted = _siblingBuffers[level];
        sorted.Clear();
        for (int i = 0; i < siblings.Count; i++)
        {
            sorted.Add(siblings[i]);
        }
        // Insertion sort: stable, and sibling lists are short and mostly sorted already.
        for (int i = 1; i < sorted.Count; i++)
        {
            SceneObject item = sorted[i];
            int depth = DepthOf(item);
            int j = i - 1;
            while (j >= 0 && DepthOf(sorted[j]) > depth)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = item;
        }
        return sorted;
    }

    private static int DepthOf(SceneObject node) => node.GetComponent<Widget>()?.Depth ?? 0;
}

using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// A named node of the scene tree. A new object joins the current world's scene as a root, or the
/// given parent, at once, as in mobile engines; its components are added with <see cref="AddComponent{T}"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private float _alpha = 1f;
    private bool _activeSelf = true;
    private Color _feedbackTint = Color.White;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        World = parent is null ? World.Current : parent.World;
        if (parent is null)
        {
            World?.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
            _parent = parent;
            World?.MarkChanged();
        }
    }

    public string Name { get; set; }

    /// <summary>The world this object was created in; null when none existed.</summary>
    public World? World { get; }

    public SceneObject? Parent => _parent;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    public SceneObject Root => _parent is null ? this : _parent.Root;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (_parent is null || _parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }
        _activeSelf = active;
        World?.MarkChanged();
        if (ActiveInHierarchy)
        {
            World?.OnActivated(this);
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Set(ref _localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Set(ref _localScale, value);
    }

    /// <summary>Degrees counter-clockwise about the screen normal, read back as an Euler z angle in [0, 360).</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => Set(ref _localRotation, NormalizeDegrees(value));
    }

    /// <summary>Group transparency, multiplied into every widget of this object and its descendants.</summary>
    public float Alpha
    {
        get => _alpha;
        set => Set(ref _alpha, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>A colour multiplied into this object's drawing by its button's hover and press feedback.</summary>
    public Color FeedbackTint
    {
        get => _feedbackTint;
        internal set => Set(ref _feedbackTint, value);
    }

    /// <summary>The product of the group transparencies from the root down to this object.</summary>
    public float HierarchyAlpha => _alpha * (_parent?.HierarchyAlpha ?? 1f);

    public static float NormalizeDegrees(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }
        // A tiny negative angle rounds up to exactly 360 in single precision.
        return d >= 360f ? 0f : d;
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    public Matrix3x2 WorldMatrix => _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;

    /// <summary>The position in world units (the z of the local position is kept).</summary>
    public Vector3 Position
    {
        get
        {
            Vector2 p = WorldMatrix.Translation;
            return new Vector3(p.X, p.Y, _localPosition.Z);
        }
        set
        {
            Vector2 local = new(value.X, value.Y);
            if (_parent is not null && Matrix3x2.Invert(_parent.WorldMatrix, out Matrix3x2 inverse))
            {
                local = Vector2.Transform(local, inverse);
            }
            LocalPosition = new Vector3(local.X, local.Y, value.Z);
        }
    }

    /// <summary>Moves this object under another parent (null: a root of the scene), at the end of its children.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == _parent)
        {
            return;
        }
        for (SceneObject? p = parent; p is not null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own descendant \"{parent!.Name}\".");
            }
        }
        Vector3 position = Position;
        if (_parent is null)
        {
            World?.RemoveRoot(this);
        }
        else
        {
            _parent._children.Remove(this);
        }
        _parent = parent;
        if (parent is null)
        {
            World?.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }
        if (keepWorldPosition)
        {
            Position = position;
        }
        World?.MarkChanged();
        if (ActiveInHierarchy)
        {
            World?.OnActivated(this);
        }
    }

    public int SiblingIndex => _parent is null ? -1 : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            return;
        }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        World?.MarkChanged();
    }

    /// <summary>Draws this object over its siblings of the same depth, and hit-tests it before them.</summary>
    public void SetAsLastSibling()
    {
        if (_parent is null)
        {
            World?.MoveRootToEnd(this);
        }
        else
        {
            _parent._children.Remove(this);
            _parent._children.Add(this);
        }
        World?.MarkChanged();
    }

    public override string ToString() => Name;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Component component in _components)
        {
            component.OnDestroyed();
        }
    }

    internal void DetachFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            World?.MarkChanged();
        }
    }
}

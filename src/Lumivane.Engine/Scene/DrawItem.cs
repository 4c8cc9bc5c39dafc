using System.Numerics;

namespace Lumivane.Engine;

/// <summary>An active object in drawing order, with its world transform and the alpha and tint it inherits.</summary>
public readonly record struct DrawItem(SceneObject Object, Matrix3x2 Transform, float Alpha, Color Tint);

using System.Globalization;

namespace Lumivane.Board;

/// <summary>A board cell: <see cref="X"/> is the row from the top, <see cref="Y"/> the column from the left.</summary>
public readonly struct Point : IEquatable<Point>
{
    /// <summary>Marks a connector slot that an element does not use; it lies outside every board.</summary>
    public static readonly Point None = new(-2, -2);

    public Point(int x, int y)
    {
        X = x;
        Y = y;
    }

    public int X { get; }

    public int Y { get; }

    public Point Up => new(X - 1, Y);

    public Point Down => new(X + 1, Y);

    public Point Left => new(X, Y - 1);

    public Point Right => new(X, Y + 1);

    public bool Equals(Point other) => X == other.X && Y == other.Y;

    public override bool Equals(object? obj) => obj is Point other && Equals(other);

    // Saved games and level keys never hash points, but the board code keeps this simple sum.
    public override int GetHashCode() => X + Y;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0},{1}", X, Y);

    public static bool operator ==(Point left, Point right) => left.Equals(right);

    public static bool operator !=(Point left, Point right) => !left.Equals(right);
}

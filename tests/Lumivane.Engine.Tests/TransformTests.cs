/*
 * Checks how SceneObject normalises rotation, combines a parent's transform into a world position
 * and changes parents. The constructor makes a new World for each test before any object is
 * created.
 */
using System.Numerics;

namespace Lumivane.Engine.Tests;

public sealed class TransformTests
{
    public TransformTests() => _ = new World();

    /// <summary>
    /// Angles are reduced modulo 360, so -450 + 720 reads 270. For -1e-7, adding 360 rounds to
    /// exactly 360 in a float, which must still read as 0.
    /// </summary>
    public static TheoryData<float, float> Angles => new()
    {
        { 0f, 0f },
        { 90f, 90f },
        { 360f, 0f },
        { 450f, 90f },
        { -90f, 270f },
        { -360f, 0f },
        { -450f, 270f },
        { 719.5f, 359.5f },
        { -1e-7f, 0f },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void The_rotation_reads_back_as_an_euler_angle_in_0_to_360(float set, float read)
    {
        var target = new SceneObject("T") { LocalRotation = set };

        Assert.Equal(read, target.LocalRotation, 3);
        Assert.InRange(target.LocalRotation, 0f, 359.9999f);
    }

    [Fact]
    public void World_position_combines_the_parents_position_rotation_and_scale()
    {
        var parent = new SceneObject("P")
        {
            LocalPosition = new Vector3(100, 0, 0),
            LocalRotation = 90f,
            LocalScale = new Vector3(2, 2, 1),
        };
        var child = new SceneObject("C", parent) { LocalPosition = new Vector3(10, 0, 0) };

        // The parent scales (10, 0) to (20, 0), turns it to (0, 20) and adds (100, 0).
        Assert.Equal(100f, child.Position.X, 3);
        Assert.Equal(20f, child.Position.Y, 3);

        // Setting runs the same steps backwards: (0, -40) from the parent, turned back to (-40,
        // 0), then halved to (-20, 0).
        child.Position = new Vector3(100, -40, 0);
        Assert.Equal(-20f, child.LocalPosition.X, 3);
        Assert.Equal(0f, child.LocalPosition.Y, 3);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_position_and_refuses_a_cycle()
    {
        var a = new SceneObject("A") { LocalPosition = new Vector3(50, 50, 0) };
        var b = new SceneObject("B", a) { LocalPosition = new Vector3(10, 0, 0) };
        var c = new SceneObject("C") { LocalPosition = new Vector3(-50, 0, 0) };

        b.SetParent(c, keepWorldPosition: true);

        Assert.Same(c, b.Parent);
        // The local position has to become (110, 50) to offset the new parent at (-50, 0).
        Assert.Equal(new Vector3(60, 50, 0), b.Position);
        Assert.Empty(a.Children);
        // B is already under C, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => c.SetParent(b));
    }
}

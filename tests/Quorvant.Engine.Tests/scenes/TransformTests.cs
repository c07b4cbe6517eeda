/*
 * Checks the geometry of transforms and rotations on objects that belong to no scene, so no world
 * is needed. Fixed examples settle handedness, the order of scale, rotation and position, and
 * changes of parent, while random samples cover the way from angles to a rotation and back.
 * Vectors are compared through AssertNear, because rotated floats seldom match exactly.
 */
using CsCheck;

namespace Quorvant.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void Space_is_left_handed_and_children_follow_their_parents()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child").Transform;
        child.LocalPosition = Vector3.UnitZ;
        AssertNear(Vector3.UnitZ, child.Position);

        (parent.Transform.Position, parent.Transform.LocalScale) = (new Vector3(10, 0, 0), new Vector3(2));
        parent.Transform.LocalAngles = new Vector3(0, 90, 0);

        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees about y to (2, 0, 0),
        // then moved by 10 to x = 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(Vector3.UnitY, Rotations.FromAngles(0, 0, 90).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void An_object_can_change_parents_without_moving()
    {
        var parent = new SceneObject("parent", new Transform { LocalPosition = Vector3.One, LocalAngles = new(10, 20, 30) });
        parent.Transform.LocalScale = new Vector3(3);
        var child = new SceneObject("child", new Transform { LocalPosition = new(4, 5, 6), LocalAngles = new(0, 0, 45) });
        // A corner rather than the origin, so that a lost rotation or scale shows as well as a
        // lost position.
        var corner = child.Transform.ToWorldPoint(Vector3.One);

        child.SetParent(parent, keepWorldPose: true);

        AssertNear(corner, child.Transform.ToWorldPoint(Vector3.One));
        // The child now hangs below the parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Angles_read_back_describe_the_same_rotation()
    {
        // Adds exact quarter turns to the random angles, as there different triples can describe
        // one rotation. That is why the rotations are compared below and not the angles.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-4, 4].Select(quarter => quarter * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.FromAngles(x, y, z);
            var angles = rotation.ToAngles();
            Assert.InRange(rotation.AngleTo(Rotations.FromAngles(angles)), 0, 0.25f);
            Assert.All([angles.X, angles.Y, angles.Z], each => Assert.True(each is >= 0 and < 360));
        }, iter: 2000);
    }

    [Fact]
    public void Looking_and_turning_point_where_they_are_told()
    {
        // Beside an ordinary direction of length other than 1, these are the degenerate cases: one
        // parallel to the up vector, and one opposite to the start, where the turning axis is not
        // determined.
        foreach (var direction in new Vector3[] { new(1, 2, 3), Vector3.UnitY, -Vector3.UnitZ })
        {
            AssertNear(direction.Normalized, Rotations.Looking(direction, Vector3.UnitY).Rotate(Vector3.UnitZ));
            AssertNear(direction.Normalized, Rotations.Between(Vector3.UnitZ, direction).Rotate(Vector3.UnitZ));
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");
}

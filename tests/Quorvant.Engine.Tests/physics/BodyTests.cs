/*
 * Rigid bodies, joints with drives, forces and hand-moved objects are simulated for a set time and
 * compared with values worked out from simple mechanics. Lid builds a hinged board for the drive
 * tests and Push runs one fixed scenario whose results can be compared between two worlds. The
 * bodies belong to the test's world, so a test that needs a fresh start disposes of it and makes
 * another. The last test prints the time of a physics step and asserts only the number of bodies.
 */
using System.Diagnostics;

namespace Quorvant.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the repeatability test replaces it halfway; Dispose then ends
    /// whichever world is current.
    /// </summary>
    private TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(60, null, null, 60)]
    [InlineData(-40, null, null, -40)]
    [InlineData(60, -90f, 45f, 45)]
    [InlineData(-80, -30f, 90f, -30)]
    public void A_hinge_drive_turns_its_lid_to_the_target_or_to_the_nearest_limit(float target, float? min, float? max, float settled)
    {
        var (lid, hinge) = Lid();
        // Without a min the hinge has no limits; with a min, the max must be given too. A target
        // of 60 with limits -90 to 45 settles at 45.
        hinge.Limits = min is { } least ? (least, max!.Value) : null;
        hinge.Drive = new JointDrive { Target = target, Stiffness = 30, Damping = 10 };

        world.Pass(3);

        Assert.Equal(settled, hinge.Angle, 0.5f);
        // The body's own rotation is checked beside the hinge's reading, so an angle that is
        // reported but not applied would fail.
        Assert.True(lid.Transform.Rotation.AngleTo(Rotations.About(Vector3.UnitY, settled)) < 1, $"{lid.Transform.Rotation} {hinge.Angle}");

        // Turning about the hinge keeps the end at the hinge in its place.
        Assert.True(Vector3.Distance(Vector3.Zero, lid.Transform.ToWorldPoint(new(-0.5f, 0, 0))) < 0.01f);
    }

    [Fact]
    public void A_slack_drive_leaves_the_lid_where_it_was_let_go_and_a_drive_by_speed_keeps_it_turning()
    {
        var (_, hinge) = Lid();
        hinge.Drive = new JointDrive { Target = 30, Stiffness = 30, Damping = 10 };
        world.Pass(3);

        // With neither stiffness nor damping the drive exerts no torque, and the lid has no
        // gravity and is at rest by now, so it has to stay at 30.
        hinge.Drive = hinge.Drive with { Stiffness = 0, Damping = 0 };
        world.Pass(1);
        Assert.Equal(30, hinge.Angle, 0.5f);

        // Without stiffness the drive follows speed alone: 20 degrees a second for one second from
        // 30 gives about 50, a little less for the time it takes to get up to speed.
        hinge.Drive = new JointDrive { TargetVelocity = 20, Damping = 10 };
        world.Pass(1);
        Assert.Equal(20, hinge.Speed, 0.5f);
        Assert.InRange(hinge.Angle, 45, 52);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(0.8f, 0.5f)]
    [InlineData(-0.5f, -0.2f)]
    public void A_slider_drive_moves_its_drawer_along_the_axis_within_its_limits(float target, float settled)
    {
        var drawer = world.Add(new Body { UsesGravity = false });
        // The drawer stands at z = 2 before it gets its joint, and the slider's position counts
        // from there: a target of 0.8 stops at the limit 0.5, so at z = 2.5.
        drawer.Transform.Position = new(0, 0, 2);
        drawer.Owner.Add(new BoxCollider { Size = new(1, 0.3f, 1) });
        var slider = drawer.Owner.Add(new SliderJoint
        {
            Axis = Vector3.UnitZ,
            Limits = (-0.2f, 0.5f),
            Drive = new JointDrive { Target = target, Stiffness = 100, Damping = 20 },
        });

        world.Pass(3);

        Assert.True(Math.Abs(settled - slider.Position) < 0.02f, $"{slider.Position} {drawer.Transform.Position}");
        Assert.True(Vector3.Distance(new(0, 0, 2 + settled), drawer.Transform.Position) < 0.02f, $"{drawer.Transform.Position}");
        // A slider leaves one direction of movement free and must not let the drawer turn.
        Assert.True(drawer.Transform.Rotation.AngleTo(Quaternion.Identity) < 0.5f);
    }

    [Fact]
    public void Forces_torques_impulses_and_gravity_move_bodies_the_same_way_every_time()
    {
        var first = Push();
        // The second run needs a new world, since bodies and time left from the first would change
        // its results.
        world.Dispose();
        world = new TestWorld();
        var second = Push();

        // The tuples are compared without a tolerance, so the simulation has to repeat to the last
        // bit.
        Assert.Equal(first, second);
        // A force of 4 on a mass of 2 for one second gives a speed of 2.
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), first.Velocity) < 1e-4f, $"{first.Velocity}");
        Assert.Equal(-9.81f, first.Falling, 3);
        Assert.Equal(3, first.Kicked, 3);
        // A unit cube of mass 1 has an inertia of 1/6, so a torque of 0.2 for one second gives at
        // most 1.2 radians a second.
        Assert.InRange(first.Spin, 1.1f, 1.2f);
    }

    [Fact]
    public void A_constant_force_against_gravity_slows_the_fall_by_its_share_of_the_weight_until_it_is_removed()
    {
        var petal = world.Add(new Body());
        var lift = petal.Owner.Add(new ConstantForce { Force = new Vector3(0, 6, 0) });
        world.Pass(1);
        var slowed = petal.Velocity.Y;

        lift.Remove();
        world.Pass(1);

        // Gravity less the lift is 9.81 - 6 = 3.81 for a mass of 1. The second second, without the
        // lift, adds the full 9.81.
        Assert.Equal(-3.81f, slowed, 0.15f);
        Assert.Equal(-3.81f - 9.81f, petal.Velocity.Y, 0.3f);
    }

    [Fact]
    public void An_object_moved_by_hand_takes_its_body_along_and_a_kinematic_body_stays_where_it_is_put()
    {
        var ball = world.Add(new Body());
        ball.Owner.Add(new SphereCollider());
        var post = world.Add(new Body { IsKinematic = true });
        post.Transform.Position = new(5, 0, 0);
        world.Pass(0.5f);
        var fallen = ball.Transform.Position.Y;

        ball.Transform.Position = new(0, 10, 0);
        // Runs one frame from an even frame count and two from an odd one. Either is short enough
        // for the ball to stay within a unit of where it was put.
        world.Step(Time.Frame % 2 + 1);

        // Half a second of free fall covers 9.81 × 0.5² / 2, about 1.23 units.
        Assert.InRange(fallen, -1.4f, -1.1f);
        Assert.InRange(ball.Transform.Position.Y, 9, 10);
        Assert.Equal(new Vector3(5, 0, 0), post.Transform.Position);
    }

    [Fact]
    public void Measure_a_physics_step_with_twenty_bodies_and_ten_hinges()
    {
        for (var i = 0; i < 10; i++)
        {
            var (lid, hinge) = Lid();
            // Lid builds each board at the same place, so they are moved 2 units apart to keep
            // them from touching.
            lid.Transform.Position += new Vector3(0, i * 2, 0);
            hinge.Drive = new JointDrive { Target = 45, Stiffness = 30, Damping = 10 };
            world.Add(new Body()).Owner.Add(new BoxCollider()).Transform.Position = new(10, i * 2, 0);
        }

        // Running for a while first keeps the cost of the first steps out of the measurement.
        world.Pass(0.5f);
        var clock = Stopwatch.StartNew();
        // The physics is stepped directly, so no frame work is timed with it.
        for (var i = 0; i < 200; i++) Bodies.Step(Clock.PhysicsStep);
        Console.WriteLine($"A physics step of 20 bodies and 10 hinges took {clock.Elapsed.TotalMicroseconds / 200:F0} µs.");
        Assert.Equal(20, Bodies.BodyCount);
    }

    /// <summary>A board of 1 by 1 lying in the x-z plane, hinged along its left edge to the world.</summary>
    private (Body Lid, HingeJoint Hinge) Lid()
    {
        var lid = world.Add(new Body { UsesGravity = false });
        lid.Transform.Position = new(0.5f, 0, 0);
        lid.Owner.Add(new BoxCollider { Size = new(1, 0.1f, 1) });
        // The anchor is in the lid's own space: its left edge at -0.5 falls on the world's origin,
        // as the lid's centre is at 0.5.
        return (lid, lid.Owner.Add(new HingeJoint { Anchor = new(-0.5f, 0, 0), Axis = Vector3.UnitY }));
    }

    /// <summary>
    /// Runs four bodies, placed apart so that they don't meet, for 1.5 seconds and returns what a
    /// push, gravity, an impulse and a torque did to them.
    /// </summary>
    private (Vector3 Velocity, float Falling, float Kicked, float Spin, Vector3 Place) Push()
    {
        var pushed = world.Add(new Body { Mass = 2, UsesGravity = false });
        var falling = world.Add(new Body());
        var kicked = world.Add(new Body { UsesGravity = false });
        var spun = world.Add(new Body { UsesGravity = false });
        spun.Owner.Add(new BoxCollider());
        (falling.Transform.Position, kicked.Transform.Position, spun.Transform.Position) = (new(5, 0, 0), new(-5, 0, 0), new(0, 5, 0));
        var steps = 0;
        var hook = world.Add(new StepHook(() =>
        {
            steps++;
            // Force and torque end after the first second, while the steps are counted to the end
            // for the falling body's average.
            if (Time.Now > 1) return;
            pushed.AddForce(new Vector3(4, 0, 0));
            spun.AddTorque(new Vector3(0, 0, 0.2f));
        }));

        // An impulse changes the speed at once, so it is given a single time and not from the
        // hook.
        kicked.AddImpulse(new Vector3(0, 0, 3));
        world.Pass(1.5f);
        hook.Owner.DestroyNow();
        // A step's forces show in the velocity from the next step on.
        return (pushed.Velocity, falling.Velocity.Y / ((steps - 1) * Clock.PhysicsStep), kicked.Velocity.Z, spun.AngularVelocity.Z, pushed.Transform.Position);
    }

    /// <summary>
    /// Lets a test run code at each physics step, where forces have to be renewed to act as a
    /// lasting push.
    /// </summary>
    private sealed class StepHook(Action step) : Component
    {
        protected internal override void OnPhysicsStep() => step();
    }
}

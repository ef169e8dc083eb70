/*
 * Checks rigid bodies by playing out small scenes and comparing where things end up. Each test
 * builds its objects, mostly with the helpers of Props, launches them through Bare.Launch, pushes
 * or releases a body, steps the game, and then reads positions, velocities or what a Witness
 * heard. The expected numbers follow from the sizes and speeds given, with the ground's surface at
 * height 0.
 */
using static Rumbleton.Tests.Engine.Physics.Props;

namespace Rumbleton.Tests.Engine.Physics;

public class RigidBodyTests
{
    [Fact]
    public void ABlastedBoxTumblesAwayAndComesToRestOnTheGroundTheSameWayEveryTime()
    {
        var (place, leastUpright) = Blast();

        Assert.InRange(place.X, 3010, 3200);
        // The box measures 4 by 4 by 8, so its centre ends at a height of 2 if it lies on a side
        // and of 4 if it stands on end.
        Assert.InRange(place.Y, 1.8f, 4.1f);
        Assert.True(leastUpright < 0.5f);
        // The second run must match to the last bit, as no tolerance is given: anything random, or
        // left over from the first run, would show here.
        Assert.Equal(place, Blast().Place);

        static (Vector3 Place, float LeastUpright) Blast()
        {
            var car = Box(new(3000, 2, 0), new(4, 4, 8), new RigidBody { IsKinematic = true });
            using var game = Bare.Launch(Ground(), car);
            var body = car.Get<RigidBody>();
            body.IsKinematic = false;
            // The blast goes off below the box, to its left and a little off its middle, so it
            // throws the box towards +X and turns it as well.
            body.AddExplosionForce(4000, new(2995, -4, 1), 10);
            float leastUpright = 1;
            // Up.Y is the cosine of the tilt, so a least value under 0.5 means that the box leaned
            // over by more than 60 degrees at some moment, even if it landed upright.
            for (int i = 0; i < 400; i++, game.Step()) leastUpright = MathF.Min(leastUpright, car.Up.Y);
            Assert.True(body.Velocity.Length() < 0.5f);
            return (car.Position, leastUpright);
        }
    }

    [Fact]
    public void AForceActsForOneStep()
    {
        var body = new RigidBody { UsesGravity = false, Mass = 2 };
        using var game = Bare.Launch(Box(default, Vector3.One, body));

        body.AddForce(new(1000, 0, 0));
        game.Play(1);

        // 1000 on a mass of 2 adds 500 to the speed per second, which makes 10 in one step of 0.02
        // seconds. A force that went on for the whole second would give about 500.
        Assert.Equal(10, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void ABodyMovesAsFarInEveryFrameHoweverFramesAndStepsFall()
    {
        var ball = Box(default, Vector3.One, new RigidBody { UsesGravity = false, Velocity = new(30, 0, 0) });
        using var game = Bare.Launch(ball);
        game.Step(5);

        for (int i = 0; i < 12; i++)
        {
            float from = ball.Position.X;
            game.Step();
            Assert.Equal(30f / game.Options.FrameRate, ball.Position.X - from, 0.001f);
        }
    }

    [Fact]
    public void ABodyRestsOnARoofUntilTheRoofGoes()
    {
        SceneObject house = Box(new(0, 5, 0), new(10)), crate = Box(new(0, 14, 0), new(2), new RigidBody(), new Witness());
        using var game = Bare.Launch(Ground(), house, crate);

        game.Play(3);
        // The roof is at 5 + 5 = 10 and the crate's centre is 1 above its underside, hence 11.
        // Once the house is off, the same sum from the ground gives 1.
        Assert.Equal(11, crate.Position.Y, 0.2f);
        Assert.Contains(house.Get<Collider>(), crate.Get<Witness>().Collisions);

        house.Active = false;
        game.Play(3);
        Assert.Equal(1, crate.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ATriggerLetsABodyThroughAndBothHearOfItOnceIfTheirLayersMeet(bool meet, int expected)
    {
        var gate = new SceneObject("Gate", new BoxCollider { Size = new(4), IsTrigger = true }, new Witness()) { Layer = 3 };
        var shot = Box(new(-10, 0, 0), Vector3.One, new RigidBody { UsesGravity = false, Velocity = new(20, 0, 0) }, new Witness());
        using var game = Bare.Launch(gate, shot);
        PhysicsSettings.SetMeeting(3, LayerMask.Of(0), meet);

        game.Play(1);

        // At 20 a second the shot gets from -10 to 10, right through the gate between -2 and 2,
        // whether or not the layers meet.
        Assert.Equal(10, shot.Position.X, 1f);
        Assert.Equal(expected, gate.Get<Witness>().Triggers.Count);
        Assert.Equal(expected, shot.Get<Witness>().Triggers.Count);
    }

    [Fact]
    public void NestedBonesFallAsOneRagdollAndCanBeTakenBack()
    {
        RigidBody hips = new() { IsKinematic = true }, arm = new() { IsKinematic = true };
        var limb =
            new SceneObject("Arm", new CapsuleCollider { Radius = 1, Height = 6, Centre = new(0, 3, 0) }, arm, new BallJoint { Connected = hips });
        limb.LocalPosition = new(3, 1, 0);
        using var game = Bare.Launch(Ground(), Box(new(0, 20, 0), new(5), hips, limb));

        arm.IsKinematic = hips.IsKinematic = false;
        hips.AddForce(new(2000, 0, 0));
        game.Play(4);

        Assert.InRange(hips.Owner.Position.Y, 2, 5);
        // Only the hips were pushed, so the arm keeps its place beside them only if the joint
        // drags it along.
        Assert.True(Vector3.Distance(limb.LocalPosition, new(3, 1, 0)) < 0.3f);

        // The bones are taken back one at a time, with two frames in which the arm still hangs
        // from kinematic hips. After that the hips must stay exactly where they are put, without
        // falling.
        hips.IsKinematic = true;
        game.Step(2);
        arm.IsKinematic = true;
        hips.Owner.Position = new(0, 50, 0);
        game.Play(1);
        Assert.Equal(50, hips.Owner.Position.Y);
    }
}

/*
 * Tests the smaller character components in little scenes built from object descriptions and run
 * by PuzzleScene. The limb tests give the animator known goals and see which ones a frame of
 * IKControl changes. The look-at tests place tagged objects around a watcher at the origin and
 * read the target it chose, or the way it turned. The last test covers three components that copy
 * a position or a rotation from one object to another.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The other character add-ons: limb goals, the look-at and the pose copiers.</summary>
public class StealthKillAddOnTests
{
    /// <summary>
    /// No target in the scene stands at this point, so a goal that still holds it was not moved.
    /// </summary>
    private static readonly Vector3 Untouched = new(9f, 9f, 9f);

    /// <summary>
    /// Builds a character with a target object for each limb. The LF object is there in both cases;
    /// leftFoot decides only whether IKPoints refers to it, so a false value tests a missing
    /// reference and not a missing object.
    /// </summary>
    private static Obj Climber(bool active, bool leftFoot)
    {
        var points = new Rec<IKControl.IKPointsClass>
        {
            [nameof(IKControl.IKPointsClass.rightHand)] = Ref.At("./RH"),
            [nameof(IKControl.IKPointsClass.leftHand)] = Ref.At("./LH"),
            [nameof(IKControl.IKPointsClass.rightFoot)] = Ref.At("./RF"),
        };
        if (leftFoot) points[nameof(IKControl.IKPointsClass.leftFoot)] = Ref.At("./LF");
        return new Obj("Climber")
        {
            Components =
            {
                new Comp<Animated>(),
                new Comp<IKControl> { [nameof(IKControl.ikActive)] = active, [nameof(IKControl.player)] = Ref.At("."), [nameof(IKControl.IKPoints)] = points },
            },
            Children =
            {
                new Obj("RH") { Position = new Vector3(0.4f, 1.6f, 0.3f), Rotation = new Vector3(0, 0, 30) },
                new Obj("LH") { Position = new Vector3(-0.4f, 1.6f, 0.3f), Rotation = new Vector3(0, 0, -30) },
                new Obj("RF") { Position = new Vector3(0.2f, 0, 0.2f) },
                new Obj("LF") { Position = new Vector3(-0.2f, 0, 0.2f) },
            },
        };
    }

    /// <summary>
    /// Gives the four limbs a weight of 0.5, halfway between released (0) and fully reaching (1),
    /// so a change either way can be told from no change. It must run after the scene has started
    /// and before the step under test.
    /// </summary>
    private static Animated PresetGoals(PuzzleScene s)
    {
        var anim = s.Find("Climber").Get<Animated>();
        foreach (var limb in new[] { Limb.LeftHand, Limb.RightHand, Limb.LeftFoot, Limb.RightFoot })
            anim.SetGoal(limb, Untouched, Quaternion.Identity, 0.5f, 0.5f);
        return anim;
    }

    [Fact]
    public void WithLimbGoalsOffOnlyTheRightHandLetsGo()
    {
        using var s = PuzzleScene.Start([], [Climber(active: false, leftFoot: true)]);
        var anim = PresetGoals(s);
        s.Host.Step();
        // Switching off sets the right hand's weights to 0 but leaves its position and rotation;
        // the other three limbs keep their 0.5.
        Assert.Equal(new IkGoal(Untouched, Quaternion.Identity, 0f, 0f), anim.Goal(Limb.RightHand));
        foreach (var limb in new[] { Limb.LeftHand, Limb.LeftFoot, Limb.RightFoot })
            Assert.Equal(new IkGoal(Untouched, Quaternion.Identity, 0.5f, 0.5f), anim.Goal(limb));
    }

    [Fact]
    public void WithLimbGoalsOnEveryLimbReachesFullyAndALimbWithoutTargetKeepsItsGoal()
    {
        using var s = PuzzleScene.Start([], [Climber(active: true, leftFoot: false)]);
        var anim = PresetGoals(s);
        s.Host.Step();
        foreach (var (limb, target) in new[] { (Limb.RightHand, "RH"), (Limb.LeftHand, "LH"), (Limb.RightFoot, "RF") })
        {
            var node = s.Find("Climber/" + target).Node;
            Assert.Equal(new IkGoal(node.Position, node.Rotation, 1f, 1f), anim.Goal(limb));
        }
        // The left foot has no target, yet its weights still rise to 1. It therefore reaches fully
        // for the goal it had before, here the preset point.
        Assert.Equal(new IkGoal(Untouched, Quaternion.Identity, 1f, 1f), anim.Goal(Limb.LeftFoot));
    }

    /// <summary>
    /// The watcher has no position or rotation of its own, so it stands at the origin unturned and
    /// the distance to another object is the length of that object's position. Without tags given
    /// it looks for "Enemy".
    /// </summary>
    private static Obj[] Watcher(string[]? tags = null, Obj[]? others = null) =>
    [
        new Obj("Watcher") { Components = { new Comp<AILook> { [nameof(AILook.TargetTag)] = tags ?? ["Enemy"] } } },
        .. others ?? [],
    ];

    private static float AngleTo(SceneObject from, Vector3 point)
    {
        var towards = Vector3.Normalize(point - from.Node.Position);
        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp. The point must differ from the object's own position, or there is no
        // direction to normalize.
        return MathF.Acos(Math.Clamp(Vector3.Dot(from.Node.Forward, towards), -1f, 1f)) * Angles.ToDeg;
    }

    [Fact]
    public void TheLookAtTurnsTowardsTheNearestTaggedObjectAndNeverWithoutOne()
    {
        using (var none = PuzzleScene.Start([], Watcher(others: new Obj[]
        {
            new Obj("Crate") { Tag = "Crate", Position = new Vector3(5, 0, 0) },
        })))
        {
            // Two seconds give the watcher time to turn if it were going to; the crate's tag is
            // not the one it looks for.
            none.Host.RunSeconds(2f);
            Assert.Equal(Quaternion.Identity, none.Find("Watcher").Node.Rotation);
            Assert.Null(none.Find("Watcher").Get<AILook>().Target);
        }

        // Far is 10 away and Near is 5 away (4 across, 3 up). Hidden is nearest at 1 but isn't
        // shown, so choosing it would mean that hidden objects are counted.
        using var s = PuzzleScene.Start([], Watcher(others: new Obj[]
        {
            new Obj("Far") { Tag = "Enemy", Position = new Vector3(-10, 0, 0) },
            new Obj("Near") { Tag = "Enemy", Position = new Vector3(4, 3, 0) },
            new Obj("Hidden") { Tag = "Enemy", Shown = false, Position = new Vector3(0, 0, -1) },
        }));
        var watcher = s.Find("Watcher");
        s.Host.RunSeconds(2.5f);
        Assert.Same(s.Find("Near"), watcher.Get<AILook>().Target);
        Assert.True(AngleTo(watcher, new Vector3(4f, 3f, 0f)) < 2f, "turned onto the nearest, pitch included");
    }

    [Fact]
    public void OfTwoAtTheSameDistanceTheFirstKeepsTheChoice()
    {
        // Both stand 5 away, so a later object has to be strictly nearer to replace an earlier
        // one.
        using var s = PuzzleScene.Start([], Watcher(others: new Obj[]
        {
            new Obj("First") { Tag = "Enemy", Position = new Vector3(5, 0, 0) },
            new Obj("Second") { Tag = "Enemy", Position = new Vector3(-5, 0, 0) },
        }));
        s.Host.Step(2);
        Assert.Same(s.Find("First"), s.Find("Watcher").Get<AILook>().Target);
    }

    [Fact]
    public void TheChoiceHoldsThreeSecondsThenTheNearestIsChosenAgain()
    {
        using var s = PuzzleScene.Start([], Watcher(others: new Obj[]
        {
            new Obj("A") { Tag = "Enemy", Position = new Vector3(0, 0, 6) },
            new Obj("B") { Tag = "Enemy", Position = new Vector3(0, 0, -8) },
        }));
        var look = s.Find("Watcher").Get<AILook>();
        s.Host.Step(2);
        Assert.Same(s.Find("A"), look.Target);
        // B moves from 8 to 2 away and is now nearer than A at 6, but the choice was made moments
        // ago. After 2.8 s A is still held; 0.4 s more passes the three seconds and B is chosen.
        s.Find("B").Node.Position = new Vector3(0f, 0f, -2f);
        s.Host.RunSeconds(2.8f);
        Assert.Same(s.Find("A"), look.Target);
        s.Host.RunSeconds(0.4f);
        Assert.Same(s.Find("B"), look.Target);

        // Losing the target does not wait for the three seconds: a few frames after B is destroyed
        // the watcher has A again.
        s.Find("B").Destroy();
        s.Host.Step(3);
        Assert.Same(s.Find("A"), look.Target);
    }

    [Fact]
    public void WithSeveralTagsTheNearestOfTheLastTagFoundIsKept()
    {
        // Distance is compared within a tag, not across tags: the crate at 9 wins over the guard
        // at 2 because its tag comes later in the list. "Nothing" matches no object and leaves the
        // choice as it was.
        using var s = PuzzleScene.Start([], Watcher(["Enemy", "Crate", "Nothing"], new Obj[]
        {
            new Obj("Guard") { Tag = "Enemy", Position = new Vector3(0, 0, 2) },
            new Obj("Crate") { Tag = "Crate", Position = new Vector3(0, 0, 9) },
        }));
        s.Host.Step(2);
        Assert.Same(s.Find("Crate"), s.Find("Watcher").Get<AILook>().Target);
    }

    [Fact]
    public void ATargetStandingOnTheWatcherLeavesItsRotationWhole()
    {
        using var s = PuzzleScene.Start([], Watcher(others: new Obj[]
        {
            new Obj("Twin") { Tag = "Enemy" },
        }));
        s.Host.RunSeconds(1f);
        // The twin stands exactly on the watcher, so the direction between them has no length. NaN
        // in one component carries into the sum, so a single check covers all four.
        var r = s.Find("Watcher").Node.Rotation;
        Assert.False(float.IsNaN(r.X + r.Y + r.Z + r.W));
    }

    [Fact]
    public void ThePoseCopiersPlaceFollowAndTurn()
    {
        using var s = PuzzleScene.Start([], new Obj[]
        {
            new Obj("Spawn") { Position = new Vector3(4, 0, 7), Rotation = new Vector3(0, 90, 0) },
            new Obj("Hero")
            {
                Components =
                {
                    new Comp<AssignPlayerPos>
                    {
                        [nameof(AssignPlayerPos.Player)] = Ref.At("/Hero"),
                        [nameof(AssignPlayerPos.Position)] = Ref.At("/Spawn"),
                    },
                    new Comp<PlayerRotation>
                    {
                        [nameof(PlayerRotation.Player)] = Ref.At("/Hero"),
                        [nameof(PlayerRotation.referenc)] = Ref.At("/Facing"),
                    },
                },
            },
            new Obj("Facing") { Rotation = new Vector3(0, -45, 0) },
            new Obj("Anchor") { Position = new Vector3(1, 2, 3), Rotation = new Vector3(10, 0, 0) },
            new Obj("Follower")
            {
                Components = { new Comp<UpdatePosition> { [nameof(UpdatePosition.Anchor)] = Ref.At("/Anchor") } },
            },
        });
        var hero = s.Find("Hero").Node;
        // The test has made no step of its own yet, so the hero must have been placed and turned
        // while the scene was starting.
        Assert.Equal(new Vector3(4f, 0f, 7f), hero.Position);
        Assert.Equal(90f, hero.Euler.Y, 2);

        s.Find("Hero").Get<PlayerRotation>().RotationP();
        // The reference is turned by -45 degrees, which reads back as 360 - 45 = 315. RotationP
        // copies the rotation alone, so the hero's position must stay where the spawn put it.
        Assert.Equal(315f, hero.Euler.Y, 2);
        Assert.Equal(new Vector3(4f, 0f, 7f), hero.Position);

        var anchor = s.Find("Anchor").Node;
        // Moving the anchor after the start tells following apart from a single copy at the start,
        // which would leave the follower at (1, 2, 3).
        anchor.Position = new Vector3(-3f, 1f, 0f);
        s.Host.Step();
        Assert.Equal(anchor.Position, s.Find("Follower").Node.Position);
        Assert.Equal(anchor.Rotation, s.Find("Follower").Node.Rotation);
    }
}

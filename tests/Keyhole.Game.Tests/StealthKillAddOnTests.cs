/*
 * Runs small scenes written as JSON through the puzzle host and checks components that drive limb
 * goals, turn an object towards a tagged target, or copy a pose. Climber and Watcher build the
 * scene text, and their arguments switch the one detail a test is about. A test then steps the
 * host, because the limb goals, the look-at and the follower do their work during frames, and
 * reads the result from the component or the node. Durations in the look-at tests are chosen to
 * fall on either side of its three-second hold.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The other character add-ons: limb goals, the look-at and the pose copiers.</summary>
public class StealthKillAddOnTests
{
    /// <summary>
    /// No limb target stands at this point, so a goal still holding it shows that the component did
    /// not write a new position.
    /// </summary>
    private static readonly Vector3 Untouched = new(9f, 9f, 9f);

    /// <summary>
    /// The doubled dollar sign makes double braces the placeholders, so single braces stay plain
    /// JSON. With leftFoot false the LF child still exists but is left out of IKPoints, which gives
    /// a limb without a target rather than a broken path.
    /// </summary>
    private static string Climber(bool active, bool leftFoot) => $$"""
        { "name": "Climber", "components": [
            { "type": "Animated" },
            { "type": "IKControl", "ikActive": {{(active ? "true" : "false")}}, "player": "@.",
              "IKPoints": { "rightHand": "@./RH", "leftHand": "@./LH", "rightFoot": "@./RF"{{(leftFoot ? ", \"leftFoot\": \"@./LF\"" : "")}} } } ],
          "children": [
            { "name": "RH", "position": [0.4, 1.6, 0.3], "rotation": [0, 0, 30] },
            { "name": "LH", "position": [-0.4, 1.6, 0.3], "rotation": [0, 0, -30] },
            { "name": "RF", "position": [0.2, 0, 0.2] },
            { "name": "LF", "position": [-0.2, 0, 0.2] } ] }
        """;

    /// <summary>
    /// Gives the four limbs a known position and half weights before the first checked step. Half
    /// differs from both the 0 of letting go and the 1 of reaching fully, so a weight the component
    /// skipped can be told from one it set.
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
        using var s = PuzzleScene.Start("", Climber(active: false, leftFoot: true));
        var anim = PresetGoals(s);
        s.Host.Step();
        // The right hand loses its weights but keeps its preset position and rotation.
        Assert.Equal(new IkGoal(Untouched, Quaternion.Identity, 0f, 0f), anim.Goal(Limb.RightHand));
        foreach (var limb in new[] { Limb.LeftHand, Limb.LeftFoot, Limb.RightFoot })
            Assert.Equal(new IkGoal(Untouched, Quaternion.Identity, 0.5f, 0.5f), anim.Goal(limb));
    }

    [Fact]
    public void WithLimbGoalsOnEveryLimbReachesFullyAndALimbWithoutTargetKeepsItsGoal()
    {
        using var s = PuzzleScene.Start("", Climber(active: true, leftFoot: false));
        var anim = PresetGoals(s);
        s.Host.Step();
        foreach (var (limb, target) in new[] { (Limb.RightHand, "RH"), (Limb.LeftHand, "LH"), (Limb.RightFoot, "RF") })
        {
            var node = s.Find("Climber/" + target).Node;
            Assert.Equal(new IkGoal(node.Position, node.Rotation, 1f, 1f), anim.Goal(limb));
        }
        // Without a target the weights still rise to 1, while position and rotation stay at the
        // preset values.
        Assert.Equal(new IkGoal(Untouched, Quaternion.Identity, 1f, 1f), anim.Goal(Limb.LeftFoot));
    }

    /// <summary>
    /// Both arguments are pasted in as raw JSON: tags must be a complete array, and others must
    /// begin with a comma because it follows the Watcher object in the same list.
    /// </summary>
    private static string Watcher(string tags = "[\"Enemy\"]", string others = "") => $$"""
        { "name": "Watcher", "components": [ { "type": "AILook", "TargetTag": {{tags}} } ] }{{others}}
        """;

    /// <summary>
    /// Angle in degrees between the object's forward direction and the line to the point, height
    /// included. The point must differ from the object's position, or there is no direction to
    /// normalize.
    /// </summary>
    private static float AngleTo(SceneObject from, Vector3 point)
    {
        var towards = Vector3.Normalize(point - from.Node.Position);
        // Rounding can push the dot product of two unit vectors just past 1, where Acos returns
        // NaN, so it is clamped first.
        return MathF.Acos(Math.Clamp(Vector3.Dot(from.Node.Forward, towards), -1f, 1f)) * Angles.ToDeg;
    }

    [Fact]
    public void TheLookAtTurnsTowardsTheNearestTaggedObjectAndNeverWithoutOne()
    {
        using (var none = PuzzleScene.Start("", Watcher(others: """, { "name": "Crate", "tag": "Crate", "position": [5, 0, 0] }""")))
        {
            none.Host.RunSeconds(2f);
            Assert.Equal(Quaternion.Identity, none.Find("Watcher").Node.Rotation);
            Assert.Null(none.Find("Watcher").Get<AILook>().Target);
        }

        // Near is 5 away, from sides of 4 and 3, and Far is 10 away. Hidden is closest at 1 but is
        // not shown, so choosing it would fail the test. Near's height of 3 also forces the
        // watcher to pitch as well as turn.
        using var s = PuzzleScene.Start("", Watcher(others: """
            , { "name": "Far", "tag": "Enemy", "position": [-10, 0, 0] }, { "name": "Near", "tag": "Enemy", "position": [4, 3, 0] },
              { "name": "Hidden", "tag": "Enemy", "shown": false, "position": [0, 0, -1] }
            """));
        var watcher = s.Find("Watcher");
        s.Host.RunSeconds(2.5f);
        Assert.Same(s.Find("Near"), watcher.Get<AILook>().Target);
        Assert.True(AngleTo(watcher, new Vector3(4f, 3f, 0f)) < 2f, "turned onto the nearest, pitch included");
    }

    [Fact]
    public void OfTwoAtTheSameDistanceTheFirstKeepsTheChoice()
    {
        // Both stand 5 away, so the order in the scene decides, and a later object has to be
        // strictly nearer to win.
        using var s = PuzzleScene.Start("", Watcher(others: """
            , { "name": "First", "tag": "Enemy", "position": [5, 0, 0] }, { "name": "Second", "tag": "Enemy", "position": [-5, 0, 0] }
            """));
        s.Host.Step(2);
        Assert.Same(s.Find("First"), s.Find("Watcher").Get<AILook>().Target);
    }

    [Fact]
    public void TheChoiceHoldsThreeSecondsThenTheNearestIsChosenAgain()
    {
        using var s = PuzzleScene.Start("", Watcher(others: """
            , { "name": "A", "tag": "Enemy", "position": [0, 0, 6] }, { "name": "B", "tag": "Enemy", "position": [0, 0, -8] }
            """));
        var look = s.Find("Watcher").Get<AILook>();
        s.Host.Step(2);
        Assert.Same(s.Find("A"), look.Target);
        // B moves from 8 away to 2 away and is now nearer than A at 6, yet the choice must hold
        // until the three seconds are over.
        s.Find("B").Node.Position = new Vector3(0f, 0f, -2f);
        s.Host.RunSeconds(2.8f);
        Assert.Same(s.Find("A"), look.Target);
        // The two waits add up to 3.2 seconds, just past the hold, so the nearest object has been
        // chosen again.
        s.Host.RunSeconds(0.4f);
        Assert.Same(s.Find("B"), look.Target);

        // A destroyed target does not wait out the hold: a few frames later the remaining object
        // is chosen.
        s.Find("B").Destroy();
        s.Host.Step(3);
        Assert.Same(s.Find("A"), look.Target);
    }

    /// <summary>
    /// The order of the tags outranks distance. Guard is 2 away and Crate 9 away, but Crate's tag
    /// comes later in the list and wins. The last tag matches no object and must not clear the
    /// choice already made.
    /// </summary>
    [Fact]
    public void WithSeveralTagsTheNearestOfTheLastTagFoundIsKept()
    {
        using var s = PuzzleScene.Start("", Watcher("[\"Enemy\", \"Crate\", \"Nothing\"]", """
            , { "name": "Guard", "tag": "Enemy", "position": [0, 0, 2] }, { "name": "Crate", "tag": "Crate", "position": [0, 0, 9] }
            """));
        s.Host.Step(2);
        Assert.Same(s.Find("Crate"), s.Find("Watcher").Get<AILook>().Target);
    }

    [Fact]
    public void ATargetStandingOnTheWatcherLeavesItsRotationWhole()
    {
        // Twin has no position of its own and so shares the watcher's, which leaves a zero-length
        // direction to look along.
        using var s = PuzzleScene.Start("", Watcher(others: """, { "name": "Twin", "tag": "Enemy" }"""));
        s.Host.RunSeconds(1f);
        var r = s.Find("Watcher").Node.Rotation;
        // NaN spreads through addition, so one test of the sum covers the four components.
        Assert.False(float.IsNaN(r.X + r.Y + r.Z + r.W));
    }

    /// <summary>
    /// Covers three copiers in one scene. AssignPlayerPos has placed the hero by the time the scene
    /// has started, PlayerRotation turns him when RotationP is called, and UpdatePosition brings
    /// the follower to its anchor during a step.
    /// </summary>
    [Fact]
    public void ThePoseCopiersPlaceFollowAndTurn()
    {
        using var s = PuzzleScene.Start("", """
            { "name": "Spawn", "position": [4, 0, 7], "rotation": [0, 90, 0] },
            { "name": "Hero", "components": [ { "type": "AssignPlayerPos", "Player": "@/Hero", "Position": "@/Spawn" },
                                              { "type": "PlayerRotation", "Player": "@/Hero", "referenc": "@/Facing" } ] },
            { "name": "Facing", "rotation": [0, -45, 0] },
            { "name": "Anchor", "position": [1, 2, 3], "rotation": [10, 0, 0] },
            { "name": "Follower", "components": [ { "type": "UpdatePosition", "Anchor": "@/Anchor" } ] }
            """);
        var hero = s.Find("Hero").Node;
        Assert.Equal(new Vector3(4f, 0f, 7f), hero.Position);
        Assert.Equal(90f, hero.Euler.Y, 2);

        s.Find("Hero").Get<PlayerRotation>().RotationP();
        // Facing is turned by -45 degrees, which Euler reports as 315. The hero still had Spawn's
        // 90 degrees before the call, and his position must survive the turn.
        Assert.Equal(315f, hero.Euler.Y, 2);
        Assert.Equal(new Vector3(4f, 0f, 7f), hero.Position);

        var anchor = s.Find("Anchor").Node;
        anchor.Position = new Vector3(-3f, 1f, 0f);
        s.Host.Step();
        Assert.Equal(anchor.Position, s.Find("Follower").Node.Position);
        Assert.Equal(anchor.Rotation, s.Find("Follower").Node.Rotation);
    }
}

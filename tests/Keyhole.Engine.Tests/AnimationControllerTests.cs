/*
 * Checks how an animation controller moves between states, drives properties and reports errors,
 * using controllers written as JSON text and held in memory. A typical test builds a runtime with
 * Host, attaches a controller to an object with Animate, then sets parameters and advances time
 * with Step or Steps before reading the state back. Time moves only through those steps, in frames
 * of 0.05 s, so expected values can be worked out by counting frames. The recorded listener lines
 * live in a static list that outlasts a test, so a test that compares them empties the list first.
 */
using System.Numerics;
using Keyhole.Content;
using static Keyhole.Engine.Tests.AnimationFixture;

namespace Keyhole.Engine.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, so no other class in this collection
/// can add to RecordingListener.Heard while a test here compares its lines.
/// </summary>
[Collection("state listeners")]
public sealed class AnimationControllerTests
{
    /// <summary>
    /// Hidden waits for IsFade, while Fade leaves by time alone after its one second. Nothing in
    /// the JSON resets IsFade, so RecordingListener has to clear it on leaving, or Hidden would
    /// start the fade again.
    /// </summary>
    private const string Fade = """
    { "parameters": { "IsFade": false, "Addition": false },
      "states": [
        { "name": "Hidden", "duration": 0,
          "tracks": [ { "property": "alpha", "keys": [ [0, 0] ] } ],
          "transitions": [ { "to": "Fade", "when": [ { "param": "IsFade", "is": true } ] } ] },
        { "name": "Fade", "duration": 1, "listeners": [ "RecordingListener" ],
          "tracks": [ { "property": "alpha", "keys": [ [0, 0], [0.5, 1], [1, 0] ] } ],
          "transitions": [ { "to": "Hidden", "exitTime": 1 } ] } ] }
    """;

    [Fact]
    public void ABoolStartsTheFadeWhichPlaysItsAlphaAndItsListenerClearsTheFlagOnLeaving()
    {
        RecordingListener.Heard.Clear();
        using var host = Host(("fade", Fade));
        var a = Animate(host, "fade");
        // The alpha track names no path, so it drives the fadeable component on the animated
        // object itself.
        var image = a.Object.Add<FadeImage>();
        host.Step();
        Assert.Equal("Hidden", a.CurrentState);
        a.SetFlag("IsFade", true);
        host.Step();
        Assert.Equal("Fade", a.CurrentState);
        // The step that entered Fade left its time at 0, so these 5 frames bring it to 0.25 s,
        // halfway between the keys [0, 0] and [0.5, 1], which gives alpha 0.5.
        Steps(host, 0.25f);
        Assert.Equal(0.5f, image.Alpha, 4);
        Steps(host, 0.25f);
        Assert.Equal(1f, image.Alpha, 4);
        // Ten more frames bring the state to 1 s, where exitTime 1 times the duration of 1 s lets
        // it go.
        Steps(host, 0.5f);
        Assert.Equal("Hidden", a.CurrentState);
        Assert.False(a.GetFlag("IsFade"));
        Assert.Equal(new[] { "Fading left Fade #1" }, RecordingListener.Heard);
        // Every request plays the fade once more.
        a.SetFlag("IsFade", true);
        // This makes 21 frames: one to enter Fade and 20 to play it through. The count reaches #2
        // because the same listener instance serves both visits.
        Steps(host, 1.05f);
        Assert.Equal(new[] { "Fading left Fade #1", "Fading left Fade #2" }, RecordingListener.Heard);
    }

    /// <summary>
    /// The leaving time is duration times exitTime: 2 s at 0.5 leaves at 1 s, and 2 s at 1.5 leaves
    /// at 3 s, one and a half rounds of the loop.
    /// </summary>
    [Theory]
    [InlineData("1", "1", false, 1f)]
    [InlineData("2", "0.5", false, 1f)]
    [InlineData("2", "1.5", true, 3f)]   // a looping state runs on past its end until the exit time
    public void ExitTimeTransitionsLeaveAfterThatFractionOfTheDuration(string duration, string exitTime, bool loop, float leavesAt)
    {
        var json = $$"""
        { "states": [
            { "name": "Kill", "duration": {{duration}}, "loop": {{(loop ? "true" : "false")}},
              "transitions": [ { "to": "Dead", "exitTime": {{exitTime}} } ] },
            { "name": "Dead" } ] }
        """;
        using var host = Host(("kill", json));
        var a = Animate(host, "kill");
        // Stopping one frame short pins the exit to an exact frame: for a leaving time of 1 s, 19
        // frames must still be in Kill and the 20th must be in Dead.
        Steps(host, leavesAt - Frame);
        Assert.Equal("Kill", a.CurrentState);
        host.Step();
        Assert.Equal("Dead", a.CurrentState);
    }

    /// <summary>
    /// The parameter stands on the left of the comparison: "greater" with against 0 and value 1
    /// asks whether 1 &gt; 0 and moves. The rows with equal numbers show that "greater" and "less"
    /// are strict.
    /// </summary>
    [Theory]
    [InlineData("equals", 2, 2, true)]
    [InlineData("equals", 2, 1, false)]
    [InlineData("notEquals", 2, 1, true)]
    [InlineData("greater", 0, 1, true)]
    [InlineData("greater", 1, 1, false)]
    [InlineData("less", 1, 0, true)]
    [InlineData("less", 1, 1, false)]
    public void IntConditionsCompareTheParameter(string test, int against, int value, bool moves)
    {
        var json = $$"""
        { "parameters": { "idle": 0 },
          "states": [
            { "name": "A", "transitions": [ { "to": "B", "when": [ { "param": "idle", "{{test}}": {{against}} } ] } ] },
            { "name": "B" } ] }
        """;
        using var host = Host(("c", json));
        var a = Animate(host, "c");
        a.SetNumber("idle", value);
        host.Step();
        Assert.Equal(moves ? "B" : "A", a.CurrentState);
        // Taking a transition does not use up the number; it keeps its value in either outcome.
        Assert.Equal(value, a.GetNumber("idle"));
    }

    [Fact]
    public void TracksDriveLocalRotationAndPositionOfObjectsBelowAndHoldAtTheEnd()
    {
        // Paths are read downwards from the animated object, so the handle is reached as
        // "Leaf/Handle". Both tracks write local values, so the leaf's turning does not disturb
        // the handle's expected position.
        const string json = """
        { "states": [ { "name": "Open", "duration": 1,
            "tracks": [ { "property": "rotation", "path": "Leaf", "keys": [ [0, [0, 0, 0]], [1, [0, 90, 0]] ] },
                        { "property": "position", "path": "Leaf/Handle", "keys": [ [0, [0, 0, 0]], [1, [2, 0, 0]] ] } ] } ] }
        """;
        using var host = Host(("cabinet", json));
        var cabinet = host.World.Create("Cabnet");
        var leaf = host.World.Create("Leaf", cabinet);
        var handle = host.World.Create("Handle", leaf);
        Animate(host, "cabinet", cabinet);
        // Ten frames are half of the one second duration, so 90 degrees gives 45 and a shift of 2
        // gives 1.
        Steps(host, 0.5f);
        Assert.Equal(45f, leaf.Node.LocalEuler.Y, 3);
        Assert.Equal(1f, handle.Node.LocalPosition.X, 4);
        // The total is now 1.5 s, past the end of a state that neither loops nor has a transition,
        // so the last keys must hold.
        Steps(host, 1f);
        Assert.Equal(90f, leaf.Node.LocalEuler.Y, 3);
        Assert.Equal(new Vector3(2f, 0f, 0f), handle.Node.LocalPosition);
    }

    [Fact]
    public void PlayJumpsToAStateByNameAndUnknownNamesAreRefusedWithALogLine()
    {
        RecordingListener.Heard.Clear();
        const string json = """
        { "parameters": { "Addition": true },
          "states": [ { "name": "Walk", "loop": true, "duration": 1, "listeners": [ "RecordingListener" ] },
                      { "name": "Stealth_Kill_Passive", "duration": 2 } ] }
        """;
        using var host = Host(("enemy", json));
        var a = Animate(host, "enemy", host.World.Create("Enemy"));
        Steps(host, 0.5f);
        // The part before the dot is accepted but not kept: CurrentState reports the bare state
        // name.
        Assert.True(a.Play("Base Layer.Stealth_Kill_Passive"));
        Assert.Equal("Stealth_Kill_Passive", a.CurrentState);
        Assert.Equal(0f, a.StateTime);
        // Play tells the old state's listener within the call, with no step in between. The same
        // listener call clears Addition, which the controller starts as true.
        Assert.Equal(new[] { "Enemy left Walk #1" }, RecordingListener.Heard);
        Assert.False(a.GetFlag("Addition"));
        // A refused name returns false and leaves the running state alone; the log line names the
        // object, the controller and the missing state.
        Assert.False(a.Play("Dance"));
        Assert.Equal("Stealth_Kill_Passive", a.CurrentState);
        Assert.Contains("'Enemy' Animated: the controller 'enemy' has no state 'Dance'", host.Log.Lines);
    }

    [Fact]
    public void ParametersTheControllerLacksChangeNothingAndTimeStandsStillAtScaleZero()
    {
        using var host = Host(("fade", Fade));
        var a = Animate(host, "fade");
        a.SetFlag("Hang", true);
        // IsFade is declared as a bool, so setting it as a number must leave it false, just as the
        // undeclared Hang stays false.
        a.SetNumber("IsFade", 3);
        Assert.False(a.GetFlag("Hang"));
        Assert.False(a.GetFlag("IsFade"));
        // The flag is set before time stops, so the transition's condition is already met and only
        // the standing clock holds it back.
        a.SetFlag("IsFade", true);
        host.Runtime.Clock.Scale = 0f;
        Steps(host, 1f);
        Assert.Equal("Hidden", a.CurrentState);
        host.Runtime.Clock.Scale = 1f;
        // Two steps are needed for the time checked at the end: the first enters Fade at time 0,
        // the second adds one frame of 0.05 s.
        host.Step(2);
        Assert.Equal("Fade", a.CurrentState);
        host.Runtime.Clock.Scale = 0f;
        Steps(host, 1f);
        Assert.Equal(Frame, a.StateTime, 5);
    }

    [Fact]
    public void IkPassRunsAfterTheControllerOnEnabledComponentsOfTheObject()
    {
        using var host = Host(("fade", Fade));
        var player = host.World.Create("Player");
        var hand = host.World.Create("HandTarget");
        hand.Node.Position = new Vector3(1f, 2f, 3f);
        var reacher = player.Add<LimbReacher>();
        reacher.Target = hand.Node;
        var a = Animate(host, "fade", player);
        a.SetFlag("IsFade", true);
        host.Step();
        // One step both takes the transition and runs the pass, so seeing "Fade" rather than
        // "Hidden" proves the order.
        Assert.Equal("Fade", reacher.StateSeen);
        // The reacher sets only a position and its weight, so the rotation stays at identity and
        // the last weight at 0.
        Assert.Equal(new IkGoal(new Vector3(1f, 2f, 3f), Quaternion.Identity, 1f, 0f), a.Goal(Limb.RightHand));
        Assert.Equal(0f, a.Goal(Limb.LeftFoot).PositionWeight);
        // The pass count stays at 1 in two separate cases: first the reacher is off while the
        // animation runs, then the reacher is on but the Animated that calls it is off.
        reacher.Enabled = false;
        host.Step(3);
        Assert.Equal(1, reacher.Passes);
        reacher.Enabled = true;
        a.Enabled = false;
        host.Step(3);
        Assert.Equal(1, reacher.Passes);
    }

    [Fact]
    public void AScenePicksTheControllerByNameAndRefusesAnUnknownOne()
    {
        using var host = Host(("fade", Fade));
        host.Add(JsonOut.Scene(
            new Obj("Fading") { Components = { new Comp<Animated> { [nameof(Animated.Controller)] = "fade" } } }));
        var a = host.Find("Fading").Get<Animated>();
        // The start state is in place as soon as the scene is added, before any step.
        Assert.Equal("Hidden", a.CurrentState);
        var e = Assert.Throws<SceneFileException>(() =>
            host.Add(JsonOut.Scene(
                new Obj("Door") { Components = { new Comp<Animated> { [nameof(Animated.Controller)] = "nope" } } })));
        Assert.Contains("unknown AnimationController 'nope'", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row holds one mistake, with a piece of the field path and a piece of the problem text
    /// that the message must contain.
    /// </summary>
    [Theory]
    [InlineData("""{ "states": [ { "name": "A", "transitions": [ { "to": "B", "exitTime": 1 } ] } ] }""", "states.A.transitions[0].to", "no state or machine 'B'")]
    [InlineData("""{ "states": [ { "name": "A", "transitions": [ { "to": "A", "when": [ { "param": "IsOpen", "is": true } ] } ] } ] }""", "param", "no parameter 'IsOpen'")]
    [InlineData("""{ "parameters": { "idle": 0 }, "states": [ { "name": "A", "transitions": [ { "to": "A", "when": [ { "param": "idle", "is": true } ] } ] } ] }""", "is", "'idle' is a number")]
    [InlineData("""{ "states": [ { "name": "A", "transitions": [ { "to": "A" } ] } ] }""", "transitions[0]", "needs an \"exitTime\" or a \"when\"")]
    [InlineData("""{ "states": [ { "name": "A", "listeners": [ "NoSuchListener" ] } ] }""", "states.A.listeners", "unknown state listener class 'NoSuchListener'")]
    [InlineData("""{ "states": [ { "name": "A", "tracks": [ { "property": "colour", "keys": [ [0, 1] ] } ] } ] }""", "property", "must be \"alpha\"")]
    [InlineData("""{ "states": [ { "name": "A", "tracks": [ { "property": "alpha", "keys": [ [1, 1], [0, 0] ] } ] } ] }""", "keys[1]", "in order of time")]
    [InlineData("""{ "states": [ { "name": "A", "duraton": 1 } ] }""", "states.A", "unknown key \"duraton\"")]
    [InlineData("""{ "states": [ { "name": "A" }, { "name": "A" } ] }""", "states", "'A' is used twice")]
    [InlineData("""{ "states": [ ] }""", "states", "at least one state")]
    [InlineData("""{ "states": [ { "name": "A" } ], "machines": [ { "name": "M", "start": "N", "machines": [ { "name": "N", "start": "M" } ] } ] }""", "start", "in a ring")]
    [InlineData("""{ "states": [ { "name": "A", }""", "", "not valid JSON")]
    public void ABadControllerFileIsRefusedNamingTheFileAndTheField(string json, string field, string problem)
    {
        using var host = Host(("bad", json));
        // The host is built with the bad text without complaint; the file is parsed and refused
        // only when the controller is asked for.
        var e = Assert.Throws<SceneFileException>(() => host.Runtime.Assets.Find<AnimationController>("bad"));
        Assert.StartsWith("animation/bad.anim.json", e.Message, StringComparison.Ordinal);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }
}

/*
 * Checks what state listeners hear, in which order, and how their actions or faults affect a state
 * change. Most of the evidence is the static list RecordingListener.Heard, which a test must clear
 * before it attaches an Animated, since entering the starting machine already writes a line. The
 * number after # is the listener instance's own count, so it shows which calls reached the same
 * instance.
 */
using static Keyhole.Engine.Tests.AnimationFixture;

namespace Keyhole.Engine.Tests;

/// <summary>
/// With parallel running disabled, no other collection runs beside this one, and the classes inside
/// it run one after another. The static list of heard lines depends on both.
/// </summary>
[CollectionDefinition("state listeners", DisableParallelization = true)]
public sealed class StateListenerCollection;

[Collection("state listeners")]
public sealed class AnimationListenerTests
{
    /// <summary>
    /// Idles carries the listener for the states inside it, while Hang has none, so leaving Hang is
    /// not heard. The transition from Idle1 names the machine and not a state, so it enters Idles
    /// anew and lands on its start, Idle0.
    /// </summary>
    private const string Character = """
    { "parameters": { "idle": 0, "Hang": false },
      "start": "Idles",
      "machines": [
        { "name": "Idles", "start": "Idle0", "listeners": [ "RecordingListener" ],
          "states": [
            { "name": "Idle0", "duration": 1, "loop": true,
              "transitions": [ { "to": "Idle1", "when": [ { "param": "idle", "equals": 1 } ] } ] },
            { "name": "Idle1", "duration": 1, "transitions": [ { "to": "Idles", "exitTime": 1 } ] } ] } ],
      "states": [ { "name": "Hang", "duration": 1, "loop": true,
                    "transitions": [ { "to": "Idles", "when": [ { "param": "Hang", "is": false } ] } ] } ],
      "anyState": [ { "to": "Hang", "when": [ { "param": "Hang", "is": true } ] } ] }
    """;

    [Fact]
    public void EnteringASubMachineAndLeavingItsStatesReachItsListener()
    {
        RecordingListener.Heard.Clear();
        using var host = Host(("character", Character));
        var a = Animate(host, "character", host.World.Create("Rope"));
        Assert.Equal("Idle0", a.CurrentState);
        Assert.True(a.IsIn("Idles"));
        a.SetNumber("idle", 1);
        host.Step();
        Assert.Equal("Idle1", a.CurrentState);
        // Idle1 leads back to Idle0, whose condition would hold again if the number were still 1.
        a.SetNumber("idle", 0);
        Steps(host, 1f);
        Assert.Equal("Idle0", a.CurrentState);
        a.SetFlag("Hang", true);
        host.Step();
        Assert.Equal("Hang", a.CurrentState);
        Assert.False(a.IsIn("Idles"));
        // One instance counts both the entries and the states left. Going to Hang adds only the
        // line for Idle0, as the listener records nothing for leaving the machine itself.
        Assert.Equal(new[]
        {
            "Rope entered Idles #1",
            "Rope left Idle0 #2",
            "Rope left Idle1 #3",
            "Rope entered Idles #4",
            "Rope left Idle0 #5",
        }, RecordingListener.Heard);
    }

    [Fact]
    public void EveryAnimatedObjectHasItsOwnListenerInstances()
    {
        RecordingListener.Heard.Clear();
        using var host = Host(("character", Character));
        var first = Animate(host, "character", host.World.Create("One"));
        var second = Animate(host, "character", host.World.Create("Two"));
        first.SetFlag("Hang", true);
        host.Step();
        first.SetFlag("Hang", false);
        second.SetFlag("Hang", true);
        host.Step();
        // Both objects reach #2 on leaving Idle0, which a shared instance could not give. In the
        // second step One comes back from Hang while Two goes to it, and One is handled first.
        Assert.Equal(new[]
        {
            "One entered Idles #1",
            "Two entered Idles #1",
            "One left Idle0 #2",
            "One entered Idles #3",
            "Two left Idle0 #2",
        }, RecordingListener.Heard);
    }

    [Fact]
    public void AFaultInAListenerIsReportedAndTheStateStillChanges()
    {
        const string json = """
        { "states": [ { "name": "A", "duration": 0.5, "listeners": [ "FaultyListener" ], "transitions": [ { "to": "B", "exitTime": 1 } ] },
                      { "name": "B" } ] }
        """;
        using var host = Host(("broken", json));
        var a = Animate(host, "broken", host.World.Create("Guard"));
        // Ten steps reach 0.5 s, the whole duration, so the exit transition and the throwing
        // listener meet in the last step.
        Steps(host, 0.5f);
        Assert.Equal("B", a.CurrentState);
        Assert.Equal(1, host.Runtime.Faults.Total);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("fault in 'Guard' Animated state listener FaultyListener", StringComparison.Ordinal)
            && l.Contains("listener broke", StringComparison.Ordinal));
    }

    [Fact]
    public void AStatePlayedByAListenerWinsOverTheTransitionBeingTaken()
    {
        const string json = """
        { "states": [ { "name": "Walk", "duration": 0.5, "listeners": [ "RedirectingListener" ], "transitions": [ { "to": "Idle", "exitTime": 1 } ] },
                      { "name": "Idle" }, { "name": "Dead" } ] }
        """;
        using var host = Host(("guard", json));
        var a = Animate(host, "guard", host.World.Create("Guard"));
        // The listener calls Play("Dead") while Walk is being left for Idle. That later request
        // must stand, and it must not call Walk's listener again without end, as the listener has
        // no guard of its own.
        Steps(host, 0.5f);
        Assert.Equal("Dead", a.CurrentState);
    }
}

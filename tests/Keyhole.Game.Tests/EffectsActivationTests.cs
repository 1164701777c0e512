/*
 * Checks components that show or hide scene objects, some after a delay and some on the first
 * frame. Each test adds a small scene to its own headless host, advances it with RunSeconds or
 * Step, and reads ShownSelf on objects found by path. The plain delay tests look once shortly
 * before the delay ends and once shortly after, so acting early fails as surely as acting late.
 * Several tests also require a fault total of zero, since the shown flags alone would not reveal a
 * fault raised along the way.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsActivationTests
{
    [Fact]
    public void ListedObjectsAreShownAfterTheDelayAndNotBefore()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Timer")
            {
                Components =
                {
                    new Comp<AutoActiveObjects>
                    {
                        [nameof(AutoActiveObjects.Delay)] = 1.5f,
                        [nameof(AutoActiveObjects.ObjectsToActive)] = new object?[] { Ref.At("/A"), null, Ref.At("/B") },
                    },
                },
            },
            new Obj("A") { Shown = false },
            new Obj("B") { Shown = false }));
        // 1.4 s falls short of the 1.5 s delay, and the next 0.2 s brings the total to 1.6 s. The
        // 0.1 s margin on each side is six frames at the default 1/60 s, so rounding to whole
        // frames cannot decide the result.
        host.RunSeconds(1.4f);
        Assert.False(host.Find("A").ShownSelf);
        host.RunSeconds(0.2f);
        Assert.True(host.Find("A").ShownSelf);
        // B follows the null entry in the list, so it is shown only if that entry is skipped
        // instead of ending the walk.
        Assert.True(host.Find("B").ShownSelf);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void ListedObjectsAreHiddenAfterTheDelayAndAnEmptyListDoesNothing()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Timer")
            {
                Components =
                {
                    new Comp<AutoDeActiveObjects>
                    {
                        [nameof(AutoDeActiveObjects.Delay)] = 0.5f,
                        [nameof(AutoDeActiveObjects.ObjectsToActive)] = new object?[] { Ref.At("/A") },
                    },
                },
            },
            new Obj("Empty")
            {
                Components = { new Comp<AutoDeActiveObjects> { [nameof(AutoDeActiveObjects.Delay)] = 0.1f } },
            },
            new Obj("A")));
        host.RunSeconds(0.4f);
        Assert.True(host.Find("A").ShownSelf);
        host.RunSeconds(0.2f);
        Assert.False(host.Find("A").ShownSelf);
        // Empty's 0.1 s delay ran out well before this point at 0.6 s. With no list set, its
        // component must neither hide its own object nor raise a fault.
        Assert.True(host.Find("Empty").ShownSelf);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    [Fact]
    public void HidingTheTimerBeforeItsDelayEndsCancelsItForGood()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Timer")
            {
                Components =
                {
                    new Comp<AutoActiveObjects>
                    {
                        [nameof(AutoActiveObjects.Delay)] = 1,
                        [nameof(AutoActiveObjects.ObjectsToActive)] = new object?[] { Ref.At("/A") },
                    },
                },
            },
            new Obj("A") { Shown = false }));
        host.RunSeconds(0.5f);
        // Half of the 1 s delay has passed, so the wait is under way when its object is hidden.
        host.Find("Timer").Show(false);
        // One frame passes while the timer is hidden, so the hide and the show do not fall between
        // the same two frames.
        host.Step(1);
        host.Find("Timer").Show(true);
        // 2 s would cover both the 0.5 s that was left and a fresh 1 s delay. A staying hidden
        // therefore proves that the wait was neither resumed nor restarted.
        host.RunSeconds(2f);
        Assert.False(host.Find("A").ShownSelf);
    }

    [Fact]
    public void TheDelayIsGameTimeSoAFrozenGameHoldsIt()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Timer")
            {
                Components =
                {
                    new Comp<AutoActiveObjects>
                    {
                        [nameof(AutoActiveObjects.Delay)] = 0.5f,
                        [nameof(AutoActiveObjects.ObjectsToActive)] = new object?[] { Ref.At("/A") },
                    },
                },
            },
            new Obj("A") { Shown = false }));
        // The scale drops to zero before the first step, so the 2 s of frames that follow add 2 x
        // 0 = 0 s to the delay.
        host.Runtime.Clock.Scale = 0f;
        host.RunSeconds(2f);
        Assert.False(host.Find("A").ShownSelf);
        host.Runtime.Clock.Scale = 1f;
        // The whole 0.5 s delay is still to run here, and 0.6 s covers it. Freezing the clock
        // holds the wait, unlike hiding the timer, which cancels it.
        host.RunSeconds(0.6f);
        Assert.True(host.Find("A").ShownSelf);
    }

    /// <summary>
    /// The rows amount to shownAfter = setTrue || !setFalse: the object is hidden only when
    /// SetActiveFalse is set alone, and with neither flag it stays as it was.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void SetActiveStatusHidesItsOwnObjectAfterTheDelayUnlessShowingIsAskedFor(bool setTrue, bool setFalse, bool shownAfter)
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(new Obj("Self")
        {
            Components =
            {
                new Comp<SetActiveStatus>
                {
                    [nameof(SetActiveStatus.Delay)] = 0.3f,
                    [nameof(SetActiveStatus.SetActiveTrue)] = setTrue,
                    [nameof(SetActiveStatus.SetActiveFalse)] = setFalse,
                },
            },
        })); host.RunSeconds(0.2f);
        Assert.True(host.Find("Self").ShownSelf);
        // The total is now 0.4 s, past the 0.3 s delay that the check at 0.2 s had not reached.
        host.RunSeconds(0.2f);
        Assert.Equal(shownAfter, host.Find("Self").ShownSelf);
    }

    /// <summary>
    /// First starts shown and Second hidden, so a row that changes nothing (true, false) differs
    /// from both showing (true, true) and hiding (false, false). With both flags set, showing wins.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    public void CustomObjectActiveStatusSetsBothObjectsAtOnceAndShowingWins(bool doActive, bool doDeActive, bool firstAfter, bool secondAfter)
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Setter")
            {
                Components =
                {
                    new Comp<CustomObjectActiveStatus>
                    {
                        [nameof(CustomObjectActiveStatus.Object)] = Ref.At("/First"),
                        [nameof(CustomObjectActiveStatus.Object2)] = Ref.At("/Second"),
                        [nameof(CustomObjectActiveStatus.DoActive)] = doActive,
                        [nameof(CustomObjectActiveStatus.DoDeActive)] = doDeActive,
                    },
                },
            },
            new Obj("First"),
            new Obj("Second") { Shown = false })); host.Step(1);
        // There is no delay here: the single step after adding the scene is enough for both
        // objects to be set.
        Assert.Equal(firstAfter, host.Find("First").ShownSelf);
        Assert.Equal(secondAfter, host.Find("Second").ShownSelf);
        Assert.True(host.Find("Setter").ShownSelf);
    }

    [Fact]
    public void CustomObjectActiveStatusWithOneObjectLeftEmptySetsTheOther()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Setter")
            {
                Components =
                {
                    new Comp<CustomObjectActiveStatus>
                    {
                        [nameof(CustomObjectActiveStatus.Object2)] = Ref.At("/Second"),
                        [nameof(CustomObjectActiveStatus.DoDeActive)] = true,
                    },
                },
            },
            new Obj("Second")));
        // Object is left unset while Object2 points at a shown object, so the hide must get past
        // the missing first reference and still reach the second without a fault.
        host.Step(1);
        Assert.False(host.Find("Second").ShownSelf);
        Assert.True(host.Find("Setter").ShownSelf);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}

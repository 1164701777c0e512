/*
 * Tests how CameraIndexChange steps through a list of views, by the C key, by changeCamera and by
 * ShowCamera, and how the camera prefab's view zone notices someone walking under it. Cameras
 * builds a scene with one switcher and a chosen number of views, and LiveViews reports which of
 * them are shown. Log lines are counted as well, since the live view alone cannot tell one switch
 * from several.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class SurveillanceTests
{
    private static HeadlessHost Cameras(int count)
    {
        var host = DeviceFixtures.Host();
        var views = Enumerable.Range(0, count).Select(i => new Obj($"View{i}") { Components = { new Comp<CameraView>() } }).ToArray();
        var switcher = new Obj("Switcher")
        {
            Components =
            {
                new Comp<CameraIndexChange> { [nameof(CameraIndexChange.cameras)] = views.Select(v => (object?)Ref.To(v, component: typeof(CameraView))).ToArray() },
            },
        };
        host.Add(JsonOut.Scene([switcher, .. views]));
        // The first step lets the switcher start, which makes View0 live and writes its line, so
        // later counts for View0 include that one.
        host.Step(1);
        return host;
    }

    /// <summary>
    /// Joins the names of all live views, so one comparison checks both which view is live and that
    /// no other is: two at once would read "View0,View1".
    /// </summary>
    private static string LiveViews(HeadlessHost host, int count)
    {
        var live = new List<string>();
        for (int i = 0; i < count; i++) if (host.Find("View" + i).ShownSelf) live.Add("View" + i);
        return string.Join(",", live);
    }

    [Fact]
    public void AtSceneStartOnlyTheFirstCameraIsLiveAndAnnounced()
    {
        using var host = Cameras(3);
        Assert.Equal("View0", LiveViews(host, 3));
        Assert.Equal(1, host.Log.Count("Camera with name: View0, is now enabled"));
    }

    [Fact]
    public void ThreeStepsGoRoundTheListAndEachAnnouncesTheNewCamera()
    {
        using var host = Cameras(3);
        var switcher = host.Find("Switcher").Get<CameraIndexChange>();
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            switcher.changeCamera();
            seen.Add(LiveViews(host, 3));
        }
        Assert.Equal(["View1", "View2", "View0"], seen);
        Assert.Equal(3, host.Log.Count("C button has been pressed. Switching to the next camera"));
        Assert.Equal(1, host.Log.Count("Camera with name: View2, is now enabled"));
        // View0 is announced once at the start and once when the third step wraps round from
        // View2.
        Assert.Equal(2, host.Log.Count("Camera with name: View0, is now enabled"));
    }

    [Fact]
    public void TheCKeySwitchesOncePerPress()
    {
        using var host = Cameras(2);
        host.Input.HoldKey(Key.C, true);
        // Five switches between two cameras would also end on View1, so it is the line count at
        // the end that proves a held key acts once.
        host.Step(5);
        Assert.Equal("View1", LiveViews(host, 2));
        host.Input.HoldKey(Key.C, false);
        // A frame with the key up is needed for the tap to count as a new press.
        host.Step(1);
        host.Input.TapKey(Key.C);
        host.Step(1);
        Assert.Equal("View0", LiveViews(host, 2));
        Assert.Equal(2, host.Log.Count("C button has been pressed. Switching to the next camera"));
    }

    /// <summary>
    /// The presses leave View0, View1 or View2 live, so ShowCamera(1) is tried from before, on and
    /// after its target.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ANamedViewIsShownWhateverTheCKeySteppedTo(int presses)
    {
        using var host = Cameras(3);
        for (int i = 0; i < presses; i++)
        {
            host.Input.TapKey(Key.C);
            host.Step(1);
        }
        var switcher = host.Find("Switcher").Get<CameraIndexChange>();
        switcher.ShowCamera(1);
        Assert.Equal("View1", LiveViews(host, 3));
        switcher.ShowCamera(1);
        Assert.Equal("View1", LiveViews(host, 3));   // twice is still the named view
        // Valid indexes are 0 to 2, so 3 must leave the live view alone and write a line.
        switcher.ShowCamera(3);
        Assert.Equal("View1", LiveViews(host, 3));
        Assert.True(host.Log.Contains("Switcher has no camera 3 to show"));
        switcher.changeCamera();
        Assert.Equal("View2", LiveViews(host, 3));   // C goes on from the named view
    }

    [Fact]
    public void WithOneCameraAStepHidesAndShowsItAgainWritingBothLines()
    {
        using var host = Cameras(1);
        // The next index after 0 wraps to 0 again, so the sole view is announced a second time.
        host.Find("Switcher").Get<CameraIndexChange>().changeCamera();
        Assert.Equal("View0", LiveViews(host, 1));
        Assert.Equal(1, host.Log.Count("C button has been pressed. Switching to the next camera"));
        Assert.Equal(2, host.Log.Count("Camera with name: View0, is now enabled"));
    }

    [Fact]
    public void AnEmptyListIgnoresTheKeyWithoutAFault()
    {
        using var host = Cameras(0);
        host.Input.TapKey(Key.C);
        host.Step(2);
        // Stepping through an empty list could fail on the index, so the key must be ignored
        // before anything is logged.
        Assert.Equal(0, host.Runtime.Faults.Total);
        Assert.Equal(0, host.Log.Count("C button has been pressed. Switching to the next camera"));
    }

    [Fact]
    public void TheCameraMarkerLoadsAndDoesNothing()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("CCTV") { Position = new Vector3(1, 2, 3), Components = { new Comp<CCTVAI>() } }));
        host.Step(10);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), host.Find("CCTV").Node.Position);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}

public class SurveillancePrefabTests
{
    /// <summary>
    /// Records the tag of each zone at the moment of entry, so staying inside adds nothing.
    /// </summary>
    private sealed class ZoneProbe : Behaviour
    {
        public readonly List<string> Entered = new();
        protected override void OnEntered(Collider other) => Entered.Add(other.Object.Tag);
    }

    [Fact]
    public void WalkingUnderTheShippedCameraEntersItsViewAndWalkingBehindItDoesNot()
    {
        using var host = DeviceFixtures.ContentHost(0.02f);
        var cctv = host.Runtime.Scenes.Place("devices/SurveillanceCamera");
        cctv.Node.Position = new System.Numerics.Vector3(0, 3, 0);
        Assert.NotNull(cctv.Find<CCTVAI>());

        var agent = host.Runtime.World.Create("Agent");
        // Starts three units behind the camera, where the five steps below must record no entry.
        agent.Node.Position = new System.Numerics.Vector3(0, 0.9f, -3);
        agent.Add<CapsuleVolume>();
        agent.Add<Body>();
        var probe = agent.Add<ZoneProbe>();
        host.Step(5);
        Assert.Empty(probe.Entered);

        // Moves 100 times 0.05, five units in all, from z -3 to z 2 and so beneath the camera at z
        // 0. Many frames pass inside the zone, but a single entry is expected.
        for (int i = 0; i < 100; i++)
        {
            agent.Node.Position += new System.Numerics.Vector3(0, 0, 0.05f);
            host.Step(1);
        }
        Assert.Equal(["Camera"], probe.Entered);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }
}

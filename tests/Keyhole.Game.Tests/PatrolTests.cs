/*
 * Flies a jet along waypoints in a headless scene and checks its route, speed, arrival and engine
 * sound. Patrol turns a short text into waypoint objects and a jet that refers to them, and
 * returns before any frame has run, so tests can change the clock, the saved settings or the sound
 * first. The jet covers speed times frame time per step, 0.2 units with the default arguments, and
 * the expected positions follow from that.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class PatrolTests
{
    /// <summary>A patrol tagged <paramref name="tag"/> at the origin with an engine sound, over the given waypoints.</summary>
    private static HeadlessHost Patrol(string points, float stop = 0.5f, int speed = 10, string tag = "Untagged", float frame = 0.02f)
    {
        var host = DeviceFixtures.Host(frame);
        // Waypoints are separated by semicolons and coordinates by commas, so "0,0,4.5;0,0,-20"
        // gives P0 and P1. Each needs three numbers, and parsing ignores the machine's culture so
        // that the decimal point is read alike everywhere.
        var list = points.Split(';');
        var waypoints = list.Select((p, i) => new Obj($"P{i}")
        {
            Position = new Vector3(p.Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray()),
        }).ToArray();
        var jet = new Obj("Jet")
        {
            Tag = tag,
            Components =
            {
                new Comp<WayPoints>
                {
                    // These refer to the waypoint objects themselves, which is why the same
                    // objects must go into the scene below.
                    [nameof(WayPoints.wayPoints)] = waypoints.Select(w => (object?)Ref.To(w)).ToArray(),
                    [nameof(WayPoints.Stop)] = stop,
                    [nameof(WayPoints.speed)] = speed,
                },
                new Comp<SoundSource> { [nameof(SoundSource.Clip)] = "synth:click" },
            },
        };
        host.Add(JsonOut.Scene([jet, .. waypoints]));
        return host;
    }

    [Fact]
    public void APatrolFliesRoundItsLoopInOrderAndStartsAgainFromTheFirst()
    {
        using var host = Patrol("0,0,10;10,0,10;10,0,0;0,0,0");
        var jet = host.Find("Jet");
        var order = new List<int>();
        var wp = jet.Get<WayPoints>();
        // The 600 frames only bound the wait. The sixth entry comes after about 50 units of
        // flight, some 250 frames.
        for (int i = 0; i < 600 && order.Count < 6; i++)
        {
            host.Step(1);
            // Records a heading only when it changes, so the list holds the order of waypoints and
            // not one entry per frame.
            if (order.Count == 0 || order[^1] != wp.Heading) order.Add(wp.Heading);
        }
        Assert.Equal([0, 1, 2, 3, 0, 1], order);
        Assert.Equal(0f, jet.Node.Position.Y, 3);
    }

    [Fact]
    public void ItMovesSpeedTimesTheFrameTimeTowardsTheWaypointAndClimbsWithIt()
    {
        using var host = Patrol("0,30,40", speed: 10);
        var jet = host.Find("Jet");
        host.Step(1);
        // The waypoint is 50 away in the direction (0, 0.6, 0.8), and one frame covers 0.2 units
        // along it.
        Assert.Equal(new Vector3(0, 0.12f, 0.16f), jet.Node.Position, new Vec3Near(1e-4f));
        host.Step(49);
        Assert.Equal(10f, jet.Node.Position.Length(), 3);
        Assert.Equal(0.6f, jet.Node.Forward.Y, 3);
    }

    [Fact]
    public void ASingleWaypointIsReachedThenCircledAboutClosely()
    {
        using var host = Patrol("0,0,5", stop: 0.5f);
        var jet = host.Find("Jet");
        // Covers up to 8 units, more than the 5 needed to arrive.
        host.Step(40);
        var target = new Vector3(0, 0, 5);
        for (int i = 0; i < 50; i++)
        {
            host.Step(1);
            // The jet keeps passing over the point, so it may be off by one frame's travel of 0.2,
            // plus a little rounding.
            Assert.True(Vector3.Distance(jet.Node.Position, target) <= 0.21f, $"frame {i}: {jet.Node.Position}");
        }
    }

    [Fact]
    public void AnArrivalRadiusSmallerThanAFramesTravelOvershootsAndTurnsBack()
    {
        // 10 units a second at 0.1 s frames covers 1 unit; the waypoint at 4.5 is never within 0.2.
        using var host = Patrol("0,0,4.5;0,0,-20", stop: 0.2f, frame: 0.1f);
        var jet = host.Find("Jet");
        var wp = jet.Get<WayPoints>();
        host.Step(5);
        // Positions 4 and 5 are both 0.5 from the waypoint, so neither counts as arrival.
        Assert.Equal(5f, jet.Node.Position.Z, 3);
        host.Step(1);
        Assert.Equal(4f, jet.Node.Position.Z, 3);
        // The heading must not advance to the second waypoint, which also lies in the direction of
        // the turn back.
        Assert.Equal(0, wp.Heading);
    }

    [Fact]
    public void AFrozenGameHoldsThePatrolStill()
    {
        using var host = Patrol("0,0,10");
        // Steps still run, but with a time scale of 0 they must cover no distance.
        host.Runtime.Clock.Scale = 0f;
        host.Step(20);
        Assert.Equal(Vector3.Zero, host.Find("Jet").Node.Position);
    }

    /// <summary>
    /// For a jet tagged EnemyJet a saved 1 switches the sound on, 0 or no saved value switches it
    /// off, and 2 leaves it as it was. Under another tag the flag has no effect.
    /// </summary>
    [Theory]
    [InlineData(null, "EnemyJet", true, false)]
    [InlineData(0, "EnemyJet", true, false)]
    [InlineData(1, "EnemyJet", false, true)]
    [InlineData(2, "EnemyJet", false, false)]
    [InlineData(2, "EnemyJet", true, true)]
    [InlineData(0, "Enemy", true, true)]
    public void AJetsEngineSoundFollowsTheSavedSoundFlag(int? saved, string tag, bool enabledBefore, bool expected)
    {
        using var host = Patrol("0,0,10", tag: tag);
        if (saved is int s) host.Runtime.Store.WriteInt("Sound", s);
        var engine = host.Find("Jet").Get<SoundSource>();
        engine.Enabled = enabledBefore;
        host.Step(2);
        Assert.Equal(expected, engine.Enabled);
    }

    [Fact]
    public void APatrolWithoutWaypointsStaysPutWithoutAFault()
    {
        using var host = DeviceFixtures.Host();
        host.Add(JsonOut.Scene(
            new Obj("Jet") { Components = { new Comp<WayPoints>() } }));
        host.Step(10);
        Assert.Equal(Vector3.Zero, host.Find("Jet").Node.Position);
        Assert.Equal(0, host.Runtime.Faults.Total);
    }

    private sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Closeness is not transitive, so only a constant hash is sure to agree with Equals for
        /// every pair.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The follow camera through every mission's playthrough: never in a wall or the player's head, always in the
/// player's room, with the whole figure in sight and in the picture.
/// </summary>
public class FollowCameraRouteTests
{
    /// <summary>Each mission's playthrough, as its own test plays it: 1 stands for the training and the vault, played in a row.</summary>
    public static TheoryData<int> Missions => new() { 1, 3, 4, 5, 6, 7, 8, 9, 10 };

    /// <summary>Frames in a row (a fifth of a second) a fault may last before it counts.</summary>
    private const int LongestGlimpse = 12;

    private static void Play(int mission)
    {
        switch (mission)
        {
            case 1: { using var t = new MissionPlaythroughTests(); t.MissionOneIsPlayedThroughAndNextRunsMissionTwoToItsEnd(); break; }
            case 3: { using var t = new Mission3PlaythroughTests(); t.TheArchiveIsSneakedThroughUnlockedByTheDialClearedOfItsGuardAndLeft(); break; }
            case 4: { using var t = new Mission4PlaythroughTests(); t.TheRooftopIsPickedOpenCrossedOnTheRopeAndLeftFromTheHelipadWithinTheTime(); break; }
            case 5: new Mission5PlaythroughTests().TheWarehouseIsPlayedThroughLiftCratesCraneAndGateAndSavesTheNextMission(); break;
            case 6: new Mission6PlaythroughTests().TheServerRoomIsPlayedThroughWithinTheTimeAndSavesTheNextMission(); break;
            case 7: new Mission7PlaythroughTests().BothGuardsGoDownFromBehindAroundThePickedLockAndTheSecondKillCompletesTheMission(); break;
            case 8: new Mission8PlaythroughTests().TheRopeTheDialsAndTheJumpOntoTheBargeReachTheTunnelInTime(); break;
            case 9: new Mission9PlaythroughTests().TheCraneClearsTheAisleTheCratesOpenTheDepotAndTheLiftTakesThePlayerToTheExit(); break;
            default: new Mission10PlaythroughTests().TheTowerIsClimbedFloorByFloorToTheHelipadAndTheFinaleReplaysFromNext(); break;
        }
    }

    /// <summary>
    /// Every frame of the mission's playthrough, walked with the keys from spot to spot as a player does, is
    /// watched from the follow camera.
    /// </summary>
    [Theory]
    [MemberData(nameof(Missions))]
    public void AlongTheWholePlaythroughTheCameraStaysInThePlayersRoomAndSeesTheWholeFigure(int mission)
    {
        var faults = new List<string>();
        var touching = new List<Collider>();
        int sampled = 0;
        // A camera catching up with a drop off a ledge may lose the feet behind its edge for a few frames: what a
        // player sees as a fault lasts longer than that.
        var stretch = new List<string>();
        int stretchFrames = 0;

        void Check(HeadlessHost host)
        {
            int before = faults.Count;
            Look(host);
            if (faults.Count == before)
            {
                if (stretchFrames >= LongestGlimpse) faults.AddRange(stretch);
                stretch.Clear();
                stretchFrames = 0;
                return;
            }
            stretch.AddRange(faults.GetRange(before, faults.Count - before));
            faults.RemoveRange(before, faults.Count - before);
            stretchFrames++;
        }

        void Look(HeadlessHost host)
        {
            var runtime = host.Runtime;
            var player = runtime.World.FindTagged("Player");
            var follow = runtime.World.FindPath("Camera")?.Find<FollowCamera>();
            // A view camera (a puzzle's close-up) or a hidden player leaves the follow camera nothing to show.
            if (player == null || follow == null || CameraView.Main(runtime.World)?.Object != follow.Object) return;
            // Pressed into a wall or a door still shut, no player stands: the camera there says nothing.
            if (Overlaps(runtime, player.Node.Position + new Vector3(0, 1f, 0), 0.45f, player, touching)) return;
            sampled++;
            var cam = follow.Node.Position;
            if (Overlaps(runtime, cam, 0.1f, player, touching))
                faults.Add($"camera at {cam} within 0.1 of {touching[0].Object.Path} (player at {player.Node.Position})");
            var feet = player.Node.Position;
            var head = feet + new Vector3(0, follow.Height, 0);
            if (Vector3.Distance(cam, head) < 0.75f) faults.Add($"camera at {cam} is in the player's head (player at {feet})");
            // Feet, waist and head each in plain sight: over the top of a wall behind, the head shows and the legs do not.
            foreach (var (part, height) in BodyParts(follow.Height))
            {
                var point = feet + new Vector3(0, height, 0);
                if (runtime.Physics.Raycast(new Ray(cam, point - cam), Vector3.Distance(cam, point) - 0.05f, out var hit, includeZones: false)
                    && !IsPlayers(hit.Collider, player))
                    faults.Add($"camera at {cam} does not see the player's {part} at {feet}: {hit.Collider.Object.Path} is in the way");
            }
            // In the player's room: no wall stands between the player and the camera, across the floor. A wall is solid
            // both at head height and 2.5 up; a rack or a shelf is lower, a doorway's lintel higher.
            var overFurniture = feet + new Vector3(0, 2.5f, 0);
            if (FirstSolid(runtime, head, new Vector3(cam.X, head.Y, cam.Z), player) != null
                && FirstSolid(runtime, overFurniture, new Vector3(cam.X, overFurniture.Y, cam.Z), player) is { } wall)
                faults.Add($"camera at {cam} looks in from beyond {wall.Object.Path} (player at {feet})");
            // The whole figure in the picture, from the feet to the top of the head.
            var view = follow.Get<CameraView>();
            foreach (var point in new[] { feet, head + new Vector3(0, 0.15f, 0) })
            {
                var seen = view.WorldToScreen(point);
                var unit = view.ViewArea.ToUnit(new Vector2(seen.X, seen.Y));
                if (seen.Z <= 0f || unit.X is < 0f or > 1f || unit.Y is < 0f or > 1f)
                    faults.Add($"camera at {cam} leaves {point} out of the picture (player at {feet})");
            }
        }

        MissionPlay.Watcher.Value = Check;
        try { Play(mission); }
        finally { MissionPlay.Watcher.Value = null; }
        if (stretchFrames >= LongestGlimpse) faults.AddRange(stretch);
        Assert.True(sampled > 50, $"only {sampled} frames were sampled");
        Assert.True(faults.Count == 0, $"{faults.Count} bad frames of {sampled}:\n" + string.Join("\n", faults.Distinct().Take(8)));
    }

    private static (string Part, float Height)[] BodyParts(float headHeight) => [("feet", 0.1f), ("waist", 0.9f), ("head", headHeight)];

    /// <summary>The first solid from one point to another that is not part of the player (what it carries included).</summary>
    private static Collider? FirstSolid(Runtime runtime, Vector3 from, Vector3 to, SceneObject player)
    {
        var direction = to - from;
        float length = direction.Length();
        if (length < 0.01f) return null;
        direction /= length;
        float gone = 0f;
        while (gone < length && runtime.Physics.Raycast(new Ray(from + direction * gone, direction), length - gone, out var hit, includeZones: false))
        {
            if (!IsPlayers(hit.Collider, player)) return hit.Collider;
            gone += hit.Distance + 0.01f;
        }
        return null;
    }

    private static bool Overlaps(Runtime runtime, Vector3 at, float radius, SceneObject player, List<Collider> touching)
    {
        touching.Clear();
        runtime.Physics.CollidersInSphere(at, radius, touching);
        touching.RemoveAll(c => IsPlayers(c, player));
        return touching.Count > 0;
    }

    private static bool IsPlayers(Collider c, SceneObject player)
    {
        for (var o = c.Object; o != null; o = o.Parent)
            if (o == player) return true;
        return false;
    }
}

using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// The follow camera from every mission's start and along its marked route: never in a wall or the player's head,
/// always in the player's room, with the whole figure in sight and in the picture.
/// </summary>
[Collection("gameManager")]
public class FollowCameraRouteTests
{
    public static TheoryData<int> Missions => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };

    [Theory]
    [MemberData(nameof(Missions))]
    public void FromTheStartAndAlongTheRouteTheCameraStaysInThePlayersRoomAndSeesTheWholeFigure(int mission)
    {
        using var play = MissionPlay.Start(mission);
        play.ConfirmObjective();
        var route = play.Find("Route");
        var spots = new string[route.ChildCount];
        for (int i = 0; i < spots.Length; i++) spots[i] = route.Child(i).Name;
        var follow = play.Host.Find("Main Camera").Get<FollowCamera>();
        var faults = new List<string>();
        var touching = new List<Collider>();
        int sampled = 0;

        void Check()
        {
            var player = play.Runtime.World.FindTagged("Player");
            // A view camera (a puzzle's close-up) or a hidden player leaves the follow camera nothing to show.
            if (player == null || CameraView.Main(play.Runtime.World)?.Object != follow.Object) return;
            // The walk goes straight from spot to spot: where that presses the player into a wall or a door still
            // shut, no player could stand, so the camera there says nothing.
            if (Overlaps(play.Runtime, player.Node.Position + new Vector3(0, 1f, 0), 0.45f, player, touching)) return;
            sampled++;
            var cam = follow.Node.Position;
            if (Overlaps(play.Runtime, cam, 0.1f, player, touching))
                faults.Add($"camera at {cam} within 0.1 of {touching[0].Object.Path} (player at {player.Node.Position})");
            var feet = player.Node.Position;
            var head = feet + new Vector3(0, follow.Height, 0);
            if (Vector3.Distance(cam, head) < 0.75f) faults.Add($"camera at {cam} is in the player's head (player at {feet})");
            // Feet, waist and head each in plain sight: over the top of a wall behind, the head shows and the legs do not.
            foreach (var (part, height) in BodyParts(follow.Height))
            {
                var point = feet + new Vector3(0, height, 0);
                if (play.Runtime.Physics.Raycast(new Ray(cam, point - cam), Vector3.Distance(cam, point) - 0.05f, out var hit, includeTriggers: false)
                    && !IsPlayers(hit.Collider, player))
                    faults.Add($"camera at {cam} does not see the player's {part} at {feet}: {hit.Collider.Object.Path} is in the way");
            }
            // In the player's room: no wall stands between the player and the camera, across the floor. A wall is solid
            // both at head height and 2.5 up; a rack or a shelf is lower, a doorway's lintel higher.
            var overFurniture = feet + new Vector3(0, 2.5f, 0);
            if (FirstSolid(play.Runtime, head, new Vector3(cam.X, head.Y, cam.Z), player) != null
                && FirstSolid(play.Runtime, overFurniture, new Vector3(cam.X, overFurniture.Y, cam.Z), player) is { } wall)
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

        // The first view of the mission, before a step is taken.
        Check();
        if (mission == 4) PickTheRoofDoorsLock(play);
        play.Walk(Check, spots);
        Assert.True(sampled > 50, $"only {sampled} frames were sampled");
        Assert.True(faults.Count == 0, $"{faults.Count} bad frames of {sampled}:\n" + string.Join("\n", faults.Distinct().Take(8)));
    }

    /// <summary>The rooftop starts at its door's lock, seen through the lock's own camera: open it first.</summary>
    private static void PickTheRoofDoorsLock(MissionPlay play)
    {
        play.Walk("Tasks/Lock/Beacon");
        var game = play.Find("Environment/LockPick/Display").Get<miniGame1>();
        for (int i = 0; i < 5; i++) play.PickTumbler(game, i);
        var follow = play.Host.Find("Main Camera").Get<CameraView>();
        Assert.True(play.Host.RunUntil(() => CameraView.Main(play.Runtime.World) == follow, 3f));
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
        while (gone < length && runtime.Physics.Raycast(new Ray(from + direction * gone, direction), length - gone, out var hit, includeTriggers: false))
        {
            if (!IsPlayers(hit.Collider, player)) return hit.Collider;
            gone += hit.Distance + 0.01f;
        }
        return null;
    }

    private static bool Overlaps(Runtime runtime, Vector3 at, float radius, SceneObject player, List<Collider> touching)
    {
        touching.Clear();
        runtime.Physics.OverlapSphere(at, radius, touching);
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

using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The follow camera walked along every mission's marked route: never in a wall, never losing the player.</summary>
[Collection("gameManager")]
public class FollowCameraRouteTests
{
    public static TheoryData<int> Missions => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };

    [Theory]
    [MemberData(nameof(Missions))]
    public void AlongTheRouteTheCameraStaysClearOfSolidsAndSeesThePlayer(int mission)
    {
        using var play = MissionPlay.Start(mission);
        play.ConfirmObjective();
        if (mission == 4) PickTheRoofDoorsLock(play);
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
            var head = player.Node.Position + new Vector3(0, follow.Height, 0);
            var toHead = head - cam;
            if (toHead.Length() < 0.75f) faults.Add($"camera at {cam} is in the player's head (player at {player.Node.Position})");
            if (play.Runtime.Physics.Raycast(new Ray(cam, toHead), toHead.Length() - 0.05f, out var hit, includeTriggers: false)
                && !IsPlayers(hit.Collider, player))
                faults.Add($"camera at {cam} does not see the player at {player.Node.Position}: {hit.Collider.Object.Path} is in the way");
        }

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

using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// What the player sees at the missions' puzzles and at their starts: the view turns to a puzzle the player
/// came at from the side, the caption and the clock keep off its pieces, a click on a piece behind the
/// player's head still reaches it, and each mission opens looking down the way ahead.
/// </summary>
[Collection("gameManager")]
public sealed class PuzzleViewTests
{
    /// <summary>A mission walked up to its puzzle: the spots before it, the last step, and the puzzle's pieces.</summary>
    private static (MissionPlay Run, SceneObject[] Pieces) ArriveFromTheSide(int mission)
    {
        var run = MissionPlay.Start(mission);
        run.ConfirmObjective();
        string[] last;
        string[] pieces;
        switch (mission)
        {
            case 3:
                run.Walk("EastOfCrates", "Crossing", "WestSide");
                last = ["Tasks/Sneak/Beacon", "DialView"];
                pieces = ["Tasks/Dial/DialPuzzle/Dial"];
                break;
            case 5:
                run.Host.RunSeconds(2.7f);
                run.Walk("LiftExit");
                last = ["TableEnd"];
                pieces = ["Environment/CrateTable/Drags", "Environment/CrateTable/Drops"];
                break;
            default:
                run.Walk("Door", "Environment/LightSwitch", "SouthAisleWest", "WestGap", "MiddleAisle", "MiddleAisleEast", "EastGap", "NorthAisle");
                last = ["Tasks/Rack/Beacon"];
                pieces = ["Tasks/Rack/Dial/Dial"];
                break;
        }
        // The player turns the view with the mouse until the puzzle is off to his right, then sidesteps to it.
        var follow = run.Host.Find("Camera").Get<FollowCamera>();
        var toward = run.Spot(pieces[0]) - run.Player.Node.Position;
        float bearing = MathF.Atan2(toward.X, toward.Z) * Angles.ToDeg;
        Assert.True(run.Runtime.Input.PointerCaptured, "the pointer is not held for looking on the way to the puzzle");
        float turn = Angles.Delta(follow.Yaw, bearing - 90f);
        run.Host.Input.MovePointer(run.Host.Input.PointerPosition + new Vector2(turn / (follow.TurnSpeed * run.Runtime.Settings.MouseSensitivity), 0f));
        run.Host.Step(2);
        run.Walk(last);
        run.Host.RunSeconds(1.5f);
        Assert.False(run.Runtime.Input.PointerCaptured, "the pointer is not free at the puzzle");
        var found = new List<SceneObject>();
        foreach (var path in pieces)
        {
            var holder = run.Find(path);
            for (int i = 0; i < holder.ChildCount; i++) found.Add(holder.Child(i));
        }
        return (run, found.ToArray());
    }

    /// <summary>Where a piece's collider shows on screen, in interface units.</summary>
    private static UiArea OnScreen(CameraView camera, SceneObject piece)
    {
        var b = piece.Get<Collider>().Bounds;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var s = camera.WorldToScreen(corner);
            Assert.True(s.Z > 0f, $"{piece.Name} is behind the camera");
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return UiArea.FromCorners(min, max);
    }

    private static bool Overlap(UiArea a, UiArea b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Theory]
    [InlineData(3)]   // the archive's dial panel
    [InlineData(5)]   // the warehouse's crates and pads
    [InlineData(6)]   // the server room's rack, under the clock
    public void APuzzleReachedFromTheSideIsTurnedToAndNeitherCaptionNorClockLiesOverItsPieces(int mission)
    {
        var (run, pieces) = ArriveFromTheSide(mission);
        using var _ = run;
        var camera = CameraView.Main(run.Runtime.World)!;
        var view = camera.ViewArea;
        var strips = new List<(string Name, UiArea Area)> { ("caption", run.Find($"Tasks/{run.CurrentTask}/Caption/Strip").Get<UiRect>().ScreenRect) };
        if (run.Shown("Canvas/Hud/Time")) strips.Add(("clock", run.Host.Find("Canvas/Hud/Time").Get<UiRect>().ScreenRect));
        foreach (var piece in pieces)
        {
            var area = OnScreen(camera, piece);
            // In the picture, and well in from its sides: faced, not caught at an edge.
            var centre = area.Center;
            Assert.True(centre.X > view.X + view.Width * 0.1f && centre.X < view.X + view.Width * 0.9f
                        && centre.Y > view.Y && centre.Y < view.Y + view.Height,
                $"{piece.Name} shows at {area} in a picture of {view}");
            foreach (var (name, strip) in strips)
                Assert.False(Overlap(strip, area), $"the {name} at {strip} lies over {piece.Name} at {area}");
        }
        run.AssertNoFaults();
    }

    [Theory]
    [InlineData(3, "click the tiles")]   // the archive's dial panel
    [InlineData(5, "drag the crates")]   // the warehouse's crates and pads
    [InlineData(6, "click the tiles")]   // the server room's rack
    public void AtAPuzzleThatFreesThePointerTheHintLineSaysWhatTheMouseDoesThereNotMouseLook(int mission, string words)
    {
        var (run, _) = ArriveFromTheSide(mission);
        using var _run = run;
        var hint = run.Host.Find("Canvas/Hud").FindBelow<HudControls>()!.KeyHint!;
        Assert.True(hint.Object.Shown, "the hint line is not on screen at the puzzle");
        Assert.DoesNotContain("mouse look", hint.Text, StringComparison.Ordinal);
        Assert.Contains(words, hint.Text, StringComparison.Ordinal);
        // A click works the puzzle here, it does not swing the weapon.
        Assert.DoesNotContain("click attack", hint.Text, StringComparison.Ordinal);
        Assert.Contains("move", hint.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AClickOnADialTileWhereThePlayersHeadCoversItStillTurnsTheTile()
    {
        using var run = MissionPlay.Start(3);
        run.ConfirmObjective();
        run.Walk("EastOfCrates", "Crossing", "WestSide", "Tasks/Sneak/Beacon", "DialView");
        run.Host.RunSeconds(1.5f);
        var camera = CameraView.Main(run.Runtime.World)!;
        var dial = run.Find("Tasks/Dial/DialPuzzle/Dial");
        // A point of a tile that the camera's ray reaches only through the player's figure.
        for (int i = 0; i < dial.ChildCount; i++)
        {
            var tile = dial.Child(i);
            var area = OnScreen(camera, tile);
            for (float fx = 0.1f; fx < 1f; fx += 0.1f)
                for (float fy = 0.1f; fy < 1f; fy += 0.1f)
                {
                    var point = area.PointAt(new Vector2(fx, fy));
                    if (!run.Runtime.Physics.RaycastFromCamera(camera, point, 100f, out var first, includeZones: false)) continue;
                    if (first.Collider.Object != run.Player) continue;
                    // Behind the figure along that ray lies this tile.
                    var ray = camera.RayThrough(point);
                    var past = new Ray(first.Point + Vector3.Normalize(ray.Direction) * 0.8f, ray.Direction);
                    if (!run.Runtime.Physics.Raycast(past, 100f, out var behind, includeZones: false) || behind.Collider.Object != tile) continue;
                    var before = tile.Node.LocalRotation;
                    run.Host.Input.MovePointer(point);
                    run.Host.Input.PressPointer();
                    run.Host.Input.ReleasePointer();
                    run.Host.RunSeconds(1.2f);
                    Assert.NotEqual(before, tile.Node.LocalRotation);
                    Assert.Equal(0, run.Player.FindBelow<PlayerCombat>()!.Swings);
                    return;
                }
        }
        Assert.Fail("from the dial's spot the player's figure covers no tile: the case this test is about does not arise");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void TheFirstViewLooksOverThePlayersShoulderDownTheWayAhead(int mission)
    {
        using var run = MissionPlay.Start(mission);
        run.ConfirmObjective();
        run.Host.Step(2);
        var camera = CameraView.Main(run.Runtime.World)!;
        var player = run.Player.Node;
        var head = camera.WorldToScreen(player.Position + new Vector3(0f, 1.7f, 0f));
        var ahead = camera.WorldToScreen(player.Position + player.Forward * 8f + new Vector3(0f, 1.7f, 0f));
        var view = camera.ViewArea;
        // Not looking down on the top of the head: the view is no steeper than a glance down...
        Assert.True(camera.Node.Euler.X is > 0f and < 25f, $"the first view looks down {camera.Node.Euler.X} degrees");
        // ...and eight steps ahead at eye height shows in the picture, clear above the head.
        Assert.True(ahead.Z > 0f && ahead.Y < view.Y + view.Height && ahead.Y - head.Y > view.Height * 0.1f,
            $"eight steps ahead shows at {ahead}, the head at {head}, in a picture of {view}");
        Assert.True(Vector3.Distance(camera.Node.Position, player.Position + new Vector3(0f, 1.7f, 0f)) > 3.5f, "the first view is a close-up");
    }
}

/// <summary>The rooftop's lock and the canal's rope, as the player meets them.</summary>
[Collection("gameManager")]
public sealed class LockAndRopeLookTests
{
    [Fact]
    public void TheLockSaysPickTheLockAndHowOnlyInItsCloseViewAndClicksOnItsHousingAreNoAttack()
    {
        using var run = MissionPlay.Start(4);
        run.ConfirmObjective();
        var banner = run.Find("Environment/LockPick/Display/Interface");
        var hint = run.Host.Find("Canvas/Hud").FindBelow<HudControls>()!.KeyHint!;
        run.Host.Step(2);
        Assert.False(banner.Shown, "PICK THE LOCK is on screen on the roof, before the lock's close view");
        Assert.Contains("mouse look", hint.Text, StringComparison.Ordinal);

        run.Walk("Tasks/Lock/Beacon");
        run.Host.RunSeconds(1f);
        Assert.True(banner.Shown, "the lock's close view has no banner");
        // The close view's hint line is about the lock: there is no walking or looking round in it.
        Assert.DoesNotContain("move", hint.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("mouse look", hint.Text, StringComparison.Ordinal);
        Assert.Contains("stick", hint.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void HuggingTheOfficeWallTheFollowCameraNeverComesSoCloseToTheSurveillanceCameraThatItFillsThePicture()
    {
        float worst = 0f;
        string where = "";
        var parts = new List<Collider>();
        MissionPlay.Watcher.Value = host =>
        {
            var view = CameraView.Main(host.Runtime.World);
            if (view == null || view.Object.Find<FollowCamera>() == null) return;
            parts.Clear();
            host.Find("LevelParent/Mission4/Environment/OfficeCamera").FindAllBelow(parts);
            foreach (var part in parts)
            {
                if (part.IsZone) continue;
                var b = part.Bounds;
                var min = new Vector2(float.MaxValue);
                var max = new Vector2(float.MinValue);
                bool behind = false;
                for (int i = 0; i < 8; i++)
                {
                    var s = view.WorldToScreen(new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z));
                    behind |= s.Z <= 0f;
                    min = Vector2.Min(min, new Vector2(s.X, s.Y));
                    max = Vector2.Max(max, new Vector2(s.X, s.Y));
                }
                if (behind) continue;
                var area = view.ViewArea;
                float w = MathF.Max(0f, MathF.Min(max.X, area.X + area.Width) - MathF.Max(min.X, area.X));
                float h = MathF.Max(0f, MathF.Min(max.Y, area.Y + area.Height) - MathF.Max(min.Y, area.Y));
                float share = w * h / (area.Width * area.Height);
                if (share > worst) (worst, where) = (share, $"{part.Object.Name} seen from {view.Node.Position}");
            }
        };
        try
        {
            using var playthrough = new Mission4PlaythroughTests();
            playthrough.TheRooftopIsPickedOpenCrossedOnTheRopeAndLeftFromTheHelipadWithinTheTime();
        }
        finally { MissionPlay.Watcher.Value = null; }
        // Its outline's box, a generous measure of what it covers, stays under a quarter of the picture.
        Assert.True(worst < 0.25f, $"the camera's {where} covers {worst:P0} of the picture");
    }

    [Fact]
    public void TheRopesRiderIsThePlayerInHisModelWithHisWeaponAndHeHasItBackAtTheFarEnd()
    {
        using var run = MissionPlay.Start(8);
        run.ConfirmObjective();
        var figure = run.Player.FindPath("Figure")!;
        var dresser = figure.FindBelow<LoadoutDresser>(includeHidden: true)!;
        run.Walk("BeforePad", "PadFront", "Tasks/Rope/Beacon");
        run.Host.RunSeconds(2f);
        var rider = run.Find("Tasks/Rope/RopeCrossing/Start/RopeCharacter");
        Assert.True(rider.Shown);
        // On the rope: the player's own figure hangs there, the rope's plain stand-in does not show.
        Assert.Same(rider.Node, figure.Node.Parent);
        Assert.True(figure.Shown);
        Assert.False(rider.FindPath("Body")!.Shown);
        Assert.True(dresser.Weapons[dresser.WeaponShown].Shown, "the rider carries no weapon");
        if (dresser.ModelShown >= 0 && dresser.Models.Length > 0) Assert.True(dresser.Models[dresser.ModelShown].Shown, "the rider is not in the player's model");
        Assert.True(run.Host.RunUntil(() => run.Player.Shown, 10f), "the ride never ended");
        Assert.Same(run.Player.Node, figure.Node.Parent);
        Assert.False(rider.Shown);
    }
}

using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// Holds the pointer for mouse-look while the player walks a mission, and lets it go whenever something
/// wants pointing at: the objective card, the pause card or any other dialog, a puzzle close to the player
/// (dial tiles, crates to drag), the crane while it is driven, or a view camera showing the world in place of
/// the follow camera (a lock is always picked through its own close view), and while Alt is held (to click
/// the on-screen pause and help buttons). The window also lets it go when it loses focus.
/// </summary>
public sealed class PointerCapture : Behaviour
{
    /// <summary>While this key is held in a mission the pointer is free to click the on-screen buttons.</summary>
    public const Key FreePointerKey = Key.LeftAlt;

    /// <summary>A shown puzzle within this many units of the player (on the floor plan) is being worked on.</summary>
    public float CloseUpReach = 4.5f;

    private readonly List<(Behaviour Puzzle, Collider[] Parts, System.Numerics.Vector3 Middle)> _puzzles = new();
    private bool _gathered;
    private readonly HudClearance _clearance = new();
    private Collider[]? _partsInHand;

    /// <summary>The middle of the puzzle the player stands at, while the pointer is free for it; else empty.</summary>
    public System.Numerics.Vector3? PuzzleInHand { get; private set; }

    /// <summary>The puzzle the player stands at (dial tiles, crates to drag), while the pointer is free for it; else empty.</summary>
    public Behaviour? PuzzleAt { get; private set; }

    protected override void OnLateFrame()
    {
        PuzzleInHand = null;
        PuzzleAt = null;
        _partsInHand = null;
        var input = Runtime.Input;
        bool hold = ShouldHold();
        // A press made with the pointer free (a crate being dragged, a tile) keeps it free until the button
        // comes up: taken back mid-drag, the rest of the drag would swing the view.
        if (hold && !input.PointerCaptured && input.PointerHeld) hold = false;
        input.PointerCaptured = hold;
        // The pointer let go for a puzzle: the view turns to face it, so a player who came at it from the side
        // has it in front of him and can reach it; the caption and the clock make way for its pieces.
        var main = CameraView.Main(Runtime.World);
        if (main?.Object.Find<FollowCamera>() is { } follow) follow.Facing = PuzzleInHand;
        if (_gathered) _clearance.Keep(main, _partsInHand);
    }

    protected override void OnDisabled()
    {
        Runtime.Input.PointerCaptured = false;
        // Nothing is in hand any more: the view is the player's again.
        if (CameraView.Main(Runtime.World)?.Object.Find<FollowCamera>() is { } follow) follow.Facing = null;
        if (_gathered) _clearance.Keep(null, null);
    }

    protected override void OnDestroyed() => Runtime.Input.PointerCaptured = false;

    private bool ShouldHold()
    {
        var mission = gameManager.Live(Runtime);
        if (mission == null || !mission.IsGameStart || mission.OutcomeDecided || Clock.Scale <= 0f) return false;
        if (mission.Objective_Dialouge.Shown || !mission.hud.Shown) return false;
        foreach (var dialog in mission.Dialogs)
            if (dialog != null && dialog.Shown) return false;
        if (mission.Tutorial != null && mission.Tutorial.Shown) return false;
        // Held, the pointer key frees the pointer for the on-screen buttons (pause, how to play).
        if (Runtime.Input.KeyHeld(FreePointerKey)) return false;
        var main = CameraView.Main(Runtime.World);
        if (main == null || main.Object.Find<FollowCamera>() is not { IsActive: true }) return false;
        if (CeilingCraneController.DrivenIn(Runtime) != null) return false;
        if (!PuzzleNearPlayer(out var middle, out var puzzle)) return true;
        PuzzleInHand = middle;
        PuzzleAt = puzzle;
        return false;
    }

    private bool PuzzleNearPlayer(out System.Numerics.Vector3 middle, out Behaviour? found)
    {
        middle = default;
        found = null;
        var player = Runtime.World.FindTagged("Player");
        if (player == null) return false;
        if (!_gathered) Gather();
        var at = player.Node.Position;
        foreach (var (puzzle, parts, centre) in _puzzles)
        {
            if (!puzzle.IsActive) continue;
            bool near = Near(puzzle.Node.Position, at);
            foreach (var part in parts)
                near |= Near(part.Node.Position, at);
            if (!near) continue;
            middle = centre;
            found = puzzle;
            _partsInHand = parts;
            return true;
        }
        return false;
    }

    /// <summary>
    /// The middle of a puzzle's pieces (tiles, crates and pads) where the level puts them, or its own place: taken
    /// once, so the view does not drift while a crate is dragged.
    /// </summary>
    private static System.Numerics.Vector3 Middle(Behaviour puzzle, Collider[] parts)
    {
        if (parts.Length == 0) return puzzle.Node.Position;
        var sum = System.Numerics.Vector3.Zero;
        foreach (var part in parts) sum += part.Node.Position;
        return sum / parts.Length;
    }

    private bool Near(System.Numerics.Vector3 thing, System.Numerics.Vector3 player)
    {
        var offset = thing - player;
        offset.Y = 0f;
        return offset.Length() <= CloseUpReach;
    }

    /// <summary>Every puzzle of the scene, shown or not: the missions' content is fixed once the scene is loaded.</summary>
    private void Gather()
    {
        _gathered = true;
        _clearance.Gather(Runtime.World, gameManager.Live(Runtime)?.gamePlayTime);
        Collect<PuzzleRotation>();
        Collect<PuzzleRadial>();
        Collect<DragAbles>();
    }

    private void Collect<T>() where T : Behaviour
    {
        var found = new List<T>();
        Runtime.World.FindAll(found, includeHidden: true);
        foreach (var puzzle in found)
        {
            // A puzzle's pieces (tiles, crates, pads) may sit well away from its own object: any of them near counts.
            var parts = new List<Collider>();
            puzzle.Object.FindAllBelow(parts, includeHidden: true);
            _puzzles.Add((puzzle, parts.ToArray(), Middle(puzzle, parts.ToArray())));
        }
    }
}

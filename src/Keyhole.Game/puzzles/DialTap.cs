using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>What the dial puzzles share: finding the piece under a tap and giving a piece its aligned look.</summary>
public static class DialTap
{
    public const string PieceName = "Puzzle Rotate";
    public const string SolvedName = "Solved Patch";
    public const float Reach = 100f;

    /// <summary>
    /// The press test of a dial: a press is taken when none is held and the puzzle is unsolved; it is recorded
    /// and answered with the object named "Puzzle Rotate" under it, or null when it hit nothing of the kind.
    /// </summary>
    public static SceneObject? TakePress(Runtime runtime, bool solved, ref bool isMouseDrag, ref Vector3 mousePos)
    {
        var input = runtime.Input;
        if (!input.PointerPressed) return null;
        var point = new Vector3(input.PointerPosition, 0f);
        var tile = TileUnder(runtime, point);
        // A press on a tile, turning or already aligned, belongs to the dial and is no attack.
        if (tile != null) input.TakePointerPress();
        if (isMouseDrag || solved) return null;
        isMouseDrag = true;
        mousePos = point;
        return tile?.Name == PieceName ? tile : null;
    }

    /// <summary>The dial tile under the pointer, turning ("Puzzle Rotate") or aligned ("Solved Patch"), or null.</summary>
    private static SceneObject? TileUnder(Runtime runtime, Vector3 screenPoint)
    {
        var camera = CameraView.Main(runtime.World);
        if (camera == null) return null;
        if (!PointerRay.Hit(runtime, camera, new Vector2(screenPoint.X, screenPoint.Y), Reach, out var hit)) return null;
        var hitObject = hit.Collider.Object;
        return hitObject.Name is PieceName or SolvedName ? hitObject : null;
    }

    /// <summary>The white bar an aligned tile shows as well as its green.</summary>
    public const string AlignedMarkName = "AlignedMark";

    /// <summary>Green material, the aligned mark, the solved name: from now on taps pass the piece by.</summary>
    public static void ShowAligned(SceneObject piece, Material? greenAmbience)
    {
        piece.Get<MeshShape>().Material = greenAmbience?.Copy() ?? new Material();
        for (int i = 0; i < piece.ChildCount; i++)
            if (piece.Child(i).Name == AlignedMarkName) piece.Child(i).Show(true);
        piece.Name = SolvedName;
    }
}

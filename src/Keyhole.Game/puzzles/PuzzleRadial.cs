using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The radial dial puzzle: its direct children are pieces (<see cref="AngleJustificationRadial"/>) that the
/// player taps to turn. When every child has reported itself aligned the puzzle is solved and the task chain
/// moves on by one task.
/// </summary>
public sealed class PuzzleRadial : Behaviour
{
    public bool isMouseDrag;
    public bool IsSolved;
    public int CheckForCorrectRotation;
    public SceneObject[] RotateAbleChilds = [];
#pragma warning disable CS0414 // kept beside the start position; nothing reads it
    private Vector3 targetPos = Vector3.Zero;
#pragma warning restore CS0414
    private Vector3 startPos;
    private Vector3 mousePos;

    /// <summary>Where the puzzle stood when it started (kept for the record; nothing moves it).</summary>
    public Vector3 StartPosition => startPos;

    /// <summary>Where the last press taken was made on the screen.</summary>
    public Vector3 LastPress => mousePos;

    protected override void OnSceneStart()
    {
        startPos = Node.Position;
        RotateAbleChilds = new SceneObject[Object.ChildCount];
        for (int i = 0; i < RotateAbleChilds.Length; i++) RotateAbleChilds[i] = Object.Child(i);
    }

    protected override void OnFrame()
    {
        var hit = DialTap.TakePress(Runtime, IsSolved, ref isMouseDrag, ref mousePos);
        if (hit != null)
        {
            // A piece of the other kind of dial is not ours to turn.
            var piece = hit.Find<AngleJustificationRadial>();
            if (piece != null)
            {
                piece.AngleShift();
                gameManager.instance!.GearRadial.Play();
            }
            else Log($"'{hit.Path}' is named \"{DialTap.PieceName}\" but is no radial piece; the tap is ignored");
        }
        if (Runtime.Input.PointerReleased) isMouseDrag = false;
        if (CheckForCorrectRotation == RotateAbleChilds.Length && !IsSolved)
        {
            IsSolved = true;
            Log(" You Have Solved the puzzle");
            TaskController.instance!.TaskUpdate(1);
        }
    }

    /// <summary>A piece reports that it is aligned.</summary>
    public void IncerementForSolution() => CheckForCorrectRotation++;

    /// <summary>Marks the puzzle solved (without moving the task chain) when a piece stands with no turn about z.</summary>
    public void CheckCompletion()
    {
        foreach (var child in RotateAbleChilds)
        {
            if (child.Node.Rotation.Z == 0f && !IsSolved)
            {
                IsSolved = true;
                Log("Solved the puzzle");
            }
        }
    }
}

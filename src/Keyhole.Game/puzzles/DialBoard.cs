using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// What both dial puzzles do: their direct children are tiles the player taps to turn. When every child has
/// reported itself aligned the puzzle is solved and the task chain moves on by one task. A tile of the other
/// kind of dial is not this puzzle's to turn.
/// </summary>
public abstract class DialBoard : Behaviour
{
    private readonly string _kind;
    private readonly bool _announceFirst;

    public bool isMouseDrag;
    public bool IsSolved;
    public int CheckForCorrectRotation;
    public SceneObject[] RotateAbleChilds = [];
#pragma warning disable CS0414 // kept beside the start position; nothing reads it
    private Vector3 targetPos = Vector3.Zero;
#pragma warning restore CS0414
    private Vector3 startPos;
    private Vector3 mousePos;

    /// <param name="kind">The dial's kind as its log lines name it ("radial").</param>
    /// <param name="announceFirst">Whether the solved line is logged before the task chain moves on, or after.</param>
    private protected DialBoard(string kind, bool announceFirst)
    {
        _kind = kind;
        _announceFirst = announceFirst;
    }

    /// <summary>The tile of this puzzle's kind on the object tapped, if it holds one.</summary>
    private protected abstract DialTile? TileOf(SceneObject hit);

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
            var tile = TileOf(hit);
            if (tile != null)
            {
                tile.AngleShift();
                gameManager.instance!.GearRadial.Play();
            }
            else Log($"'{hit.Path}' is named \"{DialTap.PieceName}\" but is no {_kind} piece; the tap is ignored");
        }
        if (Runtime.Input.PointerReleased) isMouseDrag = false;
        if (CheckForCorrectRotation == RotateAbleChilds.Length && !IsSolved)
        {
            IsSolved = true;
            if (_announceFirst) Log(" You Have Solved the puzzle");
            TaskController.instance!.TaskUpdate(1);
            if (!_announceFirst) Log(" You Have Solved the puzzle");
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

/// <summary>
/// What both kinds of dial tile do: each tap turns the tile a step about its own z axis in 1 s. After
/// <see cref="TargetTaps"/> completed turns it is aligned: green, renamed "Solved Patch", reported to the puzzle
/// on its parent, and deaf to taps.
/// </summary>
public abstract class DialTile : Behaviour
{
    private readonly float _step;
    private readonly string _kind;

    private bool IsTweeining;
    public float RotatingValue;
    public bool Solved;
    public int NumOfTaps;
    public int TargetTaps;
    public Material? GreenAmbience;

    private Action? _turnDone;

    /// <param name="step">Degrees a tap turns the tile.</param>
    /// <param name="kind">The dial's kind as its log lines name it.</param>
    private protected DialTile(float step, string kind)
    {
        _step = step;
        _kind = kind;
    }

    /// <summary>Starts the turn by <paramref name="by"/> (and whatever goes with it) and gives the chain that ends it.</summary>
    private protected abstract Chain Turn(Vector3 by);

    /// <summary>The puzzle of this tile's kind on its parent, if there is one.</summary>
    private protected abstract DialBoard? Board();

    /// <summary>True while a turn is running (a tap then does nothing).</summary>
    public bool IsTurning => IsTweeining;

    protected override void OnSceneStart()
    {
        RotatingValue = Node.LocalEuler.Z;
        if (TargetTaps == 0) Checking();
    }

    public void AngleShift()
    {
        if (IsTweeining || Solved) return;
        RotatingValue += _step;
        Turn(new Vector3(0f, 0f, _step)).OnDone(_turnDone ??= TurnDone);
        IsTweeining = true;
    }

    private void TurnDone()
    {
        Node.LocalEuler = new Vector3(0f, 0f, RotatingValue);
        IsTweeining = false;
        NumOfTaps++;
        Checking();
        gameManager.instance!.GearRadial.Stop();
    }

    public void Checking()
    {
        if (Solved || NumOfTaps != TargetTaps) return;
        Log("yes");
        Solved = true;
        var puzzle = Board();
        if (puzzle == null)
        {
            Log($"'{Object.Path}' is aligned but its parent holds no {_kind} puzzle to count it");
            return;
        }
        puzzle.IncerementForSolution();
        DialTap.ShowAligned(Object, GreenAmbience);
    }
}

using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One piece of a radial dial: each tap turns it an eighth about its own z axis in 1 s, overshooting a little
/// before it settles. After <see cref="TargetTaps"/> completed turns it is aligned: green, renamed
/// "Solved Patch", reported to the <see cref="PuzzleRadial"/> on its parent, and deaf to taps.
/// </summary>
public sealed class AngleJustificationRadial : Behaviour
{
    private const float Step = 45f;

    private bool IsTweeining;
    public float RotatingValue;
    public bool Solved;
    public int NumOfTaps;
    public int TargetTaps;
    public Material? GreenAmbience;

    private Action? _turnDone;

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
        RotatingValue += Step;
        Node.RotateLocalTo(new Vector3(0f, 0f, Step), 1f, RotateMode.AddLocal).WithEase(Ease.OutBack).OnDone(_turnDone ??= TurnDone);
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
        var puzzle = Object.Parent?.Find<PuzzleRadial>();
        if (puzzle == null)
        {
            Log($"'{Object.Path}' is aligned but its parent holds no radial puzzle to count it");
            return;
        }
        puzzle.IncerementForSolution();
        DialTap.ShowAligned(Object, GreenAmbience);
    }
}

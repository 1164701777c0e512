using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// One piece of a quarter-turn dial: each tap pulses it and turns it a quarter about its own z axis in 1 s.
/// After <see cref="TargetTaps"/> completed turns it is aligned: green, renamed "Solved Patch", reported to
/// the <see cref="PuzzleRotation"/> on its parent, and deaf to taps.
/// </summary>
public sealed class AngleJustification : Behaviour
{
    private const float Step = 90f;
    private static readonly Vector3 PulseScale = new(0.05f, 0.05f, 0.1f);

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
        Node.ScaleTo(PulseScale, 0.5f).WithLoops(2, ChainLoop.Yoyo);
        Node.RotateLocalTo(new Vector3(0f, 0f, Step), 1f, RotateMode.AddLocal).OnDone(_turnDone ??= TurnDone);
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
        var puzzle = Object.Parent?.Find<PuzzleRotation>();
        if (puzzle == null)
        {
            Log($"'{Object.Path}' is aligned but its parent holds no quarter-turn puzzle to count it");
            return;
        }
        puzzle.IncerementForSolution();
        DialTap.ShowAligned(Object, GreenAmbience);
    }
}

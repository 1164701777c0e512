/*
 * Plays the tile-turning puzzles in a headless one-mission scene, with pointer taps aimed at world
 * points, and checks angles, sound, log lines and the chain's task number. Each test builds its
 * panel with Dial, which becomes task 1 when PuzzleScene.Start confirms the objective, so a
 * current task of 2 means the puzzle was solved and moved the chain. Turns run on game time and
 * last about a second, which is why a tap is followed by 1.05 s of frames before its result is
 * read.
 */
using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class DialPuzzleTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// The same colour as the GreenAmbience material that Dial gives its pieces: #33CC59 is 51, 204
    /// and 89 of 255, or 0.2, 0.8 and 0.35 to two decimals.
    /// </summary>
    private static readonly Color Green = new(0.2f, 0.8f, 0.35f);

    /// <summary>A dial 10 units in front of the camera, scaled up 25 times so that its pieces (scaled 0.04 like
    /// the pulse's target) stand 1 unit wide; piece i stands at x = 2i - 2 with the given target turns.</summary>
    private static Obj[] Dial(Type puzzle, Type piece, int[] targets, float z = 10f, Vector3? pieceRotation = null)
    {
        var dial = new Obj("Dial") { Position = new Vector3(0, 0, z), Scale = new Vector3(25, 25, 25), Components = { new Comp(puzzle) } };
        // Positions are divided by 25 because the parent's scale multiplies them: piece 0 sits at
        // local -0.08 and so at world -2. Centres 2 apart with pieces 1 wide leave a gap, so a tap
        // meets one piece only.
        for (int i = 0; i < targets.Length; i++)
            dial.Children.Add(new Obj("Puzzle Rotate")
            {
                Position = new Vector3((2 * i - 2) / 25f, 0, 0),
                Rotation = pieceRotation ?? Vector3.Zero,
                Scale = new Vector3(0.04f, 0.04f, 0.08f),
                Components =
                {
                    new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(1, 1, 0.2f) },
                    new Comp<MeshShape> { [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" } },
                    new Comp(piece)
                    {
                        [nameof(DialTile.TargetTaps)] = targets[i],
                        [nameof(DialTile.GreenAmbience)] = new Rec<Material> { [nameof(Material.Color)] = "#33CC59" },
                    },
                },
            });
        return [dial];
    }

    /// <summary>
    /// Repeats the layout Dial builds, so the two must change together. A test that gives Dial
    /// another z has to pass the same z here, or its taps are aimed at the wrong depth.
    /// </summary>
    private static Vector3 PieceAt(int i, float z = 10f) => new(2 * i - 2, 0f, z);

    /// <summary>
    /// Looked up by index, in the order of the targets, because the pieces share one name and take
    /// another when they are aligned.
    /// </summary>
    private static SceneObject Piece(PuzzleScene s, int i) => s.InTask("Dial").Child(i);

    /// <summary>
    /// Reads back wrapped into one circle, so a piece turned to 390 degrees shows 30 here.
    /// </summary>
    private static float LocalZ(SceneObject piece) => piece.Node.LocalEuler.Z;

    [Fact]
    public void AQuarterTurnPieceIsAlignedWhenItsThirdTurnCompletesAndATapWhileTurningAddsNothing()
    {
        // The second piece, one turn short, keeps the puzzle open while the first is taken through
        // all its turns.
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [3, 1]));
        var piece = Piece(s, 0);
        var turn = piece.Get<AngleJustification>();
        var gear = s.Sound("GearRadial");

        s.Tap(PieceAt(0));
        Assert.True(turn.IsTurning);
        Assert.True(gear.IsPlaying);
        s.Host.RunSeconds(0.3f);
        s.Tap(PieceAt(0));
        Assert.Equal(2, gear.PlayCount); // the tap on a turning piece still sounds the gear
        // RotatingValue is the angle the turn is heading for, already 90 in mid-turn. Had the
        // second tap counted, it would read 180.
        Assert.Equal(90f, turn.RotatingValue);
        // Together with the 0.3 s before, this passes the end of the first turn but would not
        // finish a second one.
        s.Host.RunSeconds(0.8f);
        Assert.Equal(1, turn.NumOfTaps);
        Assert.False(gear.IsPlaying);
        Assert.Equal(90f, LocalZ(piece), 3);

        s.Tap(PieceAt(0));
        s.Host.RunSeconds(1.05f);
        s.Tap(PieceAt(0));
        s.Host.RunSeconds(1.05f);
        Assert.Equal(3, turn.NumOfTaps);
        Assert.True(turn.Solved);
        Assert.Equal("Solved Patch", piece.Name);
        Assert.Equal(270f, LocalZ(piece), 3);
        // Red alone tells the two materials apart: the starting #2C is 44 of 255, or 0.17, against
        // 0.20 for the green.
        Assert.Equal(Green.R, piece.Get<MeshShape>().Material.Color.R, 2);
        Assert.Equal(1, s.InTask("Dial").Get<PuzzleRotation>().CheckForCorrectRotation);
        Assert.Equal(1, s.CurrentTask); // the second piece is not aligned yet

        // An aligned piece is deaf: no sound, no turn.
        int plays = gear.PlayCount;
        s.Tap(PieceAt(0));
        Assert.Equal(plays, gear.PlayCount);
        Assert.False(turn.IsTurning);

        s.Tap(PieceAt(1));
        s.Host.RunSeconds(1.05f);
        Assert.Equal(2, s.CurrentTask);
        Assert.True(s.InTask("Dial").Get<PuzzleRotation>().IsSolved);
        Assert.Equal(1, s.LogCount(" You Have Solved the puzzle"));
        // Two pieces have been aligned by now, while the line about the whole puzzle stands in the
        // log once.
        Assert.Equal(2, s.LogCount("yes"));
    }

    [Theory]
    [InlineData(typeof(PuzzleRotation), typeof(AngleJustification))]
    [InlineData(typeof(PuzzleRadial), typeof(AngleJustificationRadial))]
    public void PiecesAlignedFromTheStartSolveThePuzzleInItsFirstFrame(Type puzzle, Type piece)
    {
        // Targets of zero need no tap: the pieces count as aligned at their starting angle, and
        // the chain has moved by the time Start returns.
        using var s = PuzzleScene.Start(Dial(puzzle, piece, [0, 0]));
        Assert.Equal(2, s.CurrentTask);
        Assert.Equal("Solved Patch", Piece(s, 0).Name);
        Assert.Equal("Solved Patch", Piece(s, 1).Name);
        Assert.Equal(0f, LocalZ(Piece(s, 0)), 3);
        Assert.Equal(1, s.LogCount(" You Have Solved the puzzle"));
    }

    [Theory]
    [InlineData(typeof(PuzzleRotation))]
    [InlineData(typeof(PuzzleRadial))]
    public void APuzzleWithoutPiecesIsSolvedAtOnceAndMovesTheChainOnce(Type puzzle)
    {
        using var s = PuzzleScene.Start([new Obj("Dial") { Components = { new Comp(puzzle) } }]);
        // The extra frames would show a puzzle that reports itself again and again: the chain
        // would then run past task 2.
        s.Host.Step(10);
        Assert.Equal(2, s.CurrentTask);
        Assert.Equal(1, s.LogCount(" You Have Solved the puzzle"));
    }

    [Fact]
    public void ARadialPieceTurnsInEighthsWithAnOvershootAndEightTurnsBringItRoundUnwrapped()
    {
        // The piece starts at 30 degrees to show that eighths are added to the angle set in the
        // scene: 30 + 45 = 75 after one tap.
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRadial), typeof(AngleJustificationRadial), [8], pieceRotation: new Vector3(0, 0, 30)));
        var piece = Piece(s, 0);
        var turn = piece.Get<AngleJustificationRadial>();
        Assert.Equal(30f, turn.RotatingValue, 3);
        var startScale = piece.Node.LocalScale;

        s.Tap(PieceAt(0));
        float most = 0f;
        // Stepped frame by frame to catch the peak, which lies inside the turn and is gone once
        // the piece settles.
        for (int f = 0; f < 62; f++)
        {
            s.Host.Step();
            most = MathF.Max(most, LocalZ(piece));
        }
        Assert.True(most > 75.5f, $"the turn overshoots 75 degrees before settling (reached {most})");
        Assert.Equal(75f, LocalZ(piece), 3);
        Assert.Equal(startScale, piece.Node.LocalScale); // no pulse on the radial dial

        // Starts at 1 because one tap is already done. Eight turns make 30 + 8 * 45 = 390, which
        // the node shows as 30, while RotatingValue keeps the full sum.
        for (int i = 1; i < 8; i++)
        {
            s.Tap(PieceAt(0));
            s.Host.RunSeconds(1.05f);
        }
        Assert.Equal(390f, turn.RotatingValue, 3);
        Assert.Equal(30f, LocalZ(piece), 3);
        Assert.True(turn.Solved);
        Assert.Equal(2, s.CurrentTask);
    }

    [Fact]
    public void AQuarterTurnTapPulsesThePieceOutAndBackInOneSecond()
    {
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [2]));
        var piece = Piece(s, 0);
        s.Tap(PieceAt(0));
        s.Host.RunSeconds(0.5f);
        // Halfway through, the piece is at 1.25 times its size. The tolerance still rules out a
        // piece that never pulsed: its resting scale lies about 0.024 from this one, more than
        // 0.02.
        Assert.Equal(new Vector3(0.05f, 0.05f, 0.1f), piece.Node.LocalScale, new VectorTolerance(0.02f));
        s.Host.RunSeconds(0.55f);
        Assert.Equal(new Vector3(0.04f, 0.04f, 0.08f), piece.Node.LocalScale, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void HoldingThePointerIsOneTapAndAPressOnNothingStillWaitsForItsRelease()
    {
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [5]));
        var puzzle = s.InTask("Dial").Get<PuzzleRotation>();
        var turn = Piece(s, 0).Get<AngleJustification>();

        s.Press(PieceAt(0));
        // Longer than one turn, so a held pointer that counted as repeated taps would have started
        // a second.
        s.Host.RunSeconds(1.2f); // held through the whole turn
        Assert.Equal(1, turn.NumOfTaps);
        Assert.True(puzzle.isMouseDrag);
        s.Release();
        Assert.False(puzzle.isMouseDrag);

        s.Press(new Vector3(0f, 5f, 10f)); // empty space
        Assert.True(puzzle.isMouseDrag);
        // Sliding onto a piece with the pointer still down must not turn it, since the press began
        // on nothing. Only after the release does a new press count.
        s.Input.MovePointer(s.ScreenPoint(PieceAt(0)));
        s.Host.Step(5);
        Assert.False(turn.IsTurning);
        s.Release();
        s.Tap(PieceAt(0));
        Assert.True(turn.IsTurning);
    }

    [Theory]
    [InlineData(95f, true)]
    [InlineData(105f, false)]
    public void OnlyPiecesWithinAHundredUnitsOfTheCameraCanBeTapped(float z, bool reached)
    {
        // The two depths lie on either side of the limit, and the same z goes to the taps so that
        // both aim straight at the piece.
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [1], z: z));
        s.Tap(PieceAt(0, z));
        Assert.Equal(reached, Piece(s, 0).Get<AngleJustification>().IsTurning);
        Assert.Equal(reached ? 1 : 0, s.Sound("GearRadial").PlayCount);
    }

    [Fact]
    public void TwoPiecesTurnTogetherAndTheFirstToFinishSilencesTheGear()
    {
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [2, 2]));
        var first = Piece(s, 0).Get<AngleJustification>();
        var second = Piece(s, 1).Get<AngleJustification>();
        s.Tap(PieceAt(0));
        s.Host.RunSeconds(0.5f);
        s.Tap(PieceAt(1));
        Assert.True(first.IsTurning && second.IsTurning);
        // The first turn is now 1.05 s old and over, the second only 0.55 s. Both share one gear
        // sound, so the end of the first stops it while the second still turns.
        s.Host.RunSeconds(0.55f);
        Assert.False(first.IsTurning);
        Assert.True(second.IsTurning);
        Assert.False(s.Sound("GearRadial").IsPlaying);
    }

    [Fact]
    public void APieceTiltedInTheSceneStandsFlatAfterItsFirstTurn()
    {
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [4], pieceRotation: new Vector3(20, 15, 0)));
        var piece = Piece(s, 0);
        s.Tap(PieceAt(0));
        s.Host.RunSeconds(1.05f);
        var e = piece.Node.LocalEuler;
        // Measured as a difference from zero, so an angle read as just under 360 also passes as
        // flat.
        Assert.Equal(0f, Angles.Delta(0f, e.X), 3);
        Assert.Equal(0f, Angles.Delta(0f, e.Y), 3);
        Assert.Equal(90f, e.Z, 3);
    }

    [Fact]
    public void ASolvedPuzzleTakesNoMorePressesAndMovesTheChainOnlyOnce()
    {
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustification), [1]));
        s.Tap(PieceAt(0));
        s.Host.RunSeconds(1.05f);
        Assert.Equal(2, s.CurrentTask);
        var puzzle = s.InTask("Dial").Get<PuzzleRotation>();
        // Called directly to imitate a piece reporting once more. The chain must stay at task 2
        // and not go on to 3.
        puzzle.IncerementForSolution(); // a stray report after solving
        s.Press(PieceAt(0));
        Assert.False(puzzle.isMouseDrag);
        s.Release();
        s.Host.Step(5);
        Assert.Equal(2, s.CurrentTask);
    }

    [Fact]
    public void APieceOfTheOtherDialUnderATapIsPassedByAndThePressCycleGoesOn()
    {
        // A quarter-turn puzzle whose child is a radial piece: it cannot turn it, and the click's release is still seen.
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRotation), typeof(AngleJustificationRadial), [2]));
        var puzzle = s.InTask("Dial").Get<PuzzleRotation>();
        s.Tap(PieceAt(0));
        Assert.False(Piece(s, 0).Get<AngleJustificationRadial>().IsTurning);
        Assert.Equal(0, s.Sound("GearRadial").PlayCount);
        // The press met a piece this puzzle cannot turn, yet the flag is cleared on release. If it
        // stayed set, the next press would not be taken.
        Assert.False(puzzle.isMouseDrag);
        Assert.Equal(1, s.CurrentTask);
    }

    [Fact]
    public void APieceOutsideAnyPuzzleIsAlignedButNotCountedAndItsTurnStillStopsTheGear()
    {
        using var s = PuzzleScene.Start(
            Dial(typeof(PuzzleRotation), typeof(AngleJustification), [1]),
            new Obj[]
            {
                new Obj("Loose")
                {
                    // Three units above the dial's row, so the tap at this point cannot meet the
                    // dial's own piece.
                    Position = new Vector3(0, 3, 10),
                    Children =
                    {
                        new Obj("Puzzle Rotate")
                        {
                            Components =
                            {
                                new Comp<BoxVolume>(),
                                new Comp<MeshShape>(),
                                new Comp<AngleJustification> { [nameof(AngleJustification.TargetTaps)] = 1 },
                            },
                        },
                    },
                },
            });
        var loose = s.Find("Loose").Child(0);
        s.Tap(new Vector3(0f, 3f, 10f));
        Assert.True(loose.Get<AngleJustification>().IsTurning);
        s.Host.RunSeconds(1.05f);
        Assert.True(loose.Get<AngleJustification>().Solved);
        // It reaches its target but keeps its name, and the dial's count stays at 0, because it
        // has no puzzle above it to report to.
        Assert.Equal("Puzzle Rotate", loose.Name);
        Assert.False(s.Sound("GearRadial").IsPlaying);
        Assert.Equal(0, s.InTask("Dial").Get<PuzzleRotation>().CheckForCorrectRotation);
        Assert.Equal(1, s.CurrentTask);
    }

    [Fact]
    public void CheckingCompletionByHandMarksThePuzzleSolvedWithoutMovingTheChain()
    {
        using var s = PuzzleScene.Start(Dial(typeof(PuzzleRadial), typeof(AngleJustificationRadial), [2]));
        var puzzle = s.InTask("Dial").Get<PuzzleRadial>();
        // Called without any piece aligned: it sets IsSolved, which is enough to make the pieces
        // deaf to taps, but the chain stays at task 1.
        puzzle.CheckCompletion();
        Assert.True(puzzle.IsSolved);
        Assert.Equal(1, s.LogCount("Solved the puzzle"));
        s.Tap(PieceAt(0));
        Assert.False(Piece(s, 0).Get<AngleJustificationRadial>().IsTurning);
        Assert.Equal(1, s.CurrentTask);
    }

    /// <summary>
    /// Compares by straight-line distance, so the errors of the three axes add up within a single
    /// tolerance.
    /// </summary>
    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal may differ in their coordinates, so one constant is the hash
        /// that keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

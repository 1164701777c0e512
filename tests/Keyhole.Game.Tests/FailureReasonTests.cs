/*
 * Checks the sentence a failed mission gives as its reason, in two ways. One theory drives a
 * mission into a failure of a given cause and reads the note on the fail dialog. The other plays
 * nothing: it gathers the objects tagged Camera from a mission's scene and asks gameManager what
 * message each would give. The expected sentences are spelled out here, so a change of wording in
 * the game has to be repeated in this class.
 */
namespace Keyhole.Game.Tests;

/// <summary>The failure dialog of the shipped missions says what ended the job.</summary>
public sealed class FailureReasonTests
{
    [Theory]
    [InlineData(5, "a camera", "A security camera caught you in its red light.")]
    [InlineData(3, "the guard", "A guard saw you.")]
    [InlineData(2, "the lasers", "You tripped a laser or fell where there is no way back.")]
    [InlineData(10, "the light well", "You tripped a laser or fell where there is no way back.")]
    [InlineData(4, "the clock", "Time ran out.")]
    public void TheFailureDialogNamesWhatEndedTheMission(int mission, string cause, string reason)
    {
        using var run = MissionPlay.Start(mission);
        run.ConfirmObjective();
        // The cause is the switch key as well as a label. A string that matches none of the four
        // named cases falls through to the clock's wait, so a new cause needs its own case.
        switch (cause)
        {
            case "a camera":
                run.Host.RunSeconds(2.7f);          // out of the lift
                run.WalkIntoFailure("AisleCameraView");
                break;
            case "the guard":
                var tasks = run.Find("Tasks").Get<TaskController>();
                // Two updates move the tasks on directly, in place of playing what leads up to the
                // guard.
                tasks.TaskUpdate(1);
                tasks.TaskUpdate(1);
                run.Walk("EastOfCrates", "Crossing", "WestSide", "Doorway", "GuardRoom");
                run.WalkIntoFailure("Tasks/Guard/GuardSight");
                break;
            case "the lasers":
                // The vault's way: keypad, terminal, the lift down, then straight on into the beams.
                run.Walk("Between", "PastCamera", "Tasks/Keypad/Beacon", "HallMiddle", "SecurityDoorway", "SecurityRoom");
                run.WalkTo("TerminalDesk", 0.7f);
                run.Walk("SecurityDoorway", "HallMiddle", "LiftFront");
                run.WalkTo("LiftCall", 1.2f);
                run.WalkTo("InLift", 2.6f);
                run.WalkIntoFailure("Environment/Lasers/LevelFail");
                break;
            case "the light well":
                // These steps are shared with mission 10's own playthrough, so a change to where
                // they leave the player also moves the start of the walk into the light well.
                Mission10PlaythroughTests.UpToFloor2(run);
                Mission10PlaythroughTests.ThroughTheShutter(run);
                run.WalkIntoFailure("Environment/LevelFail");
                break;
            default:
                // Nothing is played here. The mission's time limit has to run out within these 151
                // seconds, so a longer limit needs a longer wait.
                run.Host.RunSeconds(151f);
                break;
        }
        run.AssertFailed();
        Assert.Equal(reason, run.Host.Find("Canvas/Dialogs/Fail/Card/Face/Note").Get<Keyhole.Engine.UiText>().Text);
    }

    /// <summary>
    /// Every red view in a mission: the cameras' (in its surroundings) give the camera's message, the guards'
    /// sights (in the tasks that hold the guards) the guard's.
    /// </summary>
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
    public void EveryCameraViewOfEveryMissionGivesTheCameraMessage(int mission)
    {
        using var run = MissionPlay.Start(mission);
        var views = new List<Keyhole.Engine.SceneObject>();
        // Walks the tree depth first, the starting object included, and goes on below a match, so
        // a tagged object under another is found too. It appends to the shared list, which is why
        // the list is cleared between the two searches.
        void Collect(Keyhole.Engine.SceneObject o)
        {
            if (o.Tag == "Camera") views.Add(o);
            for (int i = 0; i < o.ChildCount; i++) Collect(o.Child(i));
        }
        Collect(run.Find("Environment"));
        // Without this check a mission with no camera views would pass on an empty loop. The
        // guards' sights have no such check, so a mission without them passes.
        Assert.NotEmpty(views);
        foreach (var view in views)
            Assert.True(gameManager.FailureMessage(TriggersController.SeenBy(view)) == "A security camera caught you in its red light.", $"{view.Path} gives another message");
        views.Clear();
        Collect(run.Find("Tasks"));
        foreach (var sight in views)
            Assert.Equal("A guard saw you.", gameManager.FailureMessage(TriggersController.SeenBy(sight)));
    }
}

using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// A one-mission gameplay scene whose chain has three tasks: task 1 holds the objects a test gives, tasks 2 and
/// 3 are empty, so "the chain moved on" reads as the current task number. A main camera stands at the origin
/// looking along +z; taps are aimed at world points through it. The objective is confirmed, so task 1 runs.
/// </summary>
internal sealed class PuzzleScene : IDisposable
{
    private readonly MissionFixture _mission;

    private PuzzleScene(MissionFixture mission) => _mission = mission;

    public HeadlessHost Host => _mission.Host;
    public Runtime Runtime => _mission.Runtime;
    public ScriptedInput Input => Host.Input;
    public gameManager Manager => _mission.Manager;
    public int CurrentTask => Host.Find("Levels/Level1/Chain").Get<TaskController>().CurrentTaskNumber;
    public CameraView Camera => Host.Find("Camera").Get<CameraView>();

    public static PuzzleScene Start(Obj[] task1Objects, Obj[]? extraObjects = null, bool confirm = true)
    {
        var task1 = new Obj("Task1") { Shown = false };
        task1.Children.AddRange(task1Objects);
        var chain = new Obj("Chain")
        {
            Components = { new Comp<TaskController>() },
            Children = { task1, new Obj("Task2") { Shown = false }, new Obj("Task3") { Shown = false } },
        };
        Obj[] extra = [new Obj("Camera") { Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true } } }, .. extraObjects ?? []];
        var mission = MissionFixture.Start(levels: 1, content: _ => [chain], extraObjects: extra);
        var scene = new PuzzleScene(mission);
        if (confirm) mission.Confirm();
        return scene;
    }

    public SceneObject Find(string path) => Host.Find(path);
    public SceneObject InTask(string path) => Host.Find("Levels/Level1/Chain/Task1/" + path);
    public SoundSource Sound(string name) => _mission.Sound(name);
    public int LogCount(string line) => Host.Log.Count(line);

    /// <summary>Where a world point shows on the screen.</summary>
    public Vector2 ScreenPoint(Vector3 world)
    {
        var p = Camera.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A quick click at the world point: the press is seen in one frame, its release in the next.</summary>
    public void Tap(Vector3 world)
    {
        Input.MovePointer(ScreenPoint(world));
        Input.PressPointer();
        Input.ReleasePointer();
        Host.Step(2);
    }

    public void Press(Vector3 world)
    {
        Input.MovePointer(ScreenPoint(world));
        Input.PressPointer();
        Host.Step();
    }

    public void Release()
    {
        Input.ReleasePointer();
        Host.Step();
    }

    public void Dispose() => _mission.Dispose();
}

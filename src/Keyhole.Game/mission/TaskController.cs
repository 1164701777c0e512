using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The mission's chain of tasks: each child object is one task, in order, and exactly one is shown.
/// Zones, puzzles and devices advance it one step at a time through <see cref="TaskUpdate"/>.
/// </summary>
public sealed class TaskController : Behaviour
{
    public SceneObject[] Tasks = [];
    public int CurrentTaskNumber;
    private static readonly PerRuntime<TaskController> Held = new();
    /// <summary>The task chain of the game at work on this thread (each running game has its own).</summary>
    public static TaskController? instance { get => Held.Current; set => Held.Current = value; }

    /// <summary>The task controller of this runtime's mission, or null when none is registered.</summary>
    public static TaskController? Live(Runtime runtime) =>
        Held.In(runtime) is { } t && t.IsLive ? t : null;

    protected override void OnSceneStart()
    {
        if (Live(Runtime) == null) Held.In(Runtime) = this;
        Tasks = new SceneObject[Object.ChildCount];
        for (int i = 0; i < Tasks.Length; i++) Tasks[i] = Object.Child(i);
        TaskUpdate(1);
    }

    /// <summary>Advances the chain by one task whatever the argument; past the last task none is shown.</summary>
    public void TaskUpdate(int TaskNum)
    {
        if (gameManager.instance!.LevelNumber > 0) gameManager.instance.FadingImg();
        CurrentTaskNumber++;
        foreach (var task in Tasks) task.Show(false);
        int index = CurrentTaskNumber - 1;
        if (index >= 0 && index < Tasks.Length) Tasks[index].Show(true);
    }

    public void DealyTaskUpdater() => StartRoutine(DealyTaskUpdate());

    public IEnumerator<Wait> DealyTaskUpdate()
    {
        yield return Wait.Seconds(3f);
        TaskUpdate(1);
    }

    protected override void OnDestroyed()
    {
        ref var held = ref Held.In(Runtime);
        if (held == this) held = null;
    }
}

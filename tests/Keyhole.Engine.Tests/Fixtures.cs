/*
 * Builds in-memory engine hosts for the tests and supplies the components that the tests put on
 * scene objects. TestHost.Create registers this assembly's components, so scene JSON can name them
 * by type, and its two log helpers read results back from the host. Recorder and Switchboard write
 * to that log under the prefixes "step " and "op ", so a test can compare what ran, and in which
 * order, as plain text. Holder and Latch carry fields for scene data to fill.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>Hosts for engine tests: the test assembly's components are registered, scenes come from memory.</summary>
internal static class TestHost
{
    public static HeadlessHost Create(MemorySceneSource? scenes = null, string? dataFolder = null, IFileSystem? fileSystem = null)
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(typeof(TestHost).Assembly);
        return new HeadlessHost(new RuntimeOptions
        {
            Registry = registry,
            Scenes = scenes ?? new MemorySceneSource(),
            DataFolder = dataFolder,
            FileSystem = fileSystem ?? new DiskFileSystem(),
        });
    }

    /// <summary>The steps the <see cref="Recorder"/> components logged, in order.</summary>
    public static List<string> Steps(this HeadlessHost host)
    {
        var steps = new List<string>();
        // The five characters of "step " are cut off, so "step p:create" comes back as "p:create";
        // lines without that prefix, such as "op Press()", are skipped.
        foreach (var line in host.Log.Lines)
            if (line.StartsWith("step ", StringComparison.Ordinal)) steps.Add(line[5..]);
        return steps;
    }

    /// <summary>
    /// Keeps the prefix on the lines it returns, unlike Steps, and matches by ordinal comparison,
    /// so case matters.
    /// </summary>
    public static List<string> LinesStartingWith(this HeadlessHost host, string prefix)
    {
        var found = new List<string>();
        foreach (var line in host.Log.Lines)
            if (line.StartsWith(prefix, StringComparison.Ordinal)) found.Add(line);
        return found;
    }
}

/// <summary>Logs every step it gets as "step LABEL:STEP".</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Read at the moment a step is logged. Steps that run inside Add, before the caller can set
    /// the label, therefore log as ":create" and ":enable".
    /// </summary>
    public string Label = "";
    private void Note(string step) => Log($"step {Label}:{step}");
    protected internal override void OnCreate() => Note("create");
    protected internal override void OnEnabled() => Note("enable");
    protected internal override void OnDisabled() => Note("disable");
    protected internal override void OnSceneStart() => Note("start");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnLateFrame() => Note("late");
    protected internal override void OnDestroyed() => Note("destroy");
}

/// <summary>A component with one field of every kind a scene file can set.</summary>
/// <summary>A component that cannot work without the post it is fixed to.</summary>
public sealed class Latch : Behaviour
{
    [RequiredReference] public SceneObject? Post;
}

public sealed class Holder : Behaviour
{
    public enum Mood { Calm, Alert, Alarmed }

    public sealed class Record
    {
        public float Speed;
        public string Label = "";
        public Recorder? Watcher;
        public int[] Steps = [];
    }

    public struct Pair
    {
        public int A;
        public float B;
    }

    public int Count;
    public float Ratio;
    public bool Flag;
    public string Text = "";
    public long Big;
    public double Precise;
    public Mood State;
    public Vector2 Flat;
    public Vector3 Place;
    /// <summary>
    /// Starts at identity because a default Quaternion is all zeros, which is not a rotation.
    /// </summary>
    public Quaternion Turn = Quaternion.Identity;
    public Color Tint;
    public int[] Numbers = [];
    public List<string> Words = new();
    public Record? Inner;
    public Record[] Records = [];
    public Pair Couple;
    public SceneObject? Obj;
    public Node? Spot;
    public Recorder? Comp;
    public Behaviour? AnyComp;
    public SceneObject[] Objs = [];
    public List<Recorder> Comps = new();
    public UiEvent Clicked = new();
    public UiEvent<float> Slid = new();
    public UiEvent<bool> Toggled = new();
    /// <summary>
    /// Setting has a public setter and ReadOnly a private one, so the pair tells a writable
    /// property from one that outside code may just read.
    /// </summary>
    public float Setting { get; set; }
    public float ReadOnly { get; private set; }
}

/// <summary>Operations for bindings and delayed calls; each call is logged as "op NAME(ARG)".</summary>
public sealed class Switchboard : Behaviour
{
    public void Press() => Log("op Press()");
    public void Level(int n) => Log($"op Level({n})");
    /// <summary>
    /// The invariant culture keeps the logged text the same on machines that write a decimal comma:
    /// 0.5 gives "op Volume(0.5)".
    /// </summary>
    public void Volume(float v) => Log($"op Volume({v.ToString(System.Globalization.CultureInfo.InvariantCulture)})");
    public void Sound(bool on) => Log($"op Sound({on})");
    public void Choose(string name) => Log($"op Choose({name})");
    /// <summary>
    /// The three overloads log their parameter type, so the log shows which one a call by name
    /// ended up in: "int 3" or "string 3".
    /// </summary>
    public void Pick(int n) => Log($"op Pick(int {n})");
    public void Pick(string s) => Log($"op Pick(string {s})");
    public void Pick(float f) => Log($"op Pick(float {f.ToString(System.Globalization.CultureInfo.InvariantCulture)})");
    private void Tick() => Log("op Tick()");
    /// <summary>
    /// Throws before anything is logged, so a call to it leaves no "op" line.
    /// </summary>
    public void Boom() => throw new InvalidOperationException("boom");
    public int Answer() { Log("op Answer()"); return 42; }
}

/*
 * Generates one scene as JSON text, keeps it in memory as "Big" and loads it repeatedly into a
 * single runtime. Setup loads it once, so even the first measured load has a previous copy to
 * replace. The text is made only once, which keeps its cost out of the measured loads.
 */
using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// Loading a scene file of 2,000 objects (20 rooms of 99 props), each prop with a transform and a component
/// of a dozen fields: numbers, text, an enum, vectors, a colour, a nested record, an array, and references
/// to its room and to a sibling. Each load replaces the previous copy, as a scene change does.
/// </summary>
[MemoryDiagnoser]
public class SceneLoadBenchmarks
{
    private const int Rooms = 20;
    /// <summary>
    /// Each room is an object too: 20 * (1 + 99) = 2,000, the count in the benchmark's name.
    /// </summary>
    private const int PropsPerRoom = 99;
    private Runtime _runtime = null!;

    public static string MakeScene()
    {
        var s = new StringBuilder("{ \"objects\": [\n");
        for (int r = 0; r < Rooms; r++)
        {
            if (r > 0) s.Append(",\n");
            s.Append(CultureInfo.InvariantCulture, $"{{ \"name\": \"Room{r}\", \"tag\": \"Room\", \"position\": [{r * 20}, 0, 0], \"children\": [\n");
            for (int p = 0; p < PropsPerRoom; p++)
            {
                if (p > 0) s.Append(",\n");
                // Prop 98 wraps to prop 0. The others point to a prop further down the text, so a
                // link can name an object not yet read.
                int sibling = (p + 1) % PropsPerRoom;
                // Prop 60, for example, is hidden (60 % 10 is 0), stands at [0, 0.5, 6] and is
                // turned by 420 % 360 = 60.
                s.Append(CultureInfo.InvariantCulture, $$"""
                    { "name": "Prop{{p}}", "tag": "Drags", "shown": {{(p % 10 == 0 ? "false" : "true")}},
                      "position": [{{p % 10}}, 0.5, {{p / 10}}], "rotation": [0, {{p * 7 % 360}}, 0], "scale": [1, 1, 1],
                      "components": [ { "type": "Prop", "Weight": {{p}}, "Speed": 1.5, "Label": "prop {{p}}", "Kind": "Heavy",
                        "Offset": [0, 1, 0], "Tint": "#80FF20", "Pattern": [1, 2, 3, 4], "Tuning": { "Delay": 0.5, "Times": 3 },
                        "Room": "@..", "Next": "@../Prop{{sibling}}#Prop", "Home": "@/Room{{r}}" } ] }
                    """);
            }
            s.Append("] }");
        }
        return s.Append("\n] }\n").ToString();
    }

    [GlobalSetup]
    public void Setup()
    {
        var registry = new ComponentRegistry();
        registry.Add(typeof(Prop));
        _runtime = new Runtime(new RuntimeOptions { Registry = registry, Scenes = new MemorySceneSource().AddScene("Big", MakeScene()) });
        if (_runtime.Scenes.LoadNow("Big") is { } failure) throw new InvalidOperationException(failure);
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();

    [Benchmark]
    public void Load2000Objects()
    {
        // LoadNow returns null on success and a message on failure; throwing keeps a failed load
        // from being timed as a fast one.
        if (_runtime.Scenes.LoadNow("Big") is { } failure) throw new InvalidOperationException(failure);
    }
}

/// <summary>
/// The JSON keys in MakeScene are these member names, so rename them in both places.
/// </summary>
public sealed class Prop : Behaviour
{
    public enum Heft { Light, Heavy }

    public sealed class Timing
    {
        public float Delay;
        public int Times;
    }

    public int Weight;
    public float Speed;
    public string Label = "";
    public Heft Kind;
    public System.Numerics.Vector3 Offset;
    public Color Tint;
    public int[] Pattern = [];
    public Timing? Tuning;
    /// <summary>
    /// The three references take different types: the object itself, the component named after the
    /// #, and an object's node.
    /// </summary>
    public SceneObject? Room;
    public Prop? Next;
    public Node? Home;

    protected internal override void OnCreate() => Weight++;
}

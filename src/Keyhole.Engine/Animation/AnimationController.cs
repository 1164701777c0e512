/*
 * Turns the JSON text of an animation controller into flat arrays of parameters, states, machines
 * and transitions that refer to each other by index instead of by name. AnimationSystem's maker
 * calls Parse, which opens the JSON document and hands its root to a Reader made for that one
 * call. The Reader works in two passes: it first gathers the parameters and the names of states
 * and machines at every depth, then reads the bodies, where targets, conditions and listener names
 * are resolved. The order matters, because a name can only be turned into an index once it has
 * been collected. A failed check throws through Fail with the path of the field, so no half-read
 * controller is returned.
 */
using System.Numerics;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// A state machine that animates an object, loaded from content/animation/NAME.anim.json:
/// <code>
/// { "parameters": { "IsFade": false, "idle": 0 },          // bool or int parameters with their start values
///   "start": "Hidden",                                       // a state or a machine (default: the first state)
///   "states": [
///     { "name": "Hidden", "duration": 0,
///       "transitions": [ { "to": "Fade", "when": [ { "param": "IsFade", "is": true } ] } ] },
///     { "name": "Fade", "duration": 1.5, "loop": false, "listeners": [ "stateMachineBehavior" ],
///       "tracks": [ { "property": "alpha", "path": "Image", "keys": [ [0, 0], [0.5, 1], [1.5, 0] ] } ],
///       "transitions": [ { "to": "Hidden", "exitTime": 1 } ] } ],
///   "machines": [ { "name": "Idles", "start": "Idle0", "listeners": [ ... ], "states": [ ... ], "machines": [ ... ] } ],
///   "anyState": [ { "to": "Dead", "when": [ { "param": "hp", "less": 1 } ] } ] }
/// </code>
/// Names of states and machines are unique in the whole file; a transition may lead to any of them (to a machine:
/// into its start). Conditions: "is" (bool), "equals", "notEquals", "greater", "less" (int); all must hold. "exitTime"
/// is a fraction of the state's duration (1 = its end) after which the transition may fire. Track properties:
/// "alpha" (a number per key, drives an <see cref="IFadeable"/>), "rotation" (local Euler degrees) and "position"
/// (local), keyed by seconds into the state; "path" names the object below the animated one ("" for itself).
/// Transitions switch at once; there is no blending.
/// </summary>
public sealed class AnimationController : Asset
{
    /// <summary>
    /// ConditionDef.Parameter is a position in this array, so its order must stay in step with
    /// ParameterIndex.
    /// </summary>
    internal ParameterDef[] Parameters = [];
    internal Dictionary<string, int> ParameterIndex = new(StringComparer.Ordinal);
    /// <summary>
    /// States of every nesting level lie side by side here, each at its own StateDef.Index;
    /// StateDef.Machine tells which machine holds it.
    /// </summary>
    internal StateDef[] States = [];
    internal MachineDef[] Machines = [];
    internal Dictionary<string, int> StateIndex = new(StringComparer.Ordinal);
    internal Dictionary<string, int> MachineIndex = new(StringComparer.Ordinal);
    internal TransitionDef[] AnyState = [];
    /// <summary>
    /// Coded like TransitionDef.Target: 0 and up is a state index, below 0 a machine. So 2 is the
    /// third state and -1 is machine 0.
    /// </summary>
    internal int Start;

    /// <summary>Where the controller was read from, for messages.</summary>
    public string File { get; private init; } = "";

    /// <summary>Reads a controller file; throws <see cref="SceneFileException"/> naming the file and the field at fault.</summary>
    public static AnimationController Parse(string name, string json, string file, Func<string, Type?> findListener)
    {
        // Checked up front because the function is otherwise called only when a "listeners" entry
        // turns up, so a null would go unnoticed for files without listeners.
        ArgumentNullException.ThrowIfNull(findListener);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            // JsonException counts lines from zero, so 1 is added to match what an editor shows.
            throw new SceneFileException(file, null, null, $"not valid JSON (line {e.LineNumber + 1}): {e.Message}");
        }
        // The Reader keeps JsonElements, which are views into this document and die with it. All
        // reading must finish inside the using block; the finished controller holds only strings,
        // numbers, vectors and types.
        using (doc)
        {
            var reader = new Reader(file, findListener);
            return reader.Read(name, doc.RootElement);
        }
    }

    /// <summary>
    /// Reads one file and is then spent: its lists only grow and its dictionaries are handed over
    /// to the controller, so a second Read on the same instance would mix two files.
    /// </summary>
    private sealed class Reader(string file, Func<string, Type?> findListener)
    {
        private readonly List<StateDef> _states = new();
        private readonly List<MachineDef> _machines = new();
        /// <summary>
        /// Work left for the second pass: the JSON of each collected state, the definition to fill
        /// and the field path for messages. The definition is the same object as in _states, so
        /// filling it here fills it there.
        /// </summary>
        private readonly List<(JsonElement Json, StateDef State, string Field)> _stateJson = new();
        private readonly List<(JsonElement Json, MachineDef Machine, string Field)> _machineJson = new();
        private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
        private readonly Dictionary<string, int> _machineIndex = new(StringComparer.Ordinal);
        private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
        private readonly List<ParameterDef> _parameters = new();

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)"
        /// inside ?? and switch expressions and the compiler sees that the path ends.
        /// </summary>
        private SceneFileException Fail(string field, string problem) => new(file, null, field, problem);

        public AnimationController Read(string name, JsonElement root)
        {
            // TryGetProperty and EnumerateObject throw InvalidOperationException on anything but
            // an object, so the kind is checked before the first lookup.
            if (root.ValueKind != JsonValueKind.Object) throw Fail("(top)", "the file must be a JSON object");
            CheckKeys(root, "(top)", "parameters", "start", "states", "machines", "anyState", "comment");
            // Must come before the states and "anyState" are read, since ReadConditions looks up
            // each parameter by name and takes its type from here.
            if (root.TryGetProperty("parameters", out var ps)) ReadParameters(ps);
            // Names first, so transitions may lead anywhere in the file.
            CollectLevel(root, -1, "");
            // Counts states at every depth, so a file whose states all sit inside machines passes.
            if (_states.Count == 0) throw Fail("states", "a controller needs at least one state");
            foreach (var (json, state, field) in _stateJson) ReadState(json, state, field);
            foreach (var (json, machine, field) in _machineJson) ReadMachine(json, machine, field);
            // Runs only after the loop above has set every machine's Start. An unset Start is 0,
            // which would pass for state 0 and hide a ring.
            CheckMachineStarts();
            var anyState = root.TryGetProperty("anyState", out var any) ? ReadTransitions(any, "anyState") : [];
            int start = root.TryGetProperty("start", out var st)
                ? Target(st, "start")
                : FirstStateAt(-1, "start");
            return new AnimationController
            {
                Name = name,
                File = file,
                Parameters = _parameters.ToArray(),
                ParameterIndex = _parameterIndex,
                States = _states.ToArray(),
                Machines = _machines.ToArray(),
                StateIndex = _stateIndex,
                MachineIndex = _machineIndex,
                AnyState = anyState,
                Start = start,
            };
        }

        /// <summary>
        /// Finds the default start for a level, where -1 means the top. A state directly on the
        /// level wins over a machine, even if "machines" is written first in the file. With no
        /// state there, the first child machine is returned as a code: child machine 3 gives -4.
        /// </summary>
        private int FirstStateAt(int machine, string field)
        {
            foreach (var s in _states) if (s.Machine == machine) return s.Index;
            foreach (var m in _machines) if (m.Parent == machine) return TransitionDef.MachineTarget(m.Index);
            throw Fail(field, "there is no state to start in");
        }

        /// <summary>Entering any machine must lead to a state: machines may not start in each other in a ring.</summary>
        private void CheckMachineStarts()
        {
            foreach (var m in _machines)
            {
                // Follows the starts from m until a state code (0 or more) comes up. With two
                // machines A and B that start in each other, the walk from A goes B, A, B, and at
                // hops = 2 it fails. A chain without a ring visits each machine at most once and
                // so ends before the limit. The machine named in the message may merely lead into
                // the ring.
                int target = m.Start;
                for (int hops = 0; TransitionDef.IsMachine(target); hops++)
                {
                    if (hops >= _machines.Count) throw Fail($"machines.{m.Name}.start", "machines start in each other in a ring and never reach a state");
                    target = _machines[TransitionDef.MachineOf(target)].Start;
                }
            }
        }

        private void ReadParameters(JsonElement ps)
        {
            if (ps.ValueKind != JsonValueKind.Object) throw Fail("parameters", "must be an object of names and start values");
            foreach (var p in ps.EnumerateObject())
            {
                // Every start value is kept as an int, with true as 1 and false as 0, so
                // ConditionDef.Holds needs just one kind of comparison. IsNumber keeps the two
                // kinds apart for the checks in ReadConditions.
                var def = new ParameterDef { Name = p.Name };
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.True: def.Default = 1; break;
                    case JsonValueKind.False: def.Default = 0; break;
                    // TryGetInt32 gives false for 1.5 or 3000000000, and such a number then drops
                    // to the default case and is refused.
                    case JsonValueKind.Number when p.Value.TryGetInt32(out int v): def.IsNumber = true; def.Default = v; break;
                    default: throw Fail($"parameters.{p.Name}", "must be true, false or a whole number");
                }
                // The count before the Add is the new entry's position. If a name is given twice,
                // both entries stay in the list and the name leads to the later one.
                _parameterIndex[p.Name] = _parameters.Count;
                _parameters.Add(def);
            }
        }

        /// <summary>
        /// First pass over one level, calling itself for nested machines. "machine" is the index of
        /// the holder (-1 at the top), and "prefix" builds paths such as
        /// "machines.Idles.states.Idle0". The level must already be known to be an object: Read
        /// checks the root and RequireName checks each machine.
        /// </summary>
        private void CollectLevel(JsonElement level, int machine, string prefix)
        {
            if (level.TryGetProperty("states", out var states))
            {
                if (states.ValueKind != JsonValueKind.Array) throw Fail(prefix + "states", "must be an array");
                foreach (var s in states.EnumerateArray())
                {
                    var n = RequireName(s, prefix + "states");
                    // Both indexes are searched because "to" and "start" name states and machines
                    // alike; with a shared name, Target could not tell which was meant.
                    if (_stateIndex.ContainsKey(n) || _machineIndex.ContainsKey(n)) throw Fail(prefix + "states", $"the name '{n}' is used twice");
                    // Index is the count before the Add below, which keeps _states[i].Index == i.
                    // FirstStateAt and Target hand out these indexes, so entries must not be
                    // reordered or removed later.
                    var def = new StateDef { Name = n, Index = _states.Count, Machine = machine };
                    _stateIndex[n] = def.Index;
                    _states.Add(def);
                    _stateJson.Add((s, def, $"{prefix}states.{n}"));
                }
            }
            if (level.TryGetProperty("machines", out var machines))
            {
                if (machines.ValueKind != JsonValueKind.Array) throw Fail(prefix + "machines", "must be an array");
                foreach (var m in machines.EnumerateArray())
                {
                    var n = RequireName(m, prefix + "machines");
                    if (_stateIndex.ContainsKey(n) || _machineIndex.ContainsKey(n)) throw Fail(prefix + "machines", $"the name '{n}' is used twice");
                    // Checked here, before the recursion, so that a misspelt "states" is reported
                    // and not taken for a machine without states. The keys of a state wait until
                    // ReadState.
                    CheckKeys(m, $"{prefix}machines.{n}", "name", "start", "states", "machines", "listeners", "comment");
                    var def = new MachineDef { Name = n, Index = _machines.Count, Parent = machine };
                    _machineIndex[n] = def.Index;
                    _machines.Add(def);
                    _machineJson.Add((m, def, $"{prefix}machines.{n}"));
                    // The machine is added before its contents, so a parent has a lower index than
                    // the machines inside it and siblings keep their file order, which
                    // FirstStateAt relies on.
                    CollectLevel(m, def.Index, $"{prefix}machines.{n}.");
                }
            }
        }

        private string RequireName(JsonElement e, string field)
        {
            if (e.ValueKind != JsonValueKind.Object) throw Fail(field, "every entry must be an object");
            if (!e.TryGetProperty("name", out var n) || n.ValueKind != JsonValueKind.String || n.GetString()!.Length == 0)
                throw Fail(field, "every entry needs a \"name\"");
            return n.GetString()!;
        }

        /// <summary>
        /// Second pass for one state. Absent fields keep the defaults of StateDef: duration 0, no
        /// loop and empty arrays rather than null.
        /// </summary>
        private void ReadState(JsonElement s, StateDef state, string field)
        {
            CheckKeys(s, field, "name", "duration", "loop", "tracks", "transitions", "listeners", "comment");
            if (s.TryGetProperty("duration", out var d))
            {
                // The kind is tested first because GetSingle throws on anything but a number. The
                // finite test catches a value too large for a float, such as 1e60, which reads as
                // infinity.
                if (d.ValueKind != JsonValueKind.Number || d.GetSingle() < 0f || !float.IsFinite(d.GetSingle()))
                    throw Fail(field + ".duration", "must be a number of seconds, 0 or more");
                state.Duration = d.GetSingle();
            }
            if (s.TryGetProperty("loop", out var l))
            {
                if (l.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail(field + ".loop", "must be true or false");
                state.Loop = l.GetBoolean();
            }
            if (s.TryGetProperty("tracks", out var tracks)) state.Tracks = ReadTracks(tracks, field + ".tracks");
            if (s.TryGetProperty("transitions", out var ts)) state.Transitions = ReadTransitions(ts, field + ".transitions");
            if (s.TryGetProperty("listeners", out var ls)) state.Listeners = ReadListeners(ls, field + ".listeners");
        }

        private void ReadMachine(JsonElement m, MachineDef machine, string field)
        {
            // A named start may be any state or machine in the file, not just one inside this
            // machine. Without a name the machine needs a state or child machine of its own, or
            // FirstStateAt fails.
            machine.Start = m.TryGetProperty("start", out var st) ? Target(st, field + ".start") : FirstStateAt(machine.Index, field + ".start");
            // Catches a machine that names itself, as FirstStateAt only returns children. Longer
            // rings need every Start and are left to CheckMachineStarts.
            if (machine.Start == TransitionDef.MachineTarget(machine.Index)) throw Fail(field + ".start", "a machine cannot start in itself");
            if (m.TryGetProperty("listeners", out var ls)) machine.Listeners = ReadListeners(ls, field + ".listeners");
        }

        private TrackDef[] ReadTracks(JsonElement tracks, string field)
        {
            if (tracks.ValueKind != JsonValueKind.Array) throw Fail(field, "must be an array");
            var list = new List<TrackDef>();
            int i = 0;
            foreach (var t in tracks.EnumerateArray())
            {
                // The position is counted from 0, so the first track of Fade is reported as
                // "states.Fade.tracks[0]".
                var f = $"{field}[{i++}]";
                if (t.ValueKind != JsonValueKind.Object) throw Fail(f, "must be an object");
                CheckKeys(t, f, "property", "path", "keys", "comment");
                var track = new TrackDef();
                // A missing or non-string property becomes null and ends in the same error as an
                // unknown word.
                var prop = t.TryGetProperty("property", out var p) && p.ValueKind == JsonValueKind.String ? p.GetString() : null;
                track.Property = prop switch
                {
                    "alpha" => TrackProperty.Alpha,
                    "rotation" => TrackProperty.Rotation,
                    "position" => TrackProperty.Position,
                    _ => throw Fail(f + ".property", "must be \"alpha\", \"rotation\" or \"position\""),
                };
                if (t.TryGetProperty("path", out var path))
                {
                    if (path.ValueKind != JsonValueKind.String) throw Fail(f + ".path", "must be a path of object names like \"Body/Arm\"");
                    track.Path = path.GetString()!;
                }
                // TrackDef.Sample reads the first key without looking at the length, so an empty
                // list must not get through.
                if (!t.TryGetProperty("keys", out var keys) || keys.ValueKind != JsonValueKind.Array || keys.GetArrayLength() == 0)
                    throw Fail(f + ".keys", "needs at least one key [seconds, value]");
                var times = new List<float>();
                var values = new List<Vector3>();
                int k = 0;
                foreach (var key in keys.EnumerateArray())
                {
                    var kf = $"{f}.keys[{k++}]";
                    if (key.ValueKind != JsonValueKind.Array || key.GetArrayLength() != 2 || key[0].ValueKind != JsonValueKind.Number)
                        throw Fail(kf, "a key is [seconds, value]");
                    float time = key[0].GetSingle();
                    // Sample searches forward and needs rising times, but equal ones are allowed
                    // and make a jump. With keys [0, 0], [1, 0], [1, 1], [2, 1], the value at 1 is
                    // 0 and just after 1 it is 1.
                    if (times.Count > 0 && time < times[^1]) throw Fail(kf, "keys must be in order of time");
                    times.Add(time);
                    // All tracks share one Vector3 array, so an alpha of 0.5 is stored as (0.5, 0,
                    // 0).
                    values.Add(track.Property == TrackProperty.Alpha ? new Vector3(Number(key[1], kf), 0f, 0f) : Vector(key[1], kf));
                }
                track.Times = times.ToArray();
                track.Values = values.ToArray();
                list.Add(track);
            }
            return list.ToArray();
        }

        private float Number(JsonElement e, string field) =>
            e.ValueKind == JsonValueKind.Number ? e.GetSingle() : throw Fail(field, "the value must be a number");

        private Vector3 Vector(JsonElement e, string field)
        {
            if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 3) throw Fail(field, "the value must be [x, y, z]");
            return new Vector3(Number(e[0], field), Number(e[1], field), Number(e[2], field));
        }

        /// <summary>
        /// Serves both a state's own transitions and "anyState", keeping the order of the file.
        /// </summary>
        private TransitionDef[] ReadTransitions(JsonElement ts, string field)
        {
            if (ts.ValueKind != JsonValueKind.Array) throw Fail(field, "must be an array");
            var list = new List<TransitionDef>();
            int i = 0;
            foreach (var t in ts.EnumerateArray())
            {
                var f = $"{field}[{i++}]";
                if (t.ValueKind != JsonValueKind.Object) throw Fail(f, "must be an object");
                CheckKeys(t, f, "to", "exitTime", "when", "comment");
                if (!t.TryGetProperty("to", out var to)) throw Fail(f + ".to", "a transition needs a \"to\"");
                var def = new TransitionDef { Target = Target(to, f + ".to") };
                if (t.TryGetProperty("exitTime", out var et))
                {
                    // There is no upper limit: 1.5 is accepted and means one and a half durations.
                    if (et.ValueKind != JsonValueKind.Number || et.GetSingle() < 0f) throw Fail(f + ".exitTime", "must be a fraction of the state's duration, 0 or more");
                    def.ExitTime = et.GetSingle();
                }
                if (t.TryGetProperty("when", out var when)) def.Conditions = ReadConditions(when, f + ".when");
                // ExitTime starts as NaN, which equals nothing, not even itself, so it has to be
                // tested with IsNaN. An empty "when" counts as no condition. An "exitTime" of 0 is
                // enough by itself.
                if (float.IsNaN(def.ExitTime) && def.Conditions.Length == 0)
                    throw Fail(f, "a transition needs an \"exitTime\" or a \"when\" condition");
                list.Add(def);
            }
            return list.ToArray();
        }

        private ConditionDef[] ReadConditions(JsonElement when, string field)
        {
            if (when.ValueKind != JsonValueKind.Array) throw Fail(field, "must be an array of conditions");
            var list = new List<ConditionDef>();
            int i = 0;
            foreach (var c in when.EnumerateArray())
            {
                var f = $"{field}[{i++}]";
                if (c.ValueKind != JsonValueKind.Object) throw Fail(f, "must be an object like { \"param\": \"IsOpen\", \"is\": true }");
                CheckKeys(c, f, "param", "is", "equals", "notEquals", "greater", "less", "comment");
                if (!c.TryGetProperty("param", out var p) || p.ValueKind != JsonValueKind.String) throw Fail(f + ".param", "names the parameter tested");
                var name = p.GetString()!;
                if (!_parameterIndex.TryGetValue(name, out int index)) throw Fail(f + ".param", $"there is no parameter '{name}'");
                var param = _parameters[index];
                ConditionDef? made = null;
                // Counts the tests so that none and several are both refused. { "param": "hp",
                // "greater": 0, "less": 5 } makes 2 and fails; a range is written as two entries
                // in "when", which must both hold.
                int tests = 0;
                foreach (var prop in c.EnumerateObject())
                {
                    if (prop.Name is "param" or "comment") continue;
                    tests++;
                    if (prop.Name == "is")
                    {
                        if (param.IsNumber) throw Fail($"{f}.is", $"'{name}' is a number: use equals, notEquals, greater or less");
                        if (prop.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail($"{f}.is", "must be true or false");
                        // Uses the same 1 and 0 as ReadParameters, so Holds can compare the
                        // numbers directly.
                        made = new ConditionDef(index, ConditionKind.Is, prop.Value.GetBoolean() ? 1 : 0);
                        continue;
                    }
                    if (!param.IsNumber) throw Fail($"{f}.{prop.Name}", $"'{name}' is true or false: use \"is\"");
                    if (!prop.Value.TryGetInt32(out int v)) throw Fail($"{f}.{prop.Name}", "must be a whole number");
                    // CheckKeys has let through only the known names, so the last arm can only be
                    // "less". A new test needs an arm here as well as a place in that list, or it
                    // would be read as "less".
                    var kind = prop.Name switch
                    {
                        "equals" => ConditionKind.EqualTo,
                        "notEquals" => ConditionKind.NotEqualTo,
                        "greater" => ConditionKind.Greater,
                        _ => ConditionKind.Less,
                    };
                    made = new ConditionDef(index, kind, v);
                }
                if (tests != 1 || made == null) throw Fail(f, "a condition has one test: is, equals, notEquals, greater or less");
                list.Add(made.Value);
            }
            return list.ToArray();
        }

        /// <summary>
        /// Turns class names into types while loading, so an unknown name fails here with its field
        /// and not when the state is entered. A name listed twice stays in the array twice.
        /// </summary>
        private Type[] ReadListeners(JsonElement ls, string field)
        {
            if (ls.ValueKind != JsonValueKind.Array) throw Fail(field, "must be an array of listener class names");
            var list = new List<Type>();
            foreach (var l in ls.EnumerateArray())
            {
                if (l.ValueKind != JsonValueKind.String) throw Fail(field, "must be an array of listener class names");
                var n = l.GetString()!;
                list.Add(findListener(n) ?? throw Fail(field, $"unknown state listener class '{n}'"));
            }
            return list.ToArray();
        }

        /// <summary>
        /// Resolves a name to a target code: state 0 gives 0 and machine 0 gives -1, so the two
        /// ranges never meet. Needs the name collection to be complete.
        /// </summary>
        private int Target(JsonElement e, string field)
        {
            if (e.ValueKind != JsonValueKind.String) throw Fail(field, "must name a state or a machine");
            var n = e.GetString()!;
            if (_stateIndex.TryGetValue(n, out int s)) return s;
            if (_machineIndex.TryGetValue(n, out int m)) return TransitionDef.MachineTarget(m);
            throw Fail(field, $"there is no state or machine '{n}'");
        }

        /// <summary>
        /// Refuses unknown keys, so a slip such as "exittime" is reported instead of ignored; the
        /// comparison is case-sensitive. A new field must be added to the caller's list as well as
        /// read. "comment" is on every list but is never read, which leaves room for notes. The
        /// element must be an object.
        /// </summary>
        private void CheckKeys(JsonElement e, string field, params string[] allowed)
        {
            foreach (var p in e.EnumerateObject())
                if (Array.IndexOf(allowed, p.Name) < 0)
                    throw Fail(field, $"unknown key \"{p.Name}\" (known: {string.Join(", ", allowed)})");
        }
    }

}

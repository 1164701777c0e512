/*
 * Runs the game many times over, kills each run at a random moment, and judges the save left on
 * disk. Parallel workers each own a folder and a random generator, and draw kill numbers from one
 * shared counter until it reaches the total. For each number KillOnce plays a script written by
 * Scripts, kills the process, checks the folder through Save, starts the game once more and checks
 * again. Its Outcome goes into the shared Totals, whose lock lets workers add at the same time.
 * After all workers finish, the totals are printed and decide the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

// Kills the game (kill -9) at random moments while it saves, and checks what each kill leaves on disk:
// prefs.json must parse as a whole save holding every key it started with (an old state or a new one,
// never a mix or a torn write), and after the next start (a run of one frame) no temporary may be left.
//
//   dotnet build -c Release && dotnet run -c Release --project tools/Keyhole.KillTest -- [--kills N] [--workers N] [--seed N] [--folder DIR] [--game Keyhole.dll]
//
// Three kinds of saving runs take turns: the sound slider dragged back and forth (a float changed every
// frame), the music slider dragged with the settings panel opened and closed between drags, and the two
// stores (rewarded videos add cash, agents are selected, the screens change scene). Exit code 0 when every
// file was good and no temporary survived, 1 otherwise; the counts are printed at the end.

var options = Options.Parse(args);
var game = options.Game ?? FindGame();
if (!File.Exists(game))
{
    Console.Error.WriteLine($"killtest: no game at {game}; build it first (dotnet build -c Release) or give --game PATH/Keyhole.dll");
    // A code of its own, so a caller can tell a game that was never built (2) from a failed test
    // (1).
    return 2;
}
var root = options.Folder ?? Directory.CreateTempSubdirectory("keyhole-killtest-").FullName;
Console.WriteLine($"killtest: {options.Kills} kills, {options.Workers} at a time, seed {options.Seed}, game {game}, folders under {root}");

var totals = new Totals();
var clock = Stopwatch.StartNew();
// Starts at -1 because Interlocked.Increment returns the value after adding, so the first worker
// to ask gets 0.
int next = -1;
// ToArray matters: Select is lazy, and without it no task would start until something walked the
// sequence.
var workers = Enumerable.Range(0, options.Workers).Select(w => Task.Run(() =>
{
    var folder = Path.Combine(root, $"worker{w}");
    var scripts = Scripts.WriteAll(folder);
    // Each worker has its own generator, since Random must not be shared between threads. Seed 1
    // gives worker 2 the value 7921. The delays drawn repeat for a given seed, but which worker
    // takes which kill still depends on timing.
    var random = new Random(options.Seed * 7919 + w);
    // Done once for each worker, not before each kill, so damage or leftovers from one kill are
    // carried into the next run. It must come before the loop, because Save.Check treats a missing
    // file as a problem.
    Seed(folder);
    // Each worker takes one number past the end before it stops. With 10 kills and 4 workers the
    // counter finishes at 13, so the report uses totals.Kills and not this counter.
    for (int i; (i = Interlocked.Increment(ref next)) < options.Kills;)
    {
        var kind = (Kind)(i % 3);
        var outcome = KillOnce(game, folder, scripts[kind], random);
        totals.Add(kind, outcome);
        if (outcome.Problem != null) Console.Error.WriteLine($"killtest: kill {i + 1} ({kind}): {outcome.Problem}");
        // Other workers may still be busy with lower numbers, so the count printed is of kills
        // handed out, and the totals beside it are a passing snapshot.
        if ((i + 1) % 100 == 0) Console.WriteLine($"killtest: {i + 1} kills, {totals.BadFiles} bad files, {totals.Survivors} temporaries that survived a start");
    }
})).ToArray();
// Also rethrows whatever exception ended a worker, so a crash in the test itself cannot pass as a
// good result.
Task.WaitAll(workers);

Console.WriteLine($"killtest: done in {clock.Elapsed.TotalSeconds:0} s");
Console.WriteLine($"  kills:                                   {totals.Kills} (sound slider {totals.ByKind[0]}, music slider {totals.ByKind[1]}, stores {totals.ByKind[2]})");
Console.WriteLine($"  kills after the game had saved this run: {totals.AfterASave}");
Console.WriteLine($"  save files checked:                      {totals.Checked} (none yet: {totals.NoFile})");
Console.WriteLine($"  bad files:                               {totals.BadFiles}");
Console.WriteLine($"  temporaries a kill left behind:          {totals.LeftByKill}");
Console.WriteLine($"  temporaries left after the next start:   {totals.Survivors}");
Console.WriteLine($"  runs that ended before the kill:         {totals.EndedEarly}");
// Requiring at least one kill makes a run with --kills 0 end with 1, since it proved nothing.
return totals.BadFiles == 0 && totals.Survivors == 0 && totals.Kills > 0 ? 0 : 1;

static string FindGame()
{
    // Climbs from the folder of the running tool until it meets the one holding Keyhole.slnx, so
    // the current directory does not matter.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Keyhole.slnx")))
            return Path.Combine(dir.FullName, "src", "Keyhole", "bin", "Release", "net10.0", "Keyhole.dll");
    // No solution folder above: fall back to the current directory. The File.Exists test at the
    // start decides whether that is any use.
    return "Keyhole.dll";
}

// Every run starts from this save or from what the last kill left of it; the keys here must never go missing.
static void Seed(string folder)
{
    // Overwrites a prefs.json already there, so a reused --folder starts from the known state.
    Directory.CreateDirectory(folder);
    File.WriteAllText(Path.Combine(folder, "prefs.json"), JsonSerializer.Serialize(new
    {
        ints = Save.SeedInts,
        floats = new Dictionary<string, float> { ["G_Sound"] = -10f, ["G_Music"] = -20f },
    }));
}

static Outcome KillOnce(string game, string folder, string script, Random random)
{
    var log = Path.Combine(folder, "keyhole.log");
    var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    foreach (var a in new[] { game, "--headless", "--data-dir", folder, "--script", script }) start.ArgumentList.Add(a);
    start.Environment.Remove("DISPLAY");
    // Must be read before the process starts: the wait below knows the new run by a log time later
    // than this one. With no log yet, MinValue lets any log count.
    var before = File.Exists(log) ? File.GetLastWriteTimeUtc(log) : DateTime.MinValue;
    using var p = Process.Start(start)!;
    // The output is thrown away but must still be read, or the game would block once a pipe filled
    // up.
    p.OutputDataReceived += (_, _) => { };
    p.ErrorDataReceived += (_, _) => { };
    p.BeginOutputReadLine();
    p.BeginErrorReadLine();
    // Wait until this run has started (its log is begun; the store is opened right after), then a random while.
    var started = Stopwatch.StartNew();
    // Gives up after 20 seconds or when the process ends, so a game that never writes its log
    // cannot hang the worker.
    while (!p.HasExited && started.Elapsed < TimeSpan.FromSeconds(20) && !(File.Exists(log) && File.GetLastWriteTimeUtc(log) > before))
        Thread.Sleep(5);
    // The upper bound is exclusive, so the delay is 100 to 2499 ms.
    Thread.Sleep(random.Next(100, 2500));
    // Read before the kill, as afterwards it would be true for every run. A run that ended by
    // itself is still checked like the others.
    bool endedEarly = p.HasExited;
    if (!endedEarly) p.Kill();
    // Kill only asks for the end; the files may be judged once the process is really gone.
    p.WaitForExit();

    var outcome = new Outcome { Pid = p.Id, EndedEarly = endedEarly };
    outcome.Problem = Save.Check(Path.Combine(folder, "prefs.json"), out bool exists);
    outcome.Checked = exists;
    outcome.SavedThisRun = exists && File.GetLastWriteTimeUtc(Path.Combine(folder, "prefs.json")) > before;
    // Counted before the restart, because a temporary is allowed here and only has to be gone
    // after the next start.
    outcome.LeftByKill = Save.Temporaries(folder).Count();

    // The next start: a run of one frame, to its end. No temporary may be left after it.
    var restart = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    foreach (var a in new[] { game, "--headless", "--frames", "1", "--data-dir", folder }) restart.ArgumentList.Add(a);
    restart.Environment.Remove("DISPLAY");
    using (var r = Process.Start(restart)!)
    {
        r.StandardOutput.ReadToEnd();
        r.StandardError.ReadToEnd();
        r.WaitForExit();
    }
    foreach (var (_, name) in Save.Temporaries(folder))
    {
        outcome.Survivors++;
        // Keeps the first problem found, so a bad file seen right after the kill is not hidden by
        // a later message.
        outcome.Problem ??= $"{name} survived the next start";
    }
    // The second check runs only if nothing was wrong so far, and its prefix shows that the
    // restart, not the kill, came before the damage.
    outcome.Problem ??= Save.Check(Path.Combine(folder, "prefs.json"), out _) is { } afterRestart ? $"after the next start: {afterRestart}" : null;
    return outcome;
}

/// <summary>
/// The order is relied on: kinds are cast from the kill number modulo 3, index ByKind, and are
/// printed by position.
/// </summary>
internal enum Kind { SoundSlider, MusicSlider, Stores }

internal sealed class Outcome
{
    public int Pid;
    public bool EndedEarly, Checked, SavedThisRun;
    public int LeftByKill, Survivors;
    public string? Problem;
}

internal sealed class Totals
{
    private readonly object _gate = new();
    public int Kills, Checked, NoFile, BadFiles, LeftByKill, Survivors, EndedEarly, AfterASave;
    public readonly int[] ByKind = new int[3];

    public void Add(Kind kind, Outcome o)
    {
        lock (_gate)
        {
            Kills++;
            ByKind[(int)kind]++;
            if (o.Checked) Checked++; else NoFile++;
            // A surviving temporary also sets Problem, so it is left out here and counted under
            // Survivors alone. Either count above zero fails the test.
            if (o.Problem != null && o.Survivors == 0) BadFiles++;
            LeftByKill += o.LeftByKill;
            Survivors += o.Survivors;
            if (o.EndedEarly) EndedEarly++;
            if (o.SavedThisRun) AfterASave++;
        }
    }
}

internal static partial class Save
{
    /// <summary>
    /// Serves twice: Seed writes these values, and Check demands every key and compares those the
    /// scripts do not change. A key added here is covered by both.
    /// </summary>
    public static readonly Dictionary<string, int> SeedInts = new()
    {
        ["Privacy"] = 1, ["Level_Number"] = 3, ["levels_0_0"] = 1, ["levels_0_1"] = 1, ["levels_0_2"] = 1,
        ["Cash"] = 5000, ["BuyItem_0"] = 1, ["LevelFor1stTime"] = 1, ["RateUs"] = 0,
    };

    // Keys the scripts change, and what they may hold.
    private static readonly HashSet<string> Changing = ["Cash", "EquipedItem", "BuyItem_0", "BuyItem_1", "BuyItem_2", "BuyItem_3", "BuyItem_4"];

    /// <summary>Null when the file is a whole save (or there is none); else what is wrong with it.</summary>
    public static string? Check(string path, out bool exists)
    {
        exists = File.Exists(path);
        // Seed has written the file before the first kill, so its absence means that it was lost.
        // Such an outcome counts in NoFile and also as a problem.
        if (!exists) return "prefs.json is gone";
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (IOException e) { return $"cannot read prefs.json: {e.Message}"; }
        try
        {
            // An empty or cut-off file throws here, and the catch below turns that into a message.
            using var doc = JsonDocument.Parse(bytes);
            var rootElement = doc.RootElement;
            if (rootElement.ValueKind != JsonValueKind.Object) return "not a JSON object";
            var ints = new Dictionary<string, int>();
            var floats = new Dictionary<string, float>();
            foreach (var section in rootElement.EnumerateObject())
            {
                if (section.Name is not ("ints" or "floats") || section.Value.ValueKind != JsonValueKind.Object) return $"unexpected section {section.Name}";
                foreach (var e in section.Value.EnumerateObject())
                {
                    if (section.Name == "ints")
                    {
                        if (!e.Value.TryGetInt32(out var v)) return $"ints.{e.Name} is not a whole number: {e.Value.GetRawText()}";
                        ints[e.Name] = v;
                    }
                    else
                    {
                        // The kind is tested first because GetSingle throws on anything but a
                        // number. A number too large for a float, such as 1e99, comes back as
                        // infinity and is refused by IsFinite.
                        if (e.Value.ValueKind != JsonValueKind.Number || !float.IsFinite(e.Value.GetSingle())) return $"floats.{e.Name} is not a number";
                        floats[e.Name] = e.Value.GetSingle();
                    }
                }
            }
            foreach (var (key, value) in SeedInts)
            {
                // Only seeded keys are demanded. Others, such as EquipedItem, may appear once the
                // game has saved them.
                if (!ints.TryGetValue(key, out var saved)) return $"ints.{key} went missing";
                if (!Changing.Contains(key) && saved != value) return $"ints.{key} is {saved}, the scripts never change it from {value}";
            }
            // Cash moves in whole hundreds: 6000 after a reward of 1000 passes, 5050 does not.
            // Reading the key directly cannot fail, as the loop above has just required it.
            if (ints["Cash"] < 0 || (ints["Cash"] - SeedInts["Cash"]) % 100 != 0) return $"ints.Cash is {ints["Cash"]}, which no purchase or reward leads to";
            foreach (var key in new[] { "G_Sound", "G_Music" })
            {
                if (!floats.TryGetValue(key, out var f)) return $"floats.{key} went missing";
                if (f is < -80f or > 0f) return $"floats.{key} is {f.ToString(CultureInfo.InvariantCulture)}, outside the slider";
            }
            return null;
        }
        catch (JsonException e) { return $"does not parse: {e.Message}"; }
    }

    /// <summary>
    /// Matches prefs.json, a number, 32 lowercase hex digits and .tmp, joined by dots; the number
    /// is returned as Pid. If the game names its temporaries differently, they would go unseen, so
    /// the two must change together.
    /// </summary>
    [GeneratedRegex(@"^prefs\.json\.(\d+)\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex TemporaryName();

    public static IEnumerable<(int Pid, string Name)> Temporaries(string folder)
    {
        // Runs anew each time the result is walked, so the call after the restart sees the folder
        // as it is then.
        foreach (var f in Directory.GetFiles(folder))
        {
            var m = TemporaryName().Match(Path.GetFileName(f));
            if (m.Success) yield return (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), Path.GetFileName(f));
        }
    }
}

internal static class Scripts
{
    public static Dictionary<Kind, string> WriteAll(string folder)
    {
        // Beside the worker's folder, for example worker0-scripts next to worker0, so the game's
        // data folder holds none of the test's own files.
        var scripts = Path.Combine(folder, "..", Path.GetFileName(folder) + "-scripts");
        Directory.CreateDirectory(scripts);
        var written = new Dictionary<Kind, string>
        {
            [Kind.SoundSlider] = Path.Combine(scripts, "sound-slider.script"),
            [Kind.MusicSlider] = Path.Combine(scripts, "music-slider.script"),
            [Kind.Stores] = Path.Combine(scripts, "stores.script"),
        };
        // Both slider scripts make 80000 moves, here in one long drag and below in 40 drags of
        // 2000. At 0.017 a move that is 1360 scripted seconds, meant to outlast the random delay.
        File.WriteAllText(written[Kind.SoundSlider], SliderDrag(425, drags: 1, moves: 80000));
        File.WriteAllText(written[Kind.MusicSlider], SliderDrag(325, drags: 40, moves: 2000));
        File.WriteAllText(written[Kind.Stores], Stores(rounds: 100));
        return written;
    }

    // The settings panel's sliders run from x 530 to 890 (interface units, y up): sound at y 425, music at 325.
    private static string SliderDrag(int y, int drags, int moves)
    {
        var s = new System.Text.StringBuilder("wait 3.5\nexpect-scene MainMenu\n");
        for (int d = 0; d < drags; d++)
        {
            s.Append("click Canvas/MenuButtons/Settings\nwait 0.2\n");
            s.Append(CultureInfo.InvariantCulture, $"pointer 540 {y}\npress\n");
            for (int i = 0; i < moves; i++)
            {
                // Swings between 540 and 880, inside the track's 530 to 890. Move 0 gives 540 +
                // 170 = 710, and a full swing takes about 126 moves.
                int x = 540 + (int)(340 * (0.5 + 0.5 * Math.Sin(i * 0.05)));
                s.Append(CultureInfo.InvariantCulture, $"pointer {x} {y}\nwait 0.017\n");
            }
            s.Append("release\nclick SoundManager/Settings/Dialog/Card/Face/Ok\nwait 0.2\n");
        }
        return s.ToString();
    }

    private static string Stores(int rounds)
    {
        var s = new System.Text.StringBuilder("wait 3.5\nexpect-scene MainMenu\n");
        for (int r = 0; r < rounds; r++)
        {
            s.Append("click Canvas/MenuButtons/ModelStore\nwait 0.3\n");
            // The quotes keep a path with spaces together as one argument.
            s.Append("click \"Canvas/Top Bar/Watch Video\"\nclose-advert\nwait 0.1\n");
            s.Append("click Canvas/Next\nwait 0.3\nclick \"Canvas/Top Bar/Back\"\nwait 1\n");
            // Next comes before Previous because the weapon store opens with Previous hidden.
            s.Append("click Canvas/MenuButtons/WeaponStore\nwait 0.3\nclick Canvas/Next\nclick Canvas/Previous\nclick \"Canvas/Top Bar/Back\"\nwait 1\n");
        }
        return s.ToString();
    }
}

internal sealed record Options(int Kills, int Workers, int Seed, string? Folder, string? Game)
{
    public static Options Parse(string[] args)
    {
        // Half the processors, but at least one: on a single core 1 / 2 gives 0, and no worker
        // would run.
        int kills = 1000, workers = Math.Max(1, Environment.ProcessorCount / 2), seed = 1;
        string? folder = null, game = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then passes it: for --kills 5, i goes
            // from 0 to 1 here and to 2 in the loop. When the value is missing i stays put, and
            // the message names the option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--kills": kills = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--workers": workers = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--folder": folder = Value(); break;
                case "--game": game = Value(); break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        return new Options(kills, workers, seed, folder, game);
    }
}

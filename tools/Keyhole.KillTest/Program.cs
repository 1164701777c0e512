using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

// Kills the game (kill -9) at random moments while it saves, and checks what each kill leaves on disk:
// prefs.json must parse as a whole save holding every key it started with (an old state or a new one,
// never a mix or a torn write), its cash must be what the purchases in it leave (a purchase's item and its
// price are one change: never one without the other), settings.json must be whole options with every value
// it started with that the scripts do not change, and after the next start (a run of one frame) no
// temporary of either file may be left.
//
//   dotnet build -c Release && dotnet run -c Release --project tools/Keyhole.KillTest -- [--kills N] [--workers N] [--seed N] [--folder DIR] [--game Keyhole.dll]
//
// Five kinds of saving runs take turns: the sound slider dragged back and forth (a float changed every
// frame), the music slider dragged with the settings panel opened and closed between drags, the two
// stores (rewarded videos add cash, agents are selected, the screens change scene), the options (the mouse
// speed slider dragged, vsync and invert Y switched: settings.json written every frame), and purchases (a
// fresh save with cash, every agent of the model store bought in turn: two keys changed in one frame). Exit code 0 when every
// file was good and no temporary survived, 1 otherwise; the counts are printed at the end.

var options = Arguments.Parse(args);
const int Kinds = 5;
var game = options.Game ?? FindGame();
if (!File.Exists(game))
{
    Console.Error.WriteLine($"killtest: no game at {game}; build it first (dotnet build -c Release) or give --game PATH/Keyhole.dll");
    return 2;
}
var root = options.Folder ?? Directory.CreateTempSubdirectory("keyhole-killtest-").FullName;
Console.WriteLine($"killtest: {options.Kills} kills, {options.Workers} at a time, seed {options.Seed}, game {game}, folders under {root}");

var totals = new Totals();
var clock = Stopwatch.StartNew();
int next = -1;
var workers = Enumerable.Range(0, options.Workers).Select(w => Task.Run(() =>
{
    var folder = Path.Combine(root, $"worker{w}");
    var scripts = Scripts.WriteAll(folder);
    var random = new Random(options.Seed * 7919 + w);
    Seed(folder);
    for (int i; (i = Interlocked.Increment(ref next)) < options.Kills;)
    {
        var kind = (Kind)(i % Kinds);
        if (kind == Kind.Purchases) Seed(folder, settingsToo: false);
        var outcome = KillOnce(game, folder, scripts[kind], random);
        totals.Add(kind, outcome);
        if (outcome.Problem != null) Console.Error.WriteLine($"killtest: kill {i + 1} ({kind}): {outcome.Problem}");
        if ((i + 1) % 100 == 0) Console.WriteLine($"killtest: {i + 1} kills, {totals.BadFiles} bad files, {totals.Survivors} temporaries that survived a start");
    }
})).ToArray();
Task.WaitAll(workers);

Console.WriteLine($"killtest: done in {clock.Elapsed.TotalSeconds:0} s");
Console.WriteLine($"  kills:                                   {totals.Kills} (sound slider {totals.ByKind[0]}, music slider {totals.ByKind[1]}, stores {totals.ByKind[2]}, options {totals.ByKind[3]}, purchases {totals.ByKind[4]})");
Console.WriteLine($"  kills after the game had saved this run: {totals.AfterASave} (progress), {totals.AfterAnOptionsSave} (options)");
Console.WriteLine($"  save files checked:                      {totals.Checked} (none yet: {totals.NoFile})");
Console.WriteLine($"  saves holding purchases:                 {totals.WithPurchases} ({totals.Purchases} purchases, each checked against its price)");
Console.WriteLine($"  bad files:                               {totals.BadFiles}");
Console.WriteLine($"  temporaries a kill left behind:          {totals.LeftByKill}");
Console.WriteLine($"  temporaries left after the next start:   {totals.Survivors}");
Console.WriteLine($"  runs that ended before the kill:         {totals.EndedEarly}");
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

// Every run starts from this save (and these options) or from what the last kill left of them; the keys here
// must never go missing. A purchases run starts from the save afresh, so it has agents left to buy.
static void Seed(string folder, bool settingsToo = true)
{
    Directory.CreateDirectory(folder);
    File.WriteAllText(Path.Combine(folder, "prefs.json"), JsonSerializer.Serialize(new
    {
        ints = Save.SeedInts,
        floats = new Dictionary<string, float> { ["G_Sound"] = -10f, ["G_Music"] = -20f },
    }));
    if (settingsToo) File.WriteAllText(Path.Combine(folder, "settings.json"), Options.SeedText);
}

static Outcome KillOnce(string game, string folder, string script, Random random)
{
    var log = Path.Combine(folder, "keyhole.log");
    var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    foreach (var a in new[] { game, "--headless", "--data-dir", folder, "--script", script }) start.ArgumentList.Add(a);
    start.Environment.Remove("DISPLAY");
    var before = File.Exists(log) ? File.GetLastWriteTimeUtc(log) : DateTime.MinValue;
    using var p = Process.Start(start)!;
    p.OutputDataReceived += (_, _) => { };
    p.ErrorDataReceived += (_, _) => { };
    p.BeginOutputReadLine();
    p.BeginErrorReadLine();
    // Wait until this run has started (its log is begun; the store is opened right after), then a random while.
    var started = Stopwatch.StartNew();
    while (!p.HasExited && started.Elapsed < TimeSpan.FromSeconds(20) && !(File.Exists(log) && File.GetLastWriteTimeUtc(log) > before))
        Thread.Sleep(5);
    Thread.Sleep(random.Next(100, 2500));
    bool endedEarly = p.HasExited;
    if (!endedEarly) p.Kill();
    p.WaitForExit();

    var outcome = new Outcome { Pid = p.Id, EndedEarly = endedEarly };
    outcome.Problem = Save.Check(Path.Combine(folder, "prefs.json"), out bool exists, out outcome.PurchasesSeen);
    outcome.Problem ??= Options.Check(Path.Combine(folder, "settings.json"));
    outcome.Checked = exists;
    outcome.SavedThisRun = exists && File.GetLastWriteTimeUtc(Path.Combine(folder, "prefs.json")) > before;
    outcome.OptionsSavedThisRun = File.Exists(Path.Combine(folder, "settings.json")) && File.GetLastWriteTimeUtc(Path.Combine(folder, "settings.json")) > before;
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
        outcome.Problem ??= $"{name} survived the next start";
    }
    outcome.Problem ??= Save.Check(Path.Combine(folder, "prefs.json"), out _, out _) is { } afterRestart ? $"after the next start: {afterRestart}" : null;
    outcome.Problem ??= Options.Check(Path.Combine(folder, "settings.json")) is { } optionsAfter ? $"after the next start: {optionsAfter}" : null;
    return outcome;
}

internal enum Kind { SoundSlider, MusicSlider, Stores, OptionsSlider, Purchases }

internal sealed class Outcome
{
    public int Pid;
    public bool EndedEarly, Checked, SavedThisRun, OptionsSavedThisRun;
    public int LeftByKill, Survivors, PurchasesSeen;
    public string? Problem;
}

internal sealed class Totals
{
    private readonly object _gate = new();
    public int Kills, Checked, NoFile, BadFiles, LeftByKill, Survivors, EndedEarly, AfterASave, AfterAnOptionsSave, WithPurchases, Purchases;
    public readonly int[] ByKind = new int[5];

    public void Add(Kind kind, Outcome o)
    {
        lock (_gate)
        {
            Kills++;
            ByKind[(int)kind]++;
            if (o.Checked) Checked++; else NoFile++;
            if (o.Problem != null && o.Survivors == 0) BadFiles++;
            LeftByKill += o.LeftByKill;
            Survivors += o.Survivors;
            if (o.EndedEarly) EndedEarly++;
            if (o.SavedThisRun) AfterASave++;
            if (o.OptionsSavedThisRun) AfterAnOptionsSave++;
            if (o.PurchasesSeen > 0) { WithPurchases++; Purchases += o.PurchasesSeen; }
        }
    }
}

internal static partial class Save
{
    public static readonly Dictionary<string, int> SeedInts = new()
    {
        ["Privacy"] = 1,
        ["Level_Number"] = 3,
        ["levels_0_0"] = 1,
        ["levels_0_1"] = 1,
        ["levels_0_2"] = 1,
        ["Cash"] = 5000,
        ["BuyItem_0"] = 1,
        ["LevelFor1stTime"] = 1,
        ["RateUs"] = 0,
    };

    // Keys the scripts change, and what they may hold.
    private static readonly HashSet<string> Changing = ["Cash", "EquipedItem", "BuyItem_0", "BuyItem_1", "BuyItem_2", "BuyItem_3", "BuyItem_4"];

    // What each agent of the model store costs (BuyItem_N); agent 0 is free and owned from the start.
    private static readonly int[] AgentPrices = [0, 300, 500, 1500, 2500];

    /// <summary>Null when the file is a whole save (or there is none); else what is wrong with it.</summary>
    public static string? Check(string path, out bool exists, out int purchases)
    {
        purchases = 0;
        exists = File.Exists(path);
        if (!exists) return "prefs.json is gone";
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (IOException e) { return $"cannot read prefs.json: {e.Message}"; }
        try
        {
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
                        if (e.Value.ValueKind != JsonValueKind.Number || !float.IsFinite(e.Value.GetSingle())) return $"floats.{e.Name} is not a number";
                        floats[e.Name] = e.Value.GetSingle();
                    }
                }
            }
            foreach (var (key, value) in SeedInts)
            {
                if (!ints.TryGetValue(key, out var saved)) return $"ints.{key} went missing";
                if (!Changing.Contains(key) && saved != value) return $"ints.{key} is {saved}, the scripts never change it from {value}";
            }
            // Rewards add 1000 at a time; every agent bought has taken its price. A save with an agent bought and
            // its price not paid (or paid for one not bought) is a purchase torn in two.
            int spent = 0;
            for (int n = 1; n < AgentPrices.Length; n++)
                if (ints.TryGetValue($"BuyItem_{n}", out var owned) && owned == 1) { spent += AgentPrices[n]; purchases++; }
            int rewards = ints["Cash"] - SeedInts["Cash"] + spent;
            if (ints["Cash"] < 0 || rewards < 0 || rewards % StoreReward != 0)
                return $"ints.Cash is {ints["Cash"]} with {purchases} agents bought ({spent} spent), which no purchases and rewards lead to";
            foreach (var key in new[] { "G_Sound", "G_Music" })
            {
                if (!floats.TryGetValue(key, out var f)) return $"floats.{key} went missing";
                if (f is < -80f or > 0f) return $"floats.{key} is {f.ToString(CultureInfo.InvariantCulture)}, outside the slider";
            }
            return null;
        }
        catch (JsonException e) { return $"does not parse: {e.Message}"; }
    }

    private const int StoreReward = 1000;

    [GeneratedRegex(@"^(?:prefs|settings)\.json\.(\d+)\.[0-9a-f]{32}\.tmp$")]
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
        var scripts = Path.Combine(folder, "..", Path.GetFileName(folder) + "-scripts");
        Directory.CreateDirectory(scripts);
        var written = new Dictionary<Kind, string>
        {
            [Kind.SoundSlider] = Path.Combine(scripts, "sound-slider.script"),
            [Kind.MusicSlider] = Path.Combine(scripts, "music-slider.script"),
            [Kind.Stores] = Path.Combine(scripts, "stores.script"),
            [Kind.OptionsSlider] = Path.Combine(scripts, "options.script"),
            [Kind.Purchases] = Path.Combine(scripts, "purchases.script"),
        };
        File.WriteAllText(written[Kind.SoundSlider], SliderDrag(230, drags: 1, moves: 80000));
        File.WriteAllText(written[Kind.MusicSlider], SliderDrag(160, drags: 40, moves: 2000));
        File.WriteAllText(written[Kind.Stores], Stores(rounds: 100));
        File.WriteAllText(written[Kind.OptionsSlider], OptionsDrag(drags: 40, moves: 2000));
        File.WriteAllText(written[Kind.Purchases], Purchases(rounds: 100));
        return written;
    }

    private const string OptionsRows = "SoundManager/Settings/Dialog/Card/Face/Options/";

    // The mouse speed slider runs from x 320 to 520 at y 356 (interface units, y up); vsync and invert Y are
    // switched between drags, so every kind of options value is written.
    private static string OptionsDrag(int drags, int moves)
    {
        var s = new System.Text.StringBuilder("wait 3.5\nexpect-scene MainMenu\nclick Canvas/MenuButtons/Settings\nwait 0.2\n");
        for (int d = 0; d < drags; d++)
        {
            s.Append(CultureInfo.InvariantCulture, $"click {OptionsRows}VSync/Button\nclick {OptionsRows}InvertY/Button\npointer 330 356\npress\n");
            for (int i = 0; i < moves; i++)
            {
                int x = 330 + (int)(180 * (0.5 + 0.5 * Math.Sin(i * 0.05)));
                s.Append(CultureInfo.InvariantCulture, $"pointer {x} 356\nwait 0.017\n");
            }
            s.Append("release\n");
        }
        return s.ToString();
    }

    // Each agent bought in turn (its item and its price are changed in one frame), then rewards while the run lasts.
    private static string Purchases(int rounds)
    {
        var s = new System.Text.StringBuilder("wait 3.5\nexpect-scene MainMenu\nclick Canvas/MenuButtons/ModelStore\nwait 0.3\n");
        for (int agent = 1; agent <= 4; agent++)
            s.Append("click Canvas/Next\nwait 0.6\nclick \"Canvas/Characteristics Panel/Buy\"\nclick \"Canvas/Confirm Buy/Dialog/Yes\"\nwait 0.1\n");
        // A reward a visit: the video plays three seconds, then the button is gone until the store is entered again.
        for (int r = 0; r < rounds; r++)
            s.Append("click \"Canvas/Top Bar/Watch Video\"\nwait 3.2\nclick \"Canvas/Top Bar/Back\"\nwait 1\nclick Canvas/MenuButtons/ModelStore\nwait 0.3\n");
        return s.ToString();
    }

    // The settings panel's sliders run from x 290 to 630 (interface units, y up): sound at y 230, music at 160.
    // (The options above them must not be hit: a press there would change an option the check holds still.)
    private static string SliderDrag(int y, int drags, int moves)
    {
        var s = new System.Text.StringBuilder("wait 3.5\nexpect-scene MainMenu\n");
        for (int d = 0; d < drags; d++)
        {
            s.Append("click Canvas/MenuButtons/Settings\nwait 0.2\n");
            s.Append(CultureInfo.InvariantCulture, $"pointer 290 {y}\npress\n");
            for (int i = 0; i < moves; i++)
            {
                int x = 290 + (int)(340 * (0.5 + 0.5 * Math.Sin(i * 0.05)));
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

internal static class Options
{
    // The options every run starts from: the scripts switch vsync and invert Y and drag the mouse speed, and
    // never touch the rest, which must come through every kill as it is.
    public const string SeedText = """
        { "display": { "windowMode": "Windowed", "vsync": true, "frameCap": 60, "antiAliasing": "Off" },
          "controls": { "mouseSensitivity": 1, "invertY": false,
            "keys": { "MoveForward": "W", "MoveBack": "S", "MoveLeft": "A", "MoveRight": "D", "Run": "LeftShift", "Attack": "E", "CameraSwitch": "C", "Pause": "Escape" } } }
        """;

    private static readonly string[] Actions = ["MoveForward", "MoveBack", "MoveLeft", "MoveRight", "Run", "Attack", "CameraSwitch", "Pause"];

    /// <summary>Null when settings.json is whole options holding every unchanging value of the seed; else what is wrong.</summary>
    public static string? Check(string path)
    {
        if (!File.Exists(path)) return "settings.json is gone";
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = doc.RootElement;
            if (!root.TryGetProperty("display", out var display) || !root.TryGetProperty("controls", out var controls)) return "settings.json lacks a section";
            if (display.GetProperty("windowMode").GetString() != "Windowed") return "display.windowMode changed";
            if (display.GetProperty("frameCap").GetInt32() != 60) return "display.frameCap changed";
            if (display.GetProperty("antiAliasing").GetString() != "Off") return "display.antiAliasing changed";
            if (display.GetProperty("vsync").ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return "display.vsync is not true or false";
            if (controls.GetProperty("invertY").ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return "controls.invertY is not true or false";
            var speed = controls.GetProperty("mouseSensitivity").GetDouble();
            if (speed is < 0.1 or > 5) return $"controls.mouseSensitivity is {speed}, outside the slider";
            var keys = controls.GetProperty("keys");
            foreach (var action in Actions)
                if (!keys.TryGetProperty(action, out var key) || key.ValueKind != JsonValueKind.String) return $"controls.keys.{action} went missing";
            if (keys.GetProperty("Attack").GetString() != "E") return "controls.keys.Attack changed";
            return null;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException)
        {
            return $"settings.json is not whole options: {e.Message}";
        }
    }
}

internal sealed record Arguments(int Kills, int Workers, int Seed, string? Folder, string? Game)
{
    public static Arguments Parse(string[] args)
    {
        int kills = 1000, workers = Math.Max(1, Environment.ProcessorCount / 2), seed = 1;
        string? folder = null, game = null;
        for (int i = 0; i < args.Length; i++)
        {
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
        return new Arguments(kills, workers, seed, folder, game);
    }
}

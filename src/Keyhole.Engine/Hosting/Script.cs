using System.Globalization;

namespace Keyhole.Engine;

/// <summary>A script that cannot be read: an unknown command or a malformed argument, with its line.</summary>
public sealed class ScriptException(int line, string message) : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}

/// <summary>One command of a script: its line number, the line as written, the command word and its arguments.</summary>
public sealed record ScriptCommand(int Line, string Text, string Name, IReadOnlyList<string> Args)
{
    public float Seconds(int index) => float.Parse(Args[index], CultureInfo.InvariantCulture);
}

/// <summary>
/// Timed input and expectations, one command per line, '#' starts a comment:
/// <code>
/// wait SECONDS              pointer X Y            press / release
/// click PATH                click "text:Accept"    key NAME          hold NAME SECONDS
/// walk-to PATH [SECONDS]    screenshot FILE        quit
/// expect-scene NAME         expect-shown PATH      expect-hidden PATH
/// expect-text PATH TEXT     expect-pref KEY VALUE  close-advert
/// nav up|down|left|right    confirm                expect-focus PATH
/// walk-keys PATH [SECONDS]  drag PATH PATH [SECONDS]
/// </code>
/// walk-keys walks like walk-to, but holds the movement keys the player has bound (W/A/S/D unless changed),
/// as a player at the keyboard would, instead of leaning the stick, and turns the view with the mouse while the
/// game holds the pointer, so one of the keys' eight ways points straight at the target.
/// drag presses on the first object (as click aims), moves the pointer to the second over the seconds given
/// (0.3 unless said) and lets go there.
/// key taps a key, nav an arrow key and confirm Enter; each then lets a frame pass with the key up, so two
/// in a row are two presses; expect-focus checks which control has the keyboard focus ("none" for no focus).
/// close-advert presses the advert card's button: it ends the shown interstitial, or skips the rewarded video
/// (which then grants nothing; a watched video pays at the end of its three seconds, so wait for it instead).
/// Arguments with spaces go in double quotes.
/// </summary>
public sealed class Script
{
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new(StringComparer.Ordinal)
    {
        ["wait"] = (1, 1),
        ["click"] = (1, 1),
        ["key"] = (1, 1),
        ["hold"] = (2, 2),
        ["pointer"] = (2, 2),
        ["press"] = (0, 0),
        ["release"] = (0, 0),
        ["walk-to"] = (1, 2),
        ["screenshot"] = (1, 1),
        ["expect-scene"] = (1, 1),
        ["expect-shown"] = (1, 1),
        ["expect-hidden"] = (1, 1),
        ["expect-text"] = (2, 2),
        ["expect-pref"] = (2, 2),
        ["quit"] = (0, 0),
        ["close-advert"] = (0, 0),
        ["walk-keys"] = (1, 2),
        ["nav"] = (1, 1),
        ["confirm"] = (0, 0),
        ["expect-focus"] = (1, 1),
        ["drag"] = (2, 3),
    };

    private Script(List<ScriptCommand> commands) => Commands = commands;

    public IReadOnlyList<ScriptCommand> Commands { get; }

    public static Script Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var raw = lines[i].Trim();
            if (raw.Length == 0 || raw[0] == '#') continue;
            var words = Split(raw, i + 1);
            var name = words[0];
            if (!Arity.TryGetValue(name, out var arity)) throw new ScriptException(i + 1, $"unknown command '{name}'");
            var args = words.GetRange(1, words.Count - 1);
            // expect-text takes the rest of the line as the text, quoted or not.
            if (name == "expect-text" && args.Count > 2) args = new List<string> { args[0], string.Join(' ', args.GetRange(1, args.Count - 1)) };
            if (args.Count < arity.Min || args.Count > arity.Max)
                throw new ScriptException(i + 1, $"'{name}' takes {(arity.Min == arity.Max ? arity.Min.ToString(CultureInfo.InvariantCulture) : $"{arity.Min} or {arity.Max}")} argument(s), not {args.Count}");
            var command = new ScriptCommand(i + 1, raw, name, args);
            Check(command);
            commands.Add(command);
        }
        return new Script(commands);
    }

    private static void Check(ScriptCommand c)
    {
        void Number(int index, bool positive)
        {
            // Infinity, NaN and numbers beyond a float's range are no use: a wait on one would never end.
            if (!float.TryParse(c.Args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || (positive && v < 0f))
                throw new ScriptException(c.Line, $"'{c.Args[index]}' is not a {(positive ? "number of seconds" : "number")}");
        }
        switch (c.Name)
        {
            case "wait": Number(0, true); break;
            case "hold": KeyNames.Parse(c.Args[0], c.Line); Number(1, true); break;
            case "key": KeyNames.Parse(c.Args[0], c.Line); break;
            case "pointer": Number(0, false); Number(1, false); break;
            case "walk-to" or "walk-keys": if (c.Args.Count == 2) Number(1, true); break;
            case "drag": if (c.Args.Count == 3) Number(2, true); break;
            case "nav": NavKey(c); break;
            case "expect-pref":
                if (!int.TryParse(c.Args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                    throw new ScriptException(c.Line, $"'{c.Args[1]}' is not a whole number");
                break;
        }
    }

    /// <summary>The arrow key a nav command taps.</summary>
    public static Key NavKey(ScriptCommand c) => c.Args[0].ToLowerInvariant() switch
    {
        "up" => Key.Up,
        "down" => Key.Down,
        "left" => Key.Left,
        "right" => Key.Right,
        _ => throw new ScriptException(c.Line, $"nav goes up, down, left or right, not '{c.Args[0]}'"),
    };

    private static List<string> Split(string line, int number)
    {
        var words = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i])) { i++; continue; }
            if (line[i] == '#') break;
            if (line[i] == '"')
            {
                int end = line.IndexOf('"', i + 1);
                if (end < 0) throw new ScriptException(number, "a quoted argument is not closed");
                words.Add(line[(i + 1)..end]);
                i = end + 1;
                continue;
            }
            int start = i;
            while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
            words.Add(line[start..i]);
        }
        return words;
    }
}

/// <summary>Key names in scripts: the <see cref="Key"/> names (any case), digits, and a few everyday words.</summary>
public static class KeyNames
{
    public static Key Parse(string name, int line)
    {
        var k = name.ToUpperInvariant() switch
        {
            "ESC" or "BACK" => Key.Escape,
            "RETURN" => Key.Enter,
            "SHIFT" => Key.LeftShift,
            "CTRL" or "CONTROL" => Key.LeftControl,
            "ALT" => Key.LeftAlt,
            var s when s.Length == 1 && char.IsAsciiDigit(s[0]) => Key.Digit0 + (s[0] - '0'),
            _ => Enum.TryParse<Key>(name, ignoreCase: true, out var parsed) && parsed is > Key.None and < Key.Count ? parsed : Key.None,
        };
        if (k == Key.None) throw new ScriptException(line, $"unknown key '{name}'");
        return k;
    }
}

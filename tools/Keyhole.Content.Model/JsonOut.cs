/*
 * Turns a tree of Obj entries into JSON text, appending to one StringBuilder from top to bottom.
 * Write first runs Index over the whole tree, because references become paths by climbing parent
 * links and may point at objects written later. Object then recurses through components and
 * children, Value picks the form of each field's value, and RefPath builds paths measured from
 * _holder, the object whose components are being written. Values are written with the cursor
 * already in place, after a key or an indent. Input the format cannot express, such as NaN or a
 * reference to an unplaced object, throws InvalidOperationException with the file's path.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using Keyhole.Engine;

namespace Keyhole.Content;

/// <summary>Euler degrees for a rotation field (written as three numbers).</summary>
public readonly record struct Euler(float X, float Y, float Z);

/// <summary>
/// Writes content files as the loader reads them: two-space indents, one key a line, and arrays of plain
/// values that fit on one line kept on one line (<c>"position": [0, 1.5, -10]</c>).
/// </summary>
public sealed class JsonOut
{
    /// <summary>
    /// Measured from the start of the line, so indentation and key count too; a comma that follows
    /// the array does not.
    /// </summary>
    private const int LineWidth = 110;
    private readonly StringBuilder _text = new();
    private readonly Func<string, string> _prefabName;
    /// <summary>
    /// The parent of each placed object, null for a top one. It doubles as the set of objects the
    /// file places, which RefPath checks. Keys are instances, so objects that share a name stay
    /// apart.
    /// </summary>
    private readonly Dictionary<Obj, Obj?> _parents = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The top object above each placed object (a top object maps to itself), where From.File paths
    /// start.
    /// </summary>
    private readonly Dictionary<Obj, Obj> _tops = new(ReferenceEqualityComparer.Instance);
    private ContentFile _file = null!;
    /// <summary>
    /// Set by Object before it writes components; relative references are only right while it names
    /// the object that holds them.
    /// </summary>
    private Obj _holder = null!;

    /// <param name="prefabName">The name of a prefab's top object, for paths through a copy the file leaves unnamed.</param>
    private JsonOut(Func<string, string> prefabName) => _prefabName = prefabName;

    /// <summary>
    /// Indexes every top object before writing any text, then picks one of two layouts for the
    /// root.
    /// </summary>
    public static string Write(ContentFile file, Func<string, string> prefabName)
    {
        var w = new JsonOut(prefabName) { _file = file };
        foreach (var top in file.Objects) w.Index(top, null, top);
        // A scene, or a prefab with a file comment, gets a wrapper object with an "objects" list.
        // A prefab without one is written as the bare object at the root.
        if (file.IsScene || file.Comment != null)
        {
            w._text.Append('{');
            int depth = 1;
            bool first = true;
            if (file.Comment != null) { w.Key("comment", depth, ref first); w.String(file.Comment); }
            w.Key("objects", depth, ref first);
            w.List(file.Objects, depth, (o, d) => w.Object(o, d));
            w.Close('}', depth - 1);
        }
        else w.Object(file.Objects[0], 0);
        w._text.Append('\n');
        return w._text.ToString();
    }

    /// <summary>
    /// A scene of these objects, as the loader reads it: the small scenes tests build. A reference through a copy
    /// the scene leaves unnamed takes the prefab's last name part as the copy's name.
    /// </summary>
    public static string Scene(params Obj[] objects) =>
        Write(new ContentFile("scenes/fixture.scene.json", objects, true), p => p[(p.LastIndexOf('/') + 1)..]);

    /// <summary>A prefab file of this object, as the loader reads it.</summary>
    public static string Prefab(Obj obj) =>
        Write(new ContentFile("prefabs/fixture.prefab.json", [obj], false), p => p[(p.LastIndexOf('/') + 1)..]);

    /// <summary>
    /// Records parent and top for the object and everything below it. The same instance met twice
    /// would have two parents and so no single path, hence the exception; this also stops the
    /// recursion if an object is placed below itself.
    /// </summary>
    private void Index(Obj o, Obj? parent, Obj top)
    {
        if (!_parents.TryAdd(o, parent)) throw new InvalidOperationException($"{_file.Path}: object '{o.Name}' is placed twice");
        _tops[o] = top;
        foreach (var c in o.Children) Index(c, o, top);
    }

    /// <summary>
    /// Writes only what is set: a null property leaves its key out, while Shown set to false is
    /// still written. The key order here is fixed, and ContentDiff reports keys in another order as
    /// a difference.
    /// </summary>
    private void Object(Obj o, int depth)
    {
        _text.Append('{');
        bool first = true;
        int d = depth + 1;
        if (o.Comment != null) { Key("comment", d, ref first); String(o.Comment); }
        if (o.Name != null) { Key("name", d, ref first); String(o.Name); }
        if (o.Prefab != null) { Key("prefab", d, ref first); String(o.Prefab); }
        if (o.Deferred)
        {
            if (o.Prefab == null || o.Name == null) throw new InvalidOperationException($"{_file.Path}: a deferred object must be a named prefab copy");
            Key("deferred", d, ref first);
            _text.Append("true");
        }
        if (o.Tag != null) { Key("tag", d, ref first); String(o.Tag); }
        if (o.Shown != null) { Key("shown", d, ref first); _text.Append(o.Shown.Value ? "true" : "false"); }
        if (o.Position != null) { Key("position", d, ref first); Value(o.Position.Value, d); }
        if (o.Rotation != null) { Key("rotation", d, ref first); Value(o.Rotation.Value, d); }
        if (o.Scale != null) { Key("scale", d, ref first); Value(o.Scale.Value, d); }
        if (o.Components.Count > 0)
        {
            Key("components", d, ref first);
            // Components come before children, so the holder is still this object for all of their
            // references; a child with components sets it again for its own.
            _holder = o;
            List(o.Components, d, (c, cd) => { _holder = o; Component(c, cd); });
        }
        if (o.Children.Count > 0) { Key("children", d, ref first); List(o.Children, d, (c, cd) => Object(c, cd)); }
        Close('}', depth);
    }

    private void Component(Comp c, int depth)
    {
        _text.Append('{');
        bool first = true;
        int d = depth + 1;
        Key("type", d, ref first);
        String(TypeName(c.Type));
        if (c.Enabled != null) { Key("enabled", d, ref first); _text.Append(c.Enabled.Value ? "true" : "false"); }
        Members(c, d, ref first);
        Close('}', depth);
    }

    /// <summary>
    /// Keeps the order in which the fields were set. A field set to null is written as null, not
    /// left out.
    /// </summary>
    private void Members(Fields fields, int d, ref bool first)
    {
        foreach (var (key, value) in fields)
        {
            Key(key, d, ref first);
            Value(value, d);
        }
    }

    /// <summary>
    /// The order of cases matters: string and Rec are enumerable too, so they must be matched
    /// before the IEnumerable case or they would be written as arrays. Depth is that of the line
    /// the value starts on, and closing brackets return to it.
    /// </summary>
    private void Value(object? v, int depth)
    {
        switch (v)
        {
            case null: _text.Append("null"); return;
            case bool b: _text.Append(b ? "true" : "false"); return;
            case string s: String(s); return;
            case Enum e: String(e.ToString()); return;
            case int or long or short or byte: _text.Append(Convert.ToInt64(v, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)); return;
            case float f: Number(f); return;
            case double x: Number(x); return;
            case Vector2 v2: Numbers(depth, v2.X, v2.Y); return;
            case Vector3 v3: Numbers(depth, v3.X, v3.Y, v3.Z); return;
            case Vector4 v4: Numbers(depth, v4.X, v4.Y, v4.Z, v4.W); return;
            case Quaternion q: Numbers(depth, q.X, q.Y, q.Z, q.W); return;
            case Euler a: Numbers(depth, a.X, a.Y, a.Z); return;
            case Color c: Numbers(depth, c.R, c.G, c.B, c.A); return;
            case Ref r: String(RefPath(r)); return;
            case Bind b: Binding(b, depth); return;
            case Rec rec:
                {
                    _text.Append('{');
                    bool first = true;
                    Members(rec, depth + 1, ref first);
                    Close('}', depth);
                    return;
                }
            case IEnumerable items:
                {
                    var list = items.Cast<object?>().ToList();
                    // Tries the one-line form first. Lists of vectors or records are not plain and
                    // go one entry a line; an empty list also falls through, and List writes it as
                    // [].
                    if (list.Count > 0 && list.All(IsPlain))
                    {
                        // At depth 3, a "position" key gives 6 spaces plus 12 characters, so
                        // column 18; [0, 1.5, -10] adds 13, and 31 is within the width.
                        int start = _text.Length, column = CurrentColumn();
                        _text.Append('[');
                        for (int i = 0; i < list.Count; i++)
                        {
                            if (i > 0) _text.Append(", ");
                            // Plain values never break over lines, so the depth passed here has no
                            // effect.
                            Value(list[i], 0);
                        }
                        _text.Append(']');
                        if (column + _text.Length - start <= LineWidth) return;
                        // Too long: cuts the attempt off the end of the text, so List can write
                        // the same values again from the same spot.
                        _text.Length = start;
                    }
                    List(list, depth, (x, d) => Value(x, d));
                    return;
                }
            default: throw new InvalidOperationException($"{_file.Path}: a {v.GetType().Name} cannot be written to a content file");
        }
    }

    private static bool IsPlain(object? v) => v is null or bool or string or Enum or int or long or short or byte or float or double or Ref;

    /// <summary>
    /// HasArg rather than a null check decides on "arg", so an operation can be given an explicit
    /// null.
    /// </summary>
    private void Binding(Bind b, int depth)
    {
        _text.Append('{');
        bool first = true;
        int d = depth + 1;
        Key("target", d, ref first); String(RefPath(b.Target));
        if (b.Component != null) { Key("component", d, ref first); String(TypeName(b.Component)); }
        Key("operation", d, ref first); String(b.Operation);
        if (b.HasArg) { Key("arg", d, ref first); Value(b.Arg, d); }
        Close('}', depth);
    }

    /// <summary>
    /// Goes through the list case, so vectors, colours and angles follow the same one-line rule as
    /// other arrays.
    /// </summary>
    private void Numbers(int depth, params float[] values) => Value(values, depth);

    /// <summary>
    /// Whole values below 1e15 go through long and lose the decimal point (3.0 gives 3, and
    /// negative zero gives 0); others use the round-trip format. JSON has no NaN or infinity, so
    /// those throw.
    /// </summary>
    private void Number(double x)
    {
        if (!double.IsFinite(x)) throw new InvalidOperationException($"{_file.Path}: {x} is not a number a file can hold");
        if (x == Math.Floor(x) && Math.Abs(x) < 1e15) _text.Append(((long)x).ToString(CultureInfo.InvariantCulture));
        else _text.Append(x.ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Kept apart from the double overload so that a float is formatted at its own precision: 0.1f
    /// gives 0.1, where widening it first would give 0.10000000149011612.
    /// </summary>
    private void Number(float x)
    {
        if (!float.IsFinite(x)) throw new InvalidOperationException($"{_file.Path}: {x} is not a number a file can hold");
        if (x == MathF.Floor(x) && Math.Abs(x) < 1e7f) _text.Append(((long)x).ToString(CultureInfo.InvariantCulture));
        else _text.Append(x.ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Characters since the last newline, or the whole length if there is none: for a brace, a
    /// newline and two spaces it gives 4 - 1 - 1 = 2.
    /// </summary>
    private int CurrentColumn()
    {
        int i = _text.Length - 1;
        while (i >= 0 && _text[i] != '\n') i--;
        return _text.Length - 1 - i;
    }

    /// <summary>
    /// Each entry is indented one level below the list before write runs, so the callback must not
    /// indent its own first line. With no entries the brackets stay together.
    /// </summary>
    private void List<T>(IEnumerable<T> items, int depth, Action<T, int> write)
    {
        _text.Append('[');
        bool any = false;
        foreach (var item in items)
        {
            _text.Append(any ? ",\n" : "\n");
            Indent(depth + 1);
            write(item, depth + 1);
            any = true;
        }
        if (any) { _text.Append('\n'); Indent(depth); }
        _text.Append(']');
    }

    /// <summary>
    /// Puts the comma before a key rather than after a value, so no trailing comma can arise. Each
    /// JSON object needs its own first flag, starting true.
    /// </summary>
    private void Key(string key, int depth, ref bool first)
    {
        _text.Append(first ? "\n" : ",\n");
        first = false;
        Indent(depth);
        String(key);
        _text.Append(": ");
    }

    /// <summary>
    /// A last character of { means no key was written, giving {}. A string that ends in a brace
    /// cannot be mistaken for that, since its closing quote comes after it.
    /// </summary>
    private void Close(char c, int depth)
    {
        if (_text[^1] == '{') { _text.Append(c); return; }
        _text.Append('\n');
        Indent(depth);
        _text.Append(c);
    }

    private void Indent(int depth) => _text.Append(' ', depth * 2);

    private void String(string s)
    {
        _text.Append('"');
        foreach (var ch in s)
        {
            switch (ch)
            {
                case '"': _text.Append("\\\""); break;
                case '\\': _text.Append("\\\\"); break;
                case '\n': _text.Append("\\n"); break;
                case '\r': _text.Append("\\r"); break;
                case '\t': _text.Append("\\t"); break;
                default:
                    // JSON forbids raw control characters in strings; character 1 becomes a
                    // backslash followed by u0001. Non-ASCII text is kept as it is.
                    if (ch < ' ') _text.Append("\\u").Append(((int)ch).ToString("x4", CultureInfo.InvariantCulture));
                    else _text.Append(ch);
                    break;
            }
        }
        _text.Append('"');
    }

    /// <summary>
    /// The short name without namespace, used alike for component types and for the # part of
    /// references.
    /// </summary>
    private static string TypeName(Type t) => t.Name;

    /// <summary>
    /// Paths need a name at each step, so an unnamed prefab copy takes its name from the
    /// _prefabName lookup.
    /// </summary>
    private string NameOf(Obj o) => o.Name ?? (o.Prefab != null ? _prefabName(o.Prefab) : throw new InvalidOperationException($"{_file.Path}: an object has no name"));

    // --- references ----------------------------------------------------------------------------------------

    private string RefPath(Ref r)
    {
        // The forms are tried in order: the holder's own component gives #Type without an @, a
        // ready-made path is passed on unchecked, and only a Target is looked up in the tree.
        var suffix = r.Component != null ? "#" + TypeName(r.Component) : "";
        if (r.OwnComponent) return suffix;
        if (r.Path != null) return "@" + r.Path + suffix;
        var target = r.Target ?? throw new InvalidOperationException($"{_file.Path}: a reference points at nothing");
        if (!_parents.ContainsKey(target)) throw new InvalidOperationException($"{_file.Path}: a reference from '{NameOf(_holder)}' points at '{NameOf(target)}', which this file does not place");
        string path;
        switch (r.From)
        {
            case From.Scene:
                if (!_file.IsScene) throw new InvalidOperationException($"{_file.Path}: a prefab reaches its own objects from its top (From.File), not from the scene");
                path = "/" + Chain(null, target);
                break;
            case From.File:
                {
                    var top = _tops[_holder];
                    // The top is the holder's, not the target's; a target under another top object
                    // of a scene makes Chain throw.
                    path = target == top ? "~" : "~/" + Chain(top, target);
                    break;
                }
            case From.Holder:
                path = target == _holder ? "." : "./" + Chain(_holder, target);
                break;
            default:
                {
                    var up = _holder;
                    var steps = new List<string>();
                    // Climbs at least once, then until the target is at or below the object
                    // reached. From Root/A/B to Root/C it passes A, stops at Root and gives
                    // ../../C. Climbing past a top object throws, so this form cannot reach
                    // another top object.
                    do
                    {
                        up = _parents[up] ?? throw new InvalidOperationException($"{_file.Path}: a reference from '{NameOf(_holder)}' climbs above the file's top");
                        steps.Add("..");
                    } while (!IsBelow(target, up));
                    path = string.Join('/', steps) + (target == up ? "" : "/" + Chain(up, target));
                    break;
                }
        }
        // Names inside a prefab copy are appended as given, since those objects are not in the
        // indexed tree.
        if (r.Below != null) path += "/" + r.Below;
        return "@" + path + suffix;
    }

    /// <summary>
    /// An object counts as below itself, which lets the climb stop on the target when it is an
    /// ancestor.
    /// </summary>
    private bool IsBelow(Obj o, Obj above)
    {
        for (Obj? at = o; at != null; at = _parents[at])
            if (at == above) return true;
        return false;
    }

    /// <summary>The names from below <paramref name="from"/> (null: the file's roots) down to <paramref name="to"/>.</summary>
    private string Chain(Obj? from, Obj to)
    {
        var names = new List<string>();
        Obj? at = to;
        while (at != from)
        {
            // With a null start the loop ends at the same null, so only a real start that is not
            // above the target gets here.
            if (at == null) throw new InvalidOperationException($"{_file.Path}: '{NameOf(to)}' is not below '{(from == null ? "the roots" : NameOf(from))}'");
            names.Add(NameOf(at));
            at = _parents[at];
        }
        // Names were gathered from the target upwards, but a path reads from the top down.
        names.Reverse();
        return string.Join('/', names);
    }
}

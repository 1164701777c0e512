/*
 * Converts JSON values into typed .NET values and writes them into objects by reflection, refusing
 * bad input with a SceneFileException that names the field. SetMember handles one member: it finds
 * a cached slot, then assigns a converted value, defers a reference or reads event bindings.
 * Convert picks a conversion by the target type and recurses through arrays, lists and records,
 * and records come back into SetMember. References and binding targets are passed to
 * context.References as callbacks, so those fields, elements and calls stay unfilled until the
 * resolver runs them. The reflection cache is static and shared between converters.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Keyhole.Engine;

/// <summary>
/// Turns a file's values into fields: numbers, strings, bools, enums, vectors, colours, assets, arrays, lists,
/// nested records and control events. References are handed to the <see cref="ReferenceResolver"/>.
/// </summary>
internal sealed class ValueConverter(LoadContext context)
{
    /// <summary>
    /// Reflection results by type and member name. A null entry records that the name cannot be
    /// set, so a repeated miss costs no second lookup.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MemberSlot?> Members = new();

    /// <summary>
    /// Chosen once per member in FindMember; SetMember branches on it to convert now, defer, or
    /// read bindings.
    /// </summary>
    private enum SlotKind : byte { Value, Reference, Event }

    /// <summary>
    /// One settable member, backed by either a field or a property. FindMember builds it only when
    /// one of the two exists, which is what lets Set and Get use property! when the field is null.
    /// </summary>
    private sealed class MemberSlot(FieldInfo? field, PropertyInfo? property, Type type, SlotKind kind, string label)
    {
        public readonly Type Type = type;
        /// <summary>"Type.member", as messages name the field of a component.</summary>
        public readonly string Label = label;
        public readonly SlotKind Kind = kind;
        /// <summary>
        /// The T of a UiEvent&lt;T&gt;, such as float for UiEvent&lt;float&gt;; null for a plain
        /// UiEvent and for members that are not events. FindOperation uses it to prefer an
        /// operation that takes the event's value.
        /// </summary>
        public readonly Type? EventValueType = kind == SlotKind.Event && type.IsGenericType ? type.GetGenericArguments()[0] : null;
        public void Set(object target, object? value) { if (field != null) field.SetValue(target, value); else property!.SetValue(target, value); }
        public object? Get(object target) => field != null ? field.GetValue(target) : property!.GetValue(target);
    }

    /// <summary>
    /// The lambda is static and works only from its key, so a lookup allocates no closure. GetOrAdd
    /// may run it twice when threads race, and either result serves because a slot does not change
    /// once built.
    /// </summary>
    private static MemberSlot? FindMember(Type type, string name) => Members.GetOrAdd((type, name), static k =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        var field = k.Item1.GetField(k.Item2, flags);
        // A public field wins over a property of the same name. The lookup is case-sensitive, so
        // the file must spell the member exactly as the code does.
        var prop = field == null ? k.Item1.GetProperty(k.Item2, flags) : null;
        // A property needs a public setter and no index parameters. Anything else gives null,
        // which SetMember reports as no public settable field.
        if (field == null && (prop == null || prop.SetMethod == null || !prop.SetMethod.IsPublic || prop.GetIndexParameters().Length > 0)) return null;
        var t = field?.FieldType ?? prop!.PropertyType;
        var kind = ReferenceResolver.IsReferenceType(t) ? SlotKind.Reference
            : t == typeof(UiEvent) || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>)) ? SlotKind.Event
            : SlotKind.Value;
        return new MemberSlot(field, prop, t, kind, k.Item1.Name + "." + k.Item2);
    });

    /// <summary>Sets one member of a component or record; <paramref name="label"/> names it in messages (null: "Type.member").</summary>
    public void SetMember(object target, Type type, string member, JsonElement value, FileSpot spot, string? label)
    {
        // No slot means no slot.Label, so the "Type.member" text is put together here for the
        // message.
        var slot = FindMember(type, member) ?? throw spot.At(label ?? type.Name + "." + member).Fail($"{type.Name} has no public settable field '{member}'");
        var at = spot.At(label ?? slot.Label);
        // A struct target is a box whose value is copied into its owner when the record is
        // finished. A reference found later would be written to the box and never reach that copy,
        // so it is refused at once.
        if (slot.Kind != SlotKind.Value && type.IsValueType)
            throw at.Fail($"{type.Name} is a struct: it cannot hold references or events (make it a class)");
        try
        {
            switch (slot.Kind)
            {
                case SlotKind.Reference:
                    {
                        // A JSON null, like the empty string below, clears the member straight
                        // away, replacing whatever its initialiser put there. Only a non-empty
                        // path goes to the resolver.
                        if (value.ValueKind == JsonValueKind.Null) { slot.Set(target, null); return; }
                        if (value.ValueKind != JsonValueKind.String) throw at.Fail("a reference must be a path string like \"@/Root/Child\"");
                        var path = value.GetString()!;
                        if (path.Length == 0) { slot.Set(target, null); return; }
                        LaterAssign(path, slot, target, at);
                        return;
                    }
                case SlotKind.Event:
                    {
                        // An event the object already holds is kept, along with its listeners and
                        // earlier bindings; one is created only when the member is null. New
                        // bindings are appended to its list.
                        var ev = slot.Get(target) ?? Activator.CreateInstance(slot.Type)!;
                        slot.Set(target, ev);
                        // The T of a UiEvent<T> is known only at run time, so its list is reached
                        // by reflection. The string must match the name of the internal field
                        // Bound: renaming that field would still compile but fail here.
                        var list = ev is UiEvent plain ? plain.Bound : (List<BoundCall>)slot.Type.GetField("Bound", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(ev)!;
                        ReadBindings(value, list, slot.EventValueType, at);
                        return;
                    }
                default:
                    // Convert reports a value that does not fit the type, Assign a setter that
                    // rejects a value that does.
                    Assign(slot, target, Convert(value, slot.Type, at), at);
                    return;
            }
        }
        catch (Exception ex) when (ex is not SceneFileException)
        {
            // A SceneFileException passes the filter untouched because it already names the deeper
            // field. Other exceptions get this member's label, with the inner message preferred
            // since reflection wraps what a setter throws.
            throw at.Fail($"cannot read the value: {(ex.InnerException ?? ex).Message}");
        }
    }

    // Closures are made in methods of their own, so the values that never need one do not pay for it.
    private void LaterAssign(string path, MemberSlot slot, object target, FileSpot at) =>
        context.References.Later(path, slot.Type, at, found => Assign(slot, target, found, at));

    /// <summary>
    /// The callback writes into the same array instance that ConvertArray returned, so the owner
    /// sees the element once it is found. Until then the slot holds null.
    /// </summary>
    private void LaterSetElement(string path, Array arr, int index, Type et, FileSpot at) =>
        context.References.Later(path, et, at, found => arr.SetValue(found, index));

    /// <summary>
    /// Has its own catch because LaterAssign also calls it from a resolver callback, when
    /// SetMember's try block has already been left.
    /// </summary>
    private static void Assign(MemberSlot slot, object target, object? value, FileSpot at)
    {
        try { slot.Set(target, value); }
        catch (Exception ex) when (ex is TargetInvocationException or ArgumentException or MemberAccessException)
        {
            throw at.Fail($"setting it failed: {(ex.InnerException ?? ex).Message}");
        }
    }

    // --- values ------------------------------------------------------------------------------------------

    /// <summary>A file's value as a field of type <paramref name="t"/>.</summary>
    public object? Convert(JsonElement e, Type t, FileSpot at)
    {
        // Null suits reference types and Nullable<T>; for a plain int or Vector3 it is an error,
        // not a silent zero.
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (t.IsValueType && Nullable.GetUnderlyingType(t) == null) throw Wrong(e, at, Describe(t));
            return null;
        }
        // From here on int? is treated as int. The result is a boxed int, which reflection accepts
        // for an int? member.
        t = Nullable.GetUnderlyingType(t) ?? t;
        try
        {
            // The order matters. ConvertRecord accepts nearly any concrete type, so vectors,
            // assets, lists, references and events must be taken or refused before it, or they
            // would be read as JSON objects member by member.
            if (ConvertPlain(e, t, at, out var plain)) return plain;
            if (typeof(Asset).IsAssignableFrom(t)) return ConvertAsset(e, t, at);
            if (t.IsArray) return ConvertArray(e, t.GetElementType()!, at);
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return ConvertList(e, t, at);
            // SetMember and SetElement deal with references before calling Convert, because only
            // they know the place a later result must go to.
            if (ReferenceResolver.IsReferenceType(t)) throw at.Fail("a reference cannot stand here");
            if (t == typeof(UiEvent) || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>)))
                throw at.Fail("an event can only be a field of a component or record");
            // What is left is a concrete class or struct, read as a record. Primitives that
            // ConvertPlain does not know, such as byte, and abstract types, interfaces and object
            // go to the error below.
            if (!t.IsPrimitive && !t.IsAbstract && !t.IsInterface && t != typeof(object)) return ConvertRecord(e, t, at);
            throw at.Fail($"a field of type {t.Name} cannot be set from a file");
        }
        catch (FormatException) { throw Wrong(e, at, Describe(t)); }
    }

    /// <summary>Numbers, strings, bools, enums, vectors, rotations and colours.</summary>
    private static bool ConvertPlain(JsonElement e, Type t, FileSpot at, out object? value)
    {
        // Returning false means only that the type is not a plain one; a plain type with an unfit
        // value throws. For an int, 2.5 and 3000000000 both fail TryGetInt32. For a float, 1e39
        // parses as infinity, which is why IsFinite is tested as well.
        value = null;
        if (t == typeof(string)) value = e.ValueKind == JsonValueKind.String ? e.GetString() : throw Wrong(e, at, "a string");
        else if (t == typeof(bool)) value = e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : throw Wrong(e, at, "true or false");
        else if (t == typeof(int)) value = e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Wrong(e, at, "a whole number");
        else if (t == typeof(long)) value = e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l) ? l : throw Wrong(e, at, "a whole number");
        else if (t == typeof(float)) value = e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f) ? f : throw Wrong(e, at, "a number");
        else if (t == typeof(double)) value = e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var d) ? d : throw Wrong(e, at, "a number");
        else if (t.IsEnum) value = ConvertEnum(e, t, at);
        else if (t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Quaternion) || t == typeof(Color)) value = ConvertVector(e, t, at);
        else return false;
        return true;
    }

    private static object ConvertEnum(JsonElement e, Type t, FileSpot at)
    {
        // Names are case-sensitive. TryParse also accepts digits and comma lists, so IsDefined
        // refuses results that match no member. A [Flags] enum skips that test, since "A, B" may
        // combine to a value with no name of its own.
        if (e.ValueKind == JsonValueKind.String && Enum.TryParse(t, e.GetString(), ignoreCase: false, out var ev) && (Enum.IsDefined(t, ev!) || t.IsDefined(typeof(FlagsAttribute), false))) return ev!;
        // A fraction or a number outside the int range fails TryGetInt32 and falls through to the
        // error that lists the names.
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var ei)) return Enum.ToObject(t, ei);
        throw Wrong(e, at, $"one of {string.Join(", ", Enum.GetNames(t))}");
    }

    private static object ConvertVector(JsonElement e, Type t, FileSpot at)
    {
        // Room for the largest case. The slice given to Floats also sets how many numbers the file
        // must hold: v[..2] demands exactly two.
        Span<float> v = stackalloc float[4];
        if (t == typeof(Vector2)) { Floats(e, v[..2], at); return new Vector2(v[0], v[1]); }
        if (t == typeof(Vector3)) { Floats(e, v[..3], at); return new Vector3(v[0], v[1], v[2]); }
        if (t == typeof(Vector4)) { Floats(e, v, at); return new Vector4(v[0], v[1], v[2], v[3]); }
        if (t == typeof(Quaternion))
        {
            // Four numbers are a quaternion, scaled to unit length: [0, 0, 0, 2] becomes (0, 0, 0,
            // 1). Three are Euler degrees.
            if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() == 4) { Floats(e, v, at); return Quaternion.Normalize(new Quaternion(v[0], v[1], v[2], v[3])); }
            // The length is tested before Floats is called so that the message names both accepted
            // forms, not just an array of 3 numbers.
            if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 3) throw Wrong(e, at, "Euler degrees [x, y, z] or a quaternion [x, y, z, w]");
            Floats(e, v[..3], at);
            return Angles.FromEuler(v[0], v[1], v[2]);
        }
        // Only Color is left here, as ConvertPlain calls this method for just five types.
        if (e.ValueKind == JsonValueKind.String) return Color.TryParse(e.GetString()!, out var col) ? col : throw Wrong(e, at, "a colour like \"#RRGGBB\"");
        if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() is 3 or 4)
        {
            // With three numbers v[3] is not read and alpha is 1, so [1, 0.5, 0] is opaque.
            int n = e.GetArrayLength();
            Floats(e, v[..n], at);
            return new Color(v[0], v[1], v[2], n == 4 ? v[3] : 1f);
        }
        throw Wrong(e, at, "a colour like \"#RRGGBB\" or [r, g, b, a]");
    }

    private object? ConvertAsset(JsonElement e, Type t, FileSpot at)
    {
        if (e.ValueKind != JsonValueKind.String) throw Wrong(e, at, $"the name of a {t.Name}");
        var name = e.GetString()!;
        // An empty name means no asset and gives null, while an unknown name is an error, so a
        // misspelling does not pass for an empty field.
        if (name.Length == 0) return null;
        return context.Runtime.Assets.Find(t, name) ?? throw at.Fail($"unknown {t.Name} '{name}'");
    }

    /// <summary>
    /// Elements keep the file's order and carry their index in the label, as in "Door.locks[1]"; a
    /// record there extends it to "Door.locks[1].code". Elements that are references may still be
    /// null when the array is returned.
    /// </summary>
    private Array ConvertArray(JsonElement e, Type et, FileSpot at)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Wrong(e, at, "an array");
        var arr = Array.CreateInstance(et, e.GetArrayLength());
        int k = 0;
        foreach (var item in e.EnumerateArray()) { SetElement(arr, k, item, et, at.At($"{at.Field}[{k}]")); k++; }
        return arr;
    }

    /// <summary>
    /// Goes through ConvertArray so that lists and arrays follow the same element rules. The list
    /// itself is returned at once; for references it stays empty until LaterFill's callback runs,
    /// because copying now would copy the nulls of unfilled slots.
    /// </summary>
    private IList ConvertList(JsonElement e, Type t, FileSpot at)
    {
        var et = t.GetGenericArguments()[0];
        var items = ConvertArray(e, et, at);
        var list = (IList)Activator.CreateInstance(t)!;
        // A list of references is filled once its references are found.
        if (ReferenceResolver.IsReferenceType(et)) LaterFill(list, items);
        else foreach (var x in items) list.Add(x);
        return list;
    }

    /// <summary>
    /// Adds to the list instance the owner already holds. Null elements are added too, so count and
    /// positions match the file's array.
    /// </summary>
    private void LaterFill(IList list, Array items) => context.References.AfterAll(() => { foreach (var x in items) list.Add(x); });

    private object ConvertRecord(JsonElement e, Type t, FileSpot at)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Wrong(e, at, $"an object (a {t.Name} record)");
        // Typed as object so that a struct record stays in one box: SetMember's reflection writes
        // change that box, and it is the box that is returned.
        object record;
        try { record = Activator.CreateInstance(t)!; }
        catch (MissingMethodException) { throw at.Fail($"a {t.Name} cannot be made from a file (it has no constructor without parameters)"); }
        // The constructor has already run, so members the file leaves out keep their initial
        // values. A plain value given twice ends up with the last one.
        foreach (var p in e.EnumerateObject())
        {
            // Skipped as a note to the reader of the file, before any member lookup, which would
            // otherwise refuse it.
            if (p.Name == "comment") continue;
            SetMember(record, t, p.Name, p.Value, at, $"{at.Field}.{p.Name}");
        }
        return record;
    }

    private void SetElement(Array arr, int index, JsonElement item, Type et, FileSpot at)
    {
        if (ReferenceResolver.IsReferenceType(et))
        {
            // Null or an empty path leaves the slot as CreateInstance made it, which is null for a
            // reference type.
            if (item.ValueKind == JsonValueKind.Null) return;
            if (item.ValueKind != JsonValueKind.String) throw at.Fail("a reference must be a path string like \"@/Root/Child\"");
            var path = item.GetString()!;
            if (path.Length == 0) return;
            LaterSetElement(path, arr, index, et, at);
            return;
        }
        arr.SetValue(Convert(item, et, at), index);
    }

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so that it can stand in
    /// conditional expressions. A message reads: expected a whole number, found the string "x".
    /// </summary>
    private static SceneFileException Wrong(JsonElement found, FileSpot at, string expected) => at.Fail($"expected {expected}, found {Describe(found)}");

    /// <summary>
    /// Fills the whole span or throws; the span's length is the exact count required. Each number
    /// must be finite as a float, and one bad element is reported as a fault of the whole array.
    /// </summary>
    private static void Floats(JsonElement e, Span<float> into, FileSpot at)
    {
        int n = into.Length;
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != n) throw Wrong(e, at, $"an array of {n} numbers");
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out into[i]) || !float.IsFinite(into[i])) throw Wrong(e, at, $"an array of {n} numbers");
            i++;
        }
    }

    private static string Describe(Type t) =>
        t == typeof(int) ? "a whole number" : t == typeof(float) || t == typeof(double) ? "a number" : t == typeof(bool) ? "true or false" : $"a {t.Name}";

    /// <summary>
    /// Numbers are shown as raw text, so the message repeats what the file says and not a rounded
    /// or overflowed value. The last arm gives "null" for a JSON null.
    /// </summary>
    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => $"the string \"{e.GetString()}\"",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        _ => e.ValueKind.ToString().ToLower(CultureInfo.InvariantCulture),
    };

    // --- control events ----------------------------------------------------------------------------------

    private void ReadBindings(JsonElement value, List<BoundCall> into, Type? eventValueType, FileSpot at)
    {
        // Operation names, overloads and fixed arguments are checked while the file loads, so a
        // bad binding fails the load and not a later click. Only finding the target component is
        // deferred.
        if (value.ValueKind != JsonValueKind.Array) throw at.Fail("an event is an array of bindings");
        var registry = context.Runtime.Registry;
        int i = 0;
        foreach (var b in value.EnumerateArray())
        {
            var binding = at.At($"{at.Field}[{i++}]");
            if (b.ValueKind != JsonValueKind.Object) throw binding.Fail("a binding is an object with target, component and operation");
            // Unknown keys are refused because a misspelt one would otherwise be ignored: "args"
            // would quietly bind the operation without its argument.
            foreach (var p in b.EnumerateObject())
                if (p.Name is not ("target" or "component" or "operation" or "arg" or "comment"))
                    throw binding.Fail($"unknown binding key '{p.Name}' (expected target, component, operation, arg)");
            var targetPath = BindingText(b, "target", binding);
            var operation = BindingText(b, "operation", binding);
            string componentName;
            // The component may be named by its own key, which is preferred, or by the path:
            // "@/Root/Door#Lock" gives "Lock", the text after the first '#'.
            if (b.TryGetProperty("component"u8, out _)) componentName = BindingText(b, "component", binding);
            else if (targetPath.Contains('#', StringComparison.Ordinal)) componentName = targetPath[(targetPath.IndexOf('#', StringComparison.Ordinal) + 1)..];
            else throw binding.Fail("the binding needs a \"component\" string");
            // Presence is what counts. An "arg" of null is still an argument, and as ArgumentRank
            // fits null to no parameter, the binding is refused.
            bool hasArg = b.TryGetProperty("arg"u8, out var arg);
            var componentType = registry.Find(componentName) ?? throw binding.Fail(registry.Explain(componentName));
            var method = FindOperation(componentType, operation, hasArg ? arg : null, eventValueType)
                ?? throw binding.Fail($"{componentName} has no public operation '{operation}' taking {(hasArg ? DescribeArgument(arg) : eventValueType != null ? $"nothing or a {eventValueType.Name}" : "nothing")}");
            // One parameter takes either the file's argument, converted once here, or the value
            // the event carries when raised. With no parameters fixedArgs stays null and
            // takesValue false, so the method is invoked without arguments.
            var parameters = method.GetParameters();
            object?[]? fixedArgs = null;
            bool takesValue = false;
            if (parameters.Length == 1)
            {
                if (hasArg) fixedArgs = [Convert(arg, parameters[0].ParameterType, binding.At(binding.Field + ".arg"))];
                else takesValue = true;
            }
            // The lookup must name a component, so a bare path gets one: "@/Root/Door" with
            // component "Lock" becomes "@/Root/Door#Lock".
            var lookup = targetPath.Contains('#', StringComparison.Ordinal) ? targetPath : targetPath + "#" + componentName;
            LaterBind(lookup, componentType, binding.At(binding.Field + ".target"), into, method, fixedArgs, takesValue);
        }
    }

    // A binding to a component of a deferred copy left unbuilt is not made.
    private void LaterBind(string lookup, Type componentType, FileSpot at, List<BoundCall> into, MethodInfo method, object?[]? fixedArgs, bool takesValue) =>
        context.References.Later(lookup, componentType, at, found =>
        {
            // The BoundCall is made only here because it needs the component instance itself,
            // which did not have to be known when the binding was read.
            if (found != null) into.Add(new BoundCall((Behaviour)found, method, fixedArgs, takesValue));
        });

    /// <summary>
    /// A missing key, a value that is not a string and an empty string give the same error, so
    /// callers get non-empty text.
    /// </summary>
    private static string BindingText(JsonElement b, string key, FileSpot at) =>
        b.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String && v.GetString()!.Length > 0
            ? v.GetString()!
            : throw at.Fail($"the binding needs a \"{key}\" string");

    /// <summary>The operation a binding calls: with an argument, the overload whose parameter fits the argument's kind best.</summary>
    private static MethodInfo? FindOperation(Type t, string name, JsonElement? arg, Type? eventValueType)
    {
        MethodInfo? best = null;
        // Doubles as the mark for no fit: the strict comparison below means a method ranked
        // int.MaxValue is never chosen, and best stays null. On equal ranks the method met first
        // is kept.
        int bestRank = int.MaxValue;
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            // A generic method is passed over because a binding gives no type arguments to close
            // it with.
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            var ps = m.GetParameters();
            int rank;
            // With an argument, only one-parameter methods compete. Without one, a method taking
            // exactly the event's value type beats one taking nothing: for a UiEvent<float>,
            // SetVolume(float) is chosen over SetVolume().
            if (arg is { } a)
            {
                if (ps.Length != 1) continue;
                rank = ArgumentRank(ps[0].ParameterType, a);
            }
            else if (ps.Length == 1 && eventValueType != null && ps[0].ParameterType == eventValueType) rank = 0;
            else if (ps.Length == 0) rank = 1;
            else continue;
            if (rank < bestRank) { best = m; bestRank = rank; }
        }
        return best;
    }

    /// <summary>
    /// Lower is better. The number 5 ranks 0 for int and 1 for float, so the int overload wins; 2.5
    /// fits only float. Other parameter types, such as double or an enum, do not fit, which limits
    /// what Convert is asked for in a binding.
    /// </summary>
    private static int ArgumentRank(Type p, JsonElement a) => a.ValueKind switch
    {
        JsonValueKind.Number when p == typeof(int) => a.TryGetInt32(out _) ? 0 : int.MaxValue,
        JsonValueKind.Number when p == typeof(float) => 1,
        JsonValueKind.String when p == typeof(string) => 0,
        JsonValueKind.True or JsonValueKind.False when p == typeof(bool) => 0,
        _ => int.MaxValue,
    };

    /// <summary>
    /// Words the error for a failed FindOperation. It follows the kinds ArgumentRank accepts, so a
    /// type added there needs a mention here.
    /// </summary>
    private static string DescribeArgument(JsonElement a) => a.ValueKind switch
    {
        JsonValueKind.Number => a.TryGetInt32(out _) ? "one int or float" : "one float",
        JsonValueKind.String => "one string",
        JsonValueKind.True or JsonValueKind.False => "one bool",
        _ => "one int, float, bool or string (the \"arg\" is none of these)",
    };
}

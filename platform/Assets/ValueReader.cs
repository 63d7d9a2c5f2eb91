/*
 * Turns a JSON element into a ValuePlan for a given .NET type, which is built into a value later.
 * Read picks the form by type and calls itself through ReadList, and through ReadObject and
 * ReadMembers, for nested data, each level lengthening the place string used in errors. Malformed
 * input throws an AssetException naming the file and that place; a well-formed template path that
 * does not exist only adds a line to the problem list handed in by the caller. Object references
 * stay unresolved here, since the tree may still be growing.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>
/// Reads a JSON value as a value of a field's type: numbers, bools, strings, enums (by name or number), Vector2
/// [x, y], Color ("#rrggbb[aa]" or [r, g, b(, a)]), lists and arrays, nested plain objects by field name,
/// {"ref": path} for objects of the tree and {"template": path} for templates.
/// </summary>
internal sealed class ValueReader(string file, Func<string, bool> templateExists, List<string> problems)
{
    /// <summary>
    /// The order of the tests matters: the last one, IsPlainObject, would also accept a game enum
    /// or a concrete component, so the special forms must be tried before it.
    /// </summary>
    public ValuePlan Read(JsonElement e, Type type, string where)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (e.ValueKind == JsonValueKind.Null)
        {
            // Null suits reference types and nullable values only: it is accepted for string or
            // int? and rejected for int.
            if (type.IsValueType && underlying == null) throw Fail(where, $"null is not allowed for {NameOf(type)}");
            return ConstantPlan.Null;
        }
        // From here an int? is read just as an int, because null has already been dealt with.
        var t = underlying ?? type;
        if (t == typeof(string)) return new ConstantPlan(Expect(e, JsonValueKind.String, t, where).GetString());
        if (t == typeof(bool))
        {
            // JSON true and false are two separate value kinds, so the single-kind Expect cannot
            // do this test.
            if (e.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Mismatch(e, t, where);
            return new ConstantPlan(e.GetBoolean());
        }
        if (t.IsEnum) return new ConstantPlan(ReadEnum(e, t, where));
        if (IsInteger(t)) return new ConstantPlan(ReadInteger(e, t, where));
        if (t == typeof(float) || t == typeof(double))
        {
            var d = ReadNumber(e, t, where);
            // The cast to object keeps the boxed type right: without it both arms would widen to
            // double, and a float field would be given a boxed double.
            return new ConstantPlan(t == typeof(float) ? (object)(float)d : d);
        }
        if (t == typeof(Vector2))
        {
            var n = ReadNumbers(e, t, where, 2, 2);
            return new ConstantPlan(new Vector2(n[0], n[1]));
        }
        if (t == typeof(Vector3))
        {
            var n = ReadNumbers(e, t, where, 3, 3);
            return new ConstantPlan(new Vector3(n[0], n[1], n[2]));
        }
        if (t == typeof(Color)) return new ConstantPlan(ReadColor(e, where));
        if (t == typeof(Template)) return ReadTemplate(e, where);
        // Only the path is taken from the JSON; TreeReader runs the plans' Check after the whole
        // tree is read, so a path may name an object written further down.
        if (t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t))
            return new RefPlan(ReadSingleKey(e, "ref", t, where), t);
        // Only one-dimensional arrays and exactly List<T> are read as lists. An IList<T> field
        // falls through to the failure at the end, since IsPlainObject turns down System types.
        if (t.IsArray && t.GetArrayRank() == 1) return ReadList(e, t, t.GetElementType()!, where);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return ReadList(e, t, t.GetGenericArguments()[0], where);
        if (IsPlainObject(t)) return ReadObject(e, t, where);
        throw Fail(where, $"fields of type {NameOf(t)} cannot be written in a data file");
    }

    /// <summary>Reads the members of a plain object (or a component) from a JSON object's properties.</summary>
    public List<(MemberSlot, ValuePlan)> ReadMembers(IEnumerable<JsonProperty> properties, Type type, string where)
    {
        var members = TypeMembers.For(type);
        var result = new List<(MemberSlot, ValuePlan)>();
        foreach (var p in properties)
        {
            var member = Member(members, type, p.Name, where);
            // The place grows with each level, so a bad third item of a nested field is reported
            // like "Enemy.stats.speeds[2]".
            result.Add((member, Read(p.Value, member.Type, $"{where}.{p.Name}")));
        }
        return result;
    }

    /// <summary>
    /// Names match case-sensitively, as TypeMembers keys them ordinally. TreeReader also calls this
    /// for component entries, so both give the same error for an unknown field.
    /// </summary>
    public MemberSlot Member(IReadOnlyDictionary<string, MemberSlot> members, Type type, string name, string where)
    {
        if (members.TryGetValue(name, out var m)) return m;
        // Sorted because reflection promises no member order, which keeps the message stable.
        var known = string.Join(", ", members.Keys.Order(StringComparer.Ordinal));
        throw Fail($"{where}.{name}", $"{NameOf(type)} has no field '{name}' (it has: {(known.Length == 0 ? "none" : known)})");
    }

    private ConstantPlan ReadTemplate(JsonElement e, string where)
    {
        var path = ReadSingleKey(e, "template", typeof(Template), where);
        // A missing template leaves the field null and reading goes on, whereas a wrongly written
        // one has already thrown in ReadSingleKey.
        if (templateExists(path)) return new ConstantPlan(new Template(path));
        problems.Add($"{file}: {where}: template '{path}' does not exist; the field stays null");
        return ConstantPlan.Null;
    }

    private string ReadSingleKey(JsonElement e, string key, Type t, string where)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Fail(where, $"a {NameOf(t)} is written {{\"{key}\": \"...\"}}, not {AssetJson.Describe(e)}");
        var props = AssetJson.Properties(e, file, where);
        // The count is tested first, so indexing the first property cannot fail on an empty
        // object. {"ref": "a", "x": 1} is refused too.
        if (props.Count != 1 || props[0].Name != key || props[0].Value.ValueKind != JsonValueKind.String)
            throw Fail(where, $"a {NameOf(t)} is written {{\"{key}\": \"...\"}} with nothing else");
        return props[0].Value.GetString()!;
    }

    private ListPlan ReadList(JsonElement e, Type listType, Type elementType, string where)
    {
        Expect(e, JsonValueKind.Array, listType, where);
        var items = new List<ValuePlan>();
        var i = 0;
        // Items follow the same rules as fields: null is refused in a List<int> but kept in a
        // List<string>. An empty array gives a plan with no items.
        foreach (var item in e.EnumerateArray()) items.Add(Read(item, elementType, $"{where}[{i++}]"));
        return new ListPlan(listType, elementType, items);
    }

    private ObjectPlan ReadObject(JsonElement e, Type t, string where)
        => new(t, ReadMembers(AssetJson.Properties(e, file, where), t, where));

    private object ReadEnum(JsonElement e, Type t, string where)
    {
        var flags = t.IsDefined(typeof(FlagsAttribute), false);
        object? value = null;
        if (e.ValueKind == JsonValueKind.String)
        {
            var s = e.GetString()!;
            // Enum.TryParse also takes "3": a number belongs in a JSON number, so names stay names.
            if (s.Length > 0 && !char.IsAsciiDigit(s[0]) && s[0] != '-' && Enum.TryParse(t, s, false, out var parsed)) value = parsed;
        }
        else if (e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var n)) value = Enum.ToObject(t, n);
        // A plain enum must hit a named value, but a [Flags] enum skips that test, because a mix
        // such as 3 for 1 | 2 usually has no name of its own.
        if (value == null || (!flags && !Enum.IsDefined(t, value)))
            throw Fail(where, $"{AssetJson.Describe(e)} is not a {NameOf(t)} (one of: {string.Join(", ", Enum.GetNames(t))})");
        return value;
    }

    private object ReadInteger(JsonElement e, Type t, string where)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt64(out var n)) throw Mismatch(e, t, where);
        // The number is read as a long and then narrowed with a range check: 300 for a byte
        // overflows and is reported as not fitting, while 1.5 was already refused above.
        try { return Convert.ChangeType(n, t, CultureInfo.InvariantCulture); }
        catch (OverflowException) { throw Fail(where, $"{n} does not fit in {NameOf(t)}"); }
    }

    private double ReadNumber(JsonElement e, Type t, string where)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var d)) throw Mismatch(e, t, where);
        // The float test is separate because 1e39 is finite as a double yet becomes infinity when
        // cast to float.
        if (!double.IsFinite(d) || (t == typeof(float) && !float.IsFinite((float)d))) throw Fail(where, $"{e.GetRawText()} is out of range");
        return d;
    }

    private float[] ReadNumbers(JsonElement e, Type t, string where, int min, int max)
    {
        // The kind is tested before the length, as GetArrayLength throws on anything but an array.
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() < min || e.GetArrayLength() > max)
            throw Fail(where, $"a {NameOf(t)} is written as an array of {(min == max ? $"{min}" : $"{min} to {max}")} numbers, not {AssetJson.Describe(e)}");
        var result = new float[e.GetArrayLength()];
        var i = 0;
        foreach (var item in e.EnumerateArray()) { result[i] = (float)ReadNumber(item, typeof(float), $"{where}[{i}]"); i++; }
        return result;
    }

    private Color ReadColor(JsonElement e, string where)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            if (Color.TryParseHex(e.GetString()!, out var c)) return c;
            throw Fail(where, $"{AssetJson.Describe(e)} is not a colour (\"#rrggbb\" or \"#rrggbbaa\")");
        }
        var n = ReadNumbers(e, typeof(Color), where, 3, 4);
        // Alpha defaults to opaque: [1, 0.5, 0] gives (1, 0.5, 0, 1).
        return new Color(n[0], n[1], n[2], n.Length == 4 ? n[3] : 1f);
    }

    /// <summary>
    /// Hands the element back so that a check and a read can be chained in one expression.
    /// </summary>
    private JsonElement Expect(JsonElement e, JsonValueKind kind, Type t, string where)
        => e.ValueKind == kind ? e : throw Mismatch(e, t, where);

    private AssetException Mismatch(JsonElement e, Type t, string where) => Fail(where, $"expected {NameOf(t)}, found {AssetJson.Describe(e)}");

    public AssetException Fail(string where, string problem) => new(file, where, problem);

    /// <summary>
    /// Types not listed here, such as char or decimal, end in Read's failure, because IsPlainObject
    /// excludes the System namespace.
    /// </summary>
    private static bool IsInteger(Type t)
        => t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(byte)
           || t == typeof(uint) || t == typeof(ushort) || t == typeof(sbyte) || t == typeof(ulong);

    // A class or struct of the game's own, made with no arguments; framework types other than the ones above are not data.
    private static bool IsPlainObject(Type t)
        => (t.IsValueType || (t.IsClass && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null))
           && !typeof(Delegate).IsAssignableFrom(t)
           && !(t.Namespace ?? "").StartsWith("System", StringComparison.Ordinal);

    public static string NameOf(Type t)
    {
        // Nullable must come before the generic case, or int? would print as "Nullable<int>". The
        // generic case cuts the name at the backtick, so List`1 of float[] prints as
        // "List<float[]>".
        if (Nullable.GetUnderlyingType(t) is { } u) return NameOf(u) + "?";
        if (t == typeof(int)) return "int";
        if (t == typeof(float)) return "float";
        if (t == typeof(double)) return "double";
        if (t == typeof(bool)) return "bool";
        if (t == typeof(string)) return "string";
        if (t.IsArray) return NameOf(t.GetElementType()!) + "[]";
        if (t.IsGenericType) return $"{t.Name[..t.Name.IndexOf('`')]}<{string.Join(", ", t.GetGenericArguments().Select(NameOf))}>";
        return t.Name;
    }
}

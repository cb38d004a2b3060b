/*
 * Turns a decoded save stream into objects by walking its records with the expected type as the
 * guide. Read decodes the stream, ReadRecord picks a branch by expected type, and ReadOwn,
 * ReadList and ReadMap come back to it for nested values through ReadMember or ReadElements. Type
 * names in the stream are only compared with the expected ones; they do not choose what gets
 * built. Nothing is kept between calls except constant limits and options, and the nesting depth
 * travels as an argument. The collection members required here are those NrbfWriter writes, so
 * both sides must change together.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Quorvane.Play;

/// <summary>
/// Reads a save stream into the expected type, driven by that type's declared members: only
/// <see cref="SaveShape"/> types are built, lengths and depth are bounded, and every type name,
/// member name and member type is checked. Anything else throws <see cref="InvalidDataException"/>.
/// </summary>
static class NrbfReader
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes. SaveCodec and SaveFile test against the same limit before
    /// they decode or load a file.
    /// </summary>
    public const int MaxBytes = 4 << 20;
    /// <summary>
    /// Applies to each array by itself, not to the whole stream.
    /// </summary>
    public const int MaxItems = 50_000;
    const int MaxDepth = 16;

    static readonly PayloadOptions Options = new();

    public static object Read(Stream stream, Type expected)
    {
        // A wrong expected type is the caller's mistake, hence ArgumentException rather than the
        // exception for bad data.
        if (!SaveShape.IsAllowed(expected))
            throw new ArgumentException($"{expected} is not a save type");
        if (stream.CanSeek && stream.Length - stream.Position > MaxBytes)
            throw new InvalidDataException("save stream too long");
        var root = NrbfDecoder.Decode(stream, Options, leaveOpen: true);
        return ReadRecord(root, expected, 0) ?? throw new InvalidDataException("empty save stream");
    }

    /// <summary>
    /// Returns null only for a null record; whether null is acceptable is left to the caller. Depth
    /// counts holders: a root record is 0, a list in one of its fields is 1, and records in that
    /// list are 2.
    /// </summary>
    static object? ReadRecord(SerializationRecord? record, Type t, int depth)
    {
        if (record == null)
            return null;
        if (depth > MaxDepth)
            throw new InvalidDataException("save stream nested too deeply");
        if (SaveShape.IsOwnRecord(t))
            return ReadOwn(AsClass(record, t), t, depth);
        if (SaveShape.IsOwnEnum(t))
            return ReadEnum(AsClass(record, t), t);
        // Int arrays have a record kind of their own, not a class record, so they skip AsClass and
        // its name check.
        if (t == typeof(int[]))
            return Bounded(record as SZArrayRecord<int> ?? throw Unexpected(record, t)).GetArray();
        if (SaveShape.IsList(t))
            return ReadList(AsClass(record, t), t, depth);
        if (SaveShape.IsMap(t))
            return ReadMap(AsClass(record, t), t, depth);
        throw Unexpected(record, t);
    }

    /// <summary>
    /// Members are matched by name, so their order in the stream does not matter. A field the
    /// stream lacks keeps the value the parameterless constructor gave it, while a name with no
    /// matching field refuses the stream.
    /// </summary>
    static object ReadOwn(ClassRecord record, Type t, int depth)
    {
        var fields = SaveShape.Fields(t).ToDictionary(f => f.Name);
        var value = Activator.CreateInstance(t) ?? throw new InvalidDataException($"cannot make {t.Name}");
        foreach (var name in record.MemberNames)
        {
            if (!fields.TryGetValue(name, out var field))
                throw new InvalidDataException($"{t.Name} has no member {name}");
            field.SetValue(value, ReadMember(record, name, field.FieldType, depth + 1));
        }
        return value;
    }

    /// <summary>
    /// Primitives and texts arrive as plain values and must match exactly: an int is not accepted
    /// for a float field. Null passes for texts and other reference types, and becomes a null field
    /// in ReadOwn or a refusal in ReadMap.
    /// </summary>
    static object? ReadMember(ClassRecord record, string name, Type t, int depth)
    {
        var raw = record.GetRawValue(name);
        if (t == typeof(int))
            return raw is int i ? i : throw Mismatch(record, name, t);
        if (t == typeof(float))
            return raw is float f ? f : throw Mismatch(record, name, t);
        if (t == typeof(bool))
            return raw is bool b ? b : throw Mismatch(record, name, t);
        if (t == typeof(string))
            return raw is null or string ? raw : throw Mismatch(record, name, t);
        // An enum cannot be null, so this must be caught before the switch below lets null
        // through.
        if (SaveShape.IsOwnEnum(t) && raw == null)
            throw Mismatch(record, name, t);
        return raw switch
        {
            null => null,
            SerializationRecord r => ReadRecord(r, t, depth),
            _ => throw Mismatch(record, name, t),
        };
    }

    /// <summary>
    /// An enum comes as a class record whose one member, value__, holds the number. The type test
    /// stands before Enum.IsDefined so that only an int reaches it, and numbers without a named
    /// constant are refused.
    /// </summary>
    static object ReadEnum(ClassRecord record, Type t)
    {
        if (
            record.MemberNames.Count() != 1
            || !record.HasMember("value__")
            || record.GetRawValue("value__") is not int raw
            || !Enum.IsDefined(t, raw)
        )
            throw new InvalidDataException($"bad {t.Name} value");
        return Enum.ToObject(t, raw);
    }

    /// <summary>
    /// Rebuilds the list from its backing array, of which only the first _size slots count. With
    /// four slots and a _size of 3, the fourth is read but not added, so it may be null; a null
    /// among the first three refuses the stream.
    /// </summary>
    static object ReadList(ClassRecord record, Type t, int depth)
    {
        var element = t.GetGenericArguments()[0];
        RequireMembers(record, ["_items", "_size", "_version"], []);
        if (record.GetRawValue("_size") is not int size || record.GetRawValue("_version") is not int)
            throw Mismatch(record, "_size", typeof(int));
        var items = record.GetRawValue("_items") as SerializationRecord ?? throw Mismatch(record, "_items", t);
        var elements = ReadElements(items, element, depth + 1);
        // Must come before the list is made, since size is used as its capacity and as the loop
        // bound.
        if (size < 0 || size > elements.Count)
            throw new InvalidDataException("list size outside its items");
        var list = (IList)Activator.CreateInstance(t, size)!;
        for (var i = 0; i < size; i++)
            list.Add(elements[i] ?? throw new InvalidDataException("empty list entry"));
        return list;
    }

    /// <summary>
    /// Builds a new map with the default comparer. Version and Comparer must be present but their
    /// values are not used, and HashSize is checked without sizing anything.
    /// </summary>
    static object ReadMap(ClassRecord record, Type t, int depth)
    {
        var valueType = t.GetGenericArguments()[1];
        RequireMembers(record, ["Version", "Comparer", "HashSize"], ["KeyValuePairs"]);
        if (record.GetRawValue("HashSize") is not int hashSize || hashSize < 0)
            throw Mismatch(record, "HashSize", typeof(int));
        var map = (IDictionary)Activator.CreateInstance(t)!;
        // A map written without entries has no KeyValuePairs member, so its absence means empty.
        if (!record.HasMember("KeyValuePairs"))
            return map;
        var pairs =
            record.GetRawValue("KeyValuePairs") as SerializationRecord ?? throw Mismatch(record, "KeyValuePairs", t);
        foreach (var entry in ReadElements(pairs, typeof(KeyValuePair<,>), depth + 1))
        {
            var pair = entry as ClassRecord ?? throw new InvalidDataException("empty map entry");
            // The pair records come back from ReadElements unread, so their type name is checked
            // here, where the value type is known.
            if (!IsGeneric(pair.TypeName, SaveShape.PairName, typeof(string), valueType))
                throw Unexpected(pair, t);
            RequireMembers(pair, ["key", "value"], []);
            var key = pair.GetRawValue("key") as string ?? throw Mismatch(pair, "key", typeof(string));
            // The indexer below would silently replace an earlier entry, so a repeated key has to
            // be caught first.
            if (map.Contains(key))
                throw new InvalidDataException($"map key {key} twice");
            map[key] =
                ReadMember(pair, "value", valueType, depth + 1) ?? throw new InvalidDataException("empty map value");
        }
        return map;
    }

    /// <summary>
    /// Texts and ints sit in typed arrays, anything else in an array of records. Null slots are
    /// kept for texts and records, so that ReadList and ReadMap can judge them by position. The
    /// open KeyValuePair type is a signal to hand the records back unread.
    /// </summary>
    static List<object?> ReadElements(SerializationRecord array, Type element, int depth)
    {
        if (element == typeof(string))
            return
            [
                .. Bounded(array as SZArrayRecord<string> ?? throw Unexpected(array, element))
                    .GetArray(allowNulls: true),
            ];
        if (element == typeof(int))
            return
            [
                .. Bounded(array as SZArrayRecord<int> ?? throw Unexpected(array, element)).GetArray().Cast<object?>(),
            ];
        var records = Bounded(array as SZArrayRecord<SerializationRecord> ?? throw Unexpected(array, element))
            .GetArray(allowNulls: true);
        if (element == typeof(KeyValuePair<,>))
            return [.. records];
        return [.. records.Select(r => ReadRecord(r, element, depth))];
    }

    /// <summary>
    /// Must wrap the array before GetArray, which allocates by the declared length. A run of nulls
    /// is stored as a count, so a few bytes can declare a very long array.
    /// </summary>
    static SZArrayRecord<T> Bounded<T>(SZArrayRecord<T> array) =>
        array.Length is >= 0 and <= MaxItems ? array : throw new InvalidDataException("array too long");

    /// <summary>
    /// Own records and enums are matched by simple name, and must not be generic; lists and maps
    /// are matched by their definition and arguments.
    /// </summary>
    static ClassRecord AsClass(SerializationRecord record, Type t)
    {
        var c = record as ClassRecord ?? throw Unexpected(record, t);
        var matches =
            SaveShape.IsOwnRecord(t) || SaveShape.IsOwnEnum(t)
                ? !c.TypeName.IsConstructedGenericType && c.TypeName.Name == t.Name
            : SaveShape.IsList(t) ? IsGeneric(c.TypeName, SaveShape.ListName, t.GetGenericArguments())
            : IsGeneric(c.TypeName, SaveShape.DictionaryName, t.GetGenericArguments());
        return matches ? c : throw Unexpected(record, t);
    }

    /// <summary>
    /// Own records among the arguments are compared by simple name, others by full name such as
    /// System.String. Assembly names are not compared.
    /// </summary>
    static bool IsGeneric(TypeName name, string definition, params Type[] arguments)
    {
        if (!name.IsConstructedGenericType || name.GetGenericTypeDefinition().FullName != definition)
            return false;
        var actual = name.GetGenericArguments();
        if (actual.Length != arguments.Length)
            return false;
        for (var i = 0; i < actual.Length; i++)
        {
            var expected = arguments[i];
            var ok = SaveShape.IsOwnRecord(expected)
                ? actual[i].Name == expected.Name
                : actual[i].FullName == SaveShape.Name(expected);
            if (!ok)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Refuses both a missing required member and any name in neither list.
    /// </summary>
    static void RequireMembers(ClassRecord record, string[] required, string[] optional)
    {
        var names = record.MemberNames.ToHashSet();
        if (!required.All(names.Contains) || names.Any(n => !required.Contains(n) && !optional.Contains(n)))
            throw new InvalidDataException($"{record.TypeName.FullName} has unexpected members");
    }

    /// <summary>
    /// Only builds the exception; callers throw it, which lets it stand on the right of a ??
    /// operator.
    /// </summary>
    static InvalidDataException Unexpected(SerializationRecord record, Type t) =>
        new($"expected {t.Name}, found {record.RecordType}");

    static InvalidDataException Mismatch(ClassRecord record, string member, Type t) =>
        new($"{record.TypeName.Name}.{member} is not {t.Name}");
}

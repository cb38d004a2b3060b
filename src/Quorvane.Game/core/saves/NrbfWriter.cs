using System.Collections;
using System.Text;

namespace Quorvane.Play;

/// <summary>
/// Writes an object graph of <see cref="SaveShape"/> types as an [MS-NRBF] stream, laid out as the
/// runtime's own formatter lays it out: nested objects follow their holder by reference, value
/// types stand inline, and a type's member list is written once and then referred to.
/// </summary>
sealed class NrbfWriter
{
    const byte ClassWithId = 1;
    const byte SystemClassWithMembersAndTypes = 4;
    const byte ClassWithMembersAndTypes = 5;
    const byte BinaryObjectString = 6;
    const byte BinaryArray = 7;
    const byte MemberReference = 9;
    const byte ObjectNull = 10;
    const byte MessageEnd = 11;
    const byte BinaryLibrary = 12;
    const byte ArraySinglePrimitive = 15;
    const byte ArraySingleString = 17;

    const byte TypePrimitive = 0;
    const byte TypeString = 1;
    const byte TypeSystemClass = 3;
    const byte TypeClass = 4;
    const byte TypeStringArray = 6;
    const byte TypePrimitiveArray = 7;

    const byte PrimBoolean = 1;
    const byte PrimInt32 = 8;
    const byte PrimSingle = 11;

    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter w;
    readonly Queue<(int id, object value, Type type)> pending = new();
    readonly Dictionary<string, int> metadata = new();
    int nextId = LibraryId + 1;
    int comparerId;

    NrbfWriter(Stream stream) => w = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);

    public static void Write(Stream stream, object root)
    {
        var type = root.GetType();
        if (!SaveShape.IsAllowed(type) || type.IsPrimitive || type == typeof(string))
            throw new ArgumentException($"{type} cannot be the top of a save stream");
        var writer = new NrbfWriter(stream);
        writer.WriteStream(root, type);
    }

    void WriteStream(object root, Type type)
    {
        w.Write((byte)0);
        w.Write(RootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        if (UsesOwnTypes(type, 0))
        {
            w.Write(BinaryLibrary);
            w.Write(LibraryId);
            w.Write(SaveShape.Library);
        }
        pending.Enqueue((RootId, root, type));
        while (pending.TryDequeue(out var next))
            WriteObject(next.id, next.value, next.type);
        w.Write(MessageEnd);
        w.Flush();
    }

    static bool UsesOwnTypes(Type t, int depth) =>
        depth < 8
        && (
            SaveShape.IsOwnRecord(t)
            || SaveShape.IsOwnEnum(t)
            || (t.IsGenericType && t.GetGenericArguments().Any(a => UsesOwnTypes(a, depth + 1)))
        );

    int Reference(object value, Type type)
    {
        var id = nextId++;
        pending.Enqueue((id, value, type));
        return id;
    }

    void WriteObject(int id, object value, Type type)
    {
        if (SaveShape.IsOwnRecord(type))
            WriteRecord(id, value, type);
        else if (type == typeof(int[]))
            WriteIntArray(id, (int[])value);
        else if (type == typeof(string[]))
            WriteStringArray(id, (string?[])value);
        else if (type.IsArray && SaveShape.IsOwnRecord(type.GetElementType()!))
            WriteRecordArray(id, (Array)value, type.GetElementType()!);
        else if (SaveShape.IsList(type))
            WriteList(id, (IList)value, type);
        else if (SaveShape.IsMap(type))
            WriteMap(id, (IDictionary)value, type);
        else if (value is PairArray pairs)
            WritePairArray(id, pairs);
        else if (value is ComparerMarker)
            WriteSystemHeader(id, SaveShape.ComparerTypeName, []);
        else
            throw new ArgumentException($"{type} cannot be saved");
    }

    // Records

    void WriteRecord(int id, object value, Type type)
    {
        var fields = SaveShape.Fields(type);
        var members = fields.Select(f => (f.Name, f.FieldType)).ToArray();
        foreach (var (_, ft) in members)
            if (!SaveShape.IsAllowed(ft))
                throw new ArgumentException($"{type.Name} has a member of type {ft} that cannot be saved");
        WriteClassHeader(id, SaveShape.Name(type), members, own: true);
        foreach (var f in fields)
            WriteMemberValue(f.FieldType, f.GetValue(value));
    }

    void WriteClassHeader(int id, string name, (string name, Type type)[] members, bool own)
    {
        if (metadata.TryGetValue(name, out var first))
        {
            w.Write(ClassWithId);
            w.Write(id);
            w.Write(first);
            return;
        }
        metadata[name] = id;
        w.Write(own ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes);
        w.Write(id);
        w.Write(name);
        w.Write(members.Length);
        foreach (var m in members)
            w.Write(m.name);
        foreach (var m in members)
            w.Write(BinaryTypeOf(m.type));
        foreach (var m in members)
            WriteAdditionalInfo(m.type);
        if (own)
            w.Write(LibraryId);
    }

    void WriteSystemHeader(int id, string name, (string name, Type type)[] members) =>
        WriteClassHeader(id, name, members, own: false);

    static byte BinaryTypeOf(Type t)
    {
        if (t == typeof(int) || t == typeof(float) || t == typeof(bool))
            return TypePrimitive;
        if (t == typeof(string))
            return TypeString;
        if (t == typeof(int[]))
            return TypePrimitiveArray;
        if (t == typeof(string[]))
            return TypeStringArray;
        if (
            SaveShape.IsOwnRecord(t)
            || SaveShape.IsOwnEnum(t)
            || (t.IsArray && SaveShape.IsOwnRecord(t.GetElementType()!))
        )
            return TypeClass;
        return TypeSystemClass;
    }

    void WriteAdditionalInfo(Type t)
    {
        if (t == typeof(int) || t == typeof(int[]))
            w.Write(PrimInt32);
        else if (t == typeof(float))
            w.Write(PrimSingle);
        else if (t == typeof(bool))
            w.Write(PrimBoolean);
        else if (t == typeof(string) || t == typeof(string[]))
            return;
        else if (SaveShape.IsOwnRecord(t) || SaveShape.IsOwnEnum(t))
        {
            w.Write(SaveShape.Name(t));
            w.Write(LibraryId);
        }
        else if (t.IsArray)
        {
            w.Write(SaveShape.Name(t.GetElementType()!) + "[]");
            w.Write(LibraryId);
        }
        else
            w.Write(SaveShape.Name(t));
    }

    void WriteMemberValue(Type t, object? value)
    {
        if (t == typeof(int))
            w.Write((int)value!);
        else if (t == typeof(float))
            w.Write((float)value!);
        else if (t == typeof(bool))
            w.Write((bool)value!);
        else if (value == null)
            w.Write(ObjectNull);
        else if (t == typeof(string))
            WriteString((string)value);
        else if (SaveShape.IsOwnEnum(t))
        {
            // Enumerations are value types: written inline as a record with one member.
            WriteClassHeader(nextId++, SaveShape.Name(t), [("value__", typeof(int))], own: true);
            w.Write(Convert.ToInt32(value));
        }
        else
        {
            w.Write(MemberReference);
            w.Write(Reference(value, t));
        }
    }

    void WriteString(string s)
    {
        w.Write(BinaryObjectString);
        w.Write(nextId++);
        w.Write(s);
    }

    // Arrays

    void WriteIntArray(int id, int[] values)
    {
        w.Write(ArraySinglePrimitive);
        w.Write(id);
        w.Write(values.Length);
        w.Write(PrimInt32);
        foreach (var v in values)
            w.Write(v);
    }

    void WriteStringArray(int id, string?[] values)
    {
        w.Write(ArraySingleString);
        w.Write(id);
        w.Write(values.Length);
        foreach (var v in values)
        {
            if (v == null)
                w.Write(ObjectNull);
            else
                WriteString(v);
        }
    }

    void WriteRecordArray(int id, Array values, Type element)
    {
        WriteArrayHeader(id, values.Length, TypeClass);
        w.Write(SaveShape.Name(element));
        w.Write(LibraryId);
        foreach (var v in values)
            WriteMemberValue(element, v);
    }

    void WriteArrayHeader(int id, int length, byte elementType)
    {
        w.Write(BinaryArray);
        w.Write(id);
        w.Write((byte)0); // single-dimensional
        w.Write(1);
        w.Write(length);
        w.Write(elementType);
    }

    // Collections, with the members the runtime's own list and dictionary serialise.

    void WriteList(int id, IList list, Type type)
    {
        var element = type.GetGenericArguments()[0];
        var items = Array.CreateInstance(element, list.Count);
        list.CopyTo(items, 0);
        WriteSystemHeader(
            id,
            SaveShape.Name(type),
            [("_items", items.GetType()), ("_size", typeof(int)), ("_version", typeof(int))]
        );
        w.Write(MemberReference);
        w.Write(Reference(items, items.GetType()));
        w.Write(list.Count);
        w.Write(list.Count);
    }

    void WriteMap(int id, IDictionary map, Type type)
    {
        // The runtime leaves the pairs out of a map that never held any, so such a map has
        // three members and needs member lists of its own.
        var hasPairs = map.Count > 0;
        var name = SaveShape.Name(type);
        var metadataKey = hasPairs ? name : name + " (empty)";
        if (metadata.TryGetValue(metadataKey, out var first))
        {
            w.Write(ClassWithId);
            w.Write(id);
            w.Write(first);
        }
        else
        {
            metadata[metadataKey] = id;
            string[] names = hasPairs
                ? ["Version", "Comparer", "HashSize", "KeyValuePairs"]
                : ["Version", "Comparer", "HashSize"];
            w.Write(SystemClassWithMembersAndTypes);
            w.Write(id);
            w.Write(name);
            w.Write(names.Length);
            foreach (var n in names)
                w.Write(n);
            byte[] types = hasPairs
                ? [TypePrimitive, TypeSystemClass, TypePrimitive, TypeSystemClass]
                : [TypePrimitive, TypeSystemClass, TypePrimitive];
            w.Write(types);
            w.Write(PrimInt32);
            w.Write(SaveShape.ComparerTypeName);
            w.Write(PrimInt32);
            if (hasPairs)
                w.Write(SaveShape.PairTypeName(type) + "[]");
        }
        w.Write(map.Count);
        // One comparer object serves every map, as the runtime shares its default comparer.
        if (comparerId == 0)
            comparerId = Reference(ComparerMarker.instance, typeof(ComparerMarker));
        w.Write(MemberReference);
        w.Write(comparerId);
        w.Write(hasPairs ? NextPrime(map.Count) : 0);
        if (hasPairs)
        {
            w.Write(MemberReference);
            w.Write(Reference(new PairArray(type, map), typeof(PairArray)));
        }
    }

    void WritePairArray(int id, PairArray pairs)
    {
        var valueType = pairs.mapType.GetGenericArguments()[1];
        var pairName = SaveShape.PairTypeName(pairs.mapType);
        WriteArrayHeader(id, pairs.map.Count, TypeSystemClass);
        w.Write(pairName);
        foreach (DictionaryEntry e in pairs.map)
        {
            // Key-value pairs are value types: written inline.
            WriteSystemHeader(nextId++, pairName, [("key", typeof(string)), ("value", valueType)]);
            WriteMemberValue(typeof(string), e.Key);
            WriteMemberValue(valueType, e.Value);
        }
    }

    static int NextPrime(int n)
    {
        for (var p = Math.Max(3, n); ; p++)
        {
            var prime = true;
            for (var d = 2; d * d <= p; d++)
                if (p % d == 0)
                {
                    prime = false;
                    break;
                }
            if (prime)
                return p;
        }
    }

    sealed class ComparerMarker
    {
        public static readonly ComparerMarker instance = new();
    }

    sealed record PairArray(Type mapType, IDictionary map);
}

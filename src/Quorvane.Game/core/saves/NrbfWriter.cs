/*
 * Drives the write from the stream header to the end mark and holds the encoding of records,
 * members and texts. WriteStream queues the root and empties the queue; WriteObject writes one
 * object, and any nested object met on the way gets an id from Reference and joins the end of the
 * queue. Ids, the queue, the table of written member lists and the shared comparer id belong to
 * one writer, so Write makes a new one for each stream. Class headers and values are written
 * separately and must agree in member order.
 */
using System.Collections;
using System.Text;

namespace Quorvane.Play;

/// <summary>
/// Writes an object graph of <see cref="SaveShape"/> types as an [MS-NRBF] stream, laid out as the
/// runtime's own formatter lays it out: nested objects follow their holder by reference, value
/// types stand inline, and a type's member list is written once and then referred to.
/// </summary>
sealed partial class NrbfWriter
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
    /// <summary>
    /// First in, first out. If a root holds two lists and no texts, the lists get ids 3 and 4, and
    /// the first list's items array gets 5 and is written after the second list.
    /// </summary>
    readonly Queue<(int id, object value, Type type)> pending = new();
    /// <summary>
    /// Maps a type name to the id of the first object written with its member list; later objects
    /// cite that id.
    /// </summary>
    readonly Dictionary<string, int> metadata = new();
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first free id is 3. Library and
    /// objects share one range, and no id may be used twice.
    /// </summary>
    int nextId = LibraryId + 1;
    /// <summary>
    /// Zero means no comparer has been queued yet, as ids start at 1.
    /// </summary>
    int comparerId;

    /// <summary>
    /// The stream stays open and belongs to the caller. The writer is not disposed, so WriteStream
    /// has to flush at the end.
    /// </summary>
    NrbfWriter(Stream stream) => w = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);

    public static void Write(Stream stream, object root)
    {
        var type = root.GetType();
        // The top must be an object that can stand alone under the root id; primitives and texts
        // are only written inline as values.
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
        // The library record must come before any class that cites its id, and is left out when no
        // own type can occur, as for a list of ints.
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

    /// <summary>
    /// Looks at the type and its generic arguments, not at fields: an own record already answers
    /// yes, and the other allowed types can hold own types only as arguments. A map from text to an
    /// own record is found at depth 1.
    /// </summary>
    static bool UsesOwnTypes(Type t, int depth) =>
        depth < 8
        && (
            SaveShape.IsOwnRecord(t)
            || SaveShape.IsOwnEnum(t)
            || (t.IsGenericType && t.GetGenericArguments().Any(a => UsesOwnTypes(a, depth + 1)))
        );

    /// <summary>
    /// Gives out the id now and leaves the object for later, so references point forward. Objects
    /// are not recognised when met again: one reached twice is written twice, and the graph must
    /// have no cycles.
    /// </summary>
    int Reference(object value, Type type)
    {
        var id = nextId++;
        pending.Enqueue((id, value, type));
        return id;
    }

    /// <summary>
    /// Dispatches on the type given when the object was queued, which for a member is its declared
    /// type. The two marker classes come last and are known by their value.
    /// </summary>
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
        // Checked before the header, since a type without a known layout would otherwise be
        // described as a system class.
        foreach (var (_, ft) in members)
            if (!SaveShape.IsAllowed(ft))
                throw new ArgumentException($"{type.Name} has a member of type {ft} that cannot be saved");
        WriteClassHeader(id, SaveShape.Name(type), members, own: true);
        foreach (var f in fields)
            WriteMemberValue(f.FieldType, f.GetValue(value));
    }

    /// <summary>
    /// Writes the member list the first time a name is seen and a short back-reference after that.
    /// One name must therefore always come with the same members in the same order; WriteMap, whose
    /// members vary, handles its own header.
    /// </summary>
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
        // Type bytes for the whole class come first, then the details for those that need them.
        // Members int, text and bool give 0, 1, 0 and then 8, 1, as a text has no details.
        foreach (var m in members)
            w.Write(BinaryTypeOf(m.type));
        foreach (var m in members)
            WriteAdditionalInfo(m.type);
        if (own)
            w.Write(LibraryId);
    }

    void WriteSystemHeader(int id, string name, (string name, Type type)[] members) =>
        WriteClassHeader(id, name, members, own: false);

    /// <summary>
    /// Own types, and arrays of own records, count as classes because they need a library id; lists
    /// and maps fall through to system class.
    /// </summary>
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

    /// <summary>
    /// Must match BinaryTypeOf case by case: a reader knows from the type byte how much detail
    /// follows, so a mismatch shifts everything after it.
    /// </summary>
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

    /// <summary>
    /// Primitives go out bare, since the header already gave their type; other values start with a
    /// record byte. That byte is how a null, an inline text and a reference are told apart.
    /// </summary>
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
            // Queued under the declared type, which must agree with what the header said of this
            // member.
            w.Write(Reference(value, t));
        }
    }

    /// <summary>
    /// Each text takes a new id even though nothing refers back to it, so equal texts are written
    /// out in full each time. Null must be handled by the caller.
    /// </summary>
    void WriteString(string s)
    {
        w.Write(BinaryObjectString);
        w.Write(nextId++);
        w.Write(s);
    }
}

/*
 * Writes the bodies of arrays, lists and maps when WriteObject takes them from the queue. A list
 * or map writes its own few members and queues its contents as a separate array through Reference,
 * so that array follows later in the stream. Headers go through the shared metadata table, and
 * values must then follow in the order the header names them. Since contents are read when
 * dequeued, a collection must not change while a write is running.
 */
using System.Collections;

namespace Quorvane.Play;

/// <summary>Arrays, lists and maps of a save stream.</summary>
sealed partial class NrbfWriter
{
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

    /// <summary>
    /// Texts stand inline, each with an id of its own, and a null takes one ObjectNull byte. The
    /// length therefore always equals the number of entries written.
    /// </summary>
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

    /// <summary>
    /// Each slot holds only a reference or a null; the records themselves are queued and follow the
    /// array.
    /// </summary>
    void WriteRecordArray(int id, Array values, Type element)
    {
        WriteArrayHeader(id, values.Length, TypeClass);
        w.Write(SaveShape.Name(element));
        w.Write(LibraryId);
        foreach (var v in values)
            WriteMemberValue(element, v);
    }

    /// <summary>
    /// Ends at the element type byte. The caller must go on with the type name, and for own types
    /// the library id, before any element.
    /// </summary>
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
        // A copy of exactly list.Count slots, so no spare capacity is saved. Its runtime type,
        // such as int[] for a list of ints, decides how _items is described and written.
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
        // Fills _version, for which the reader accepts any int.
        w.Write(list.Count);
    }

    void WriteMap(int id, IDictionary map, Type type)
    {
        // The runtime leaves the pairs out of a map that never held any, so such a map has
        // three members and needs member lists of its own.
        var hasPairs = map.Count > 0;
        var name = SaveShape.Name(type);
        // The metadata table expects one member list per key. With a shared key, a filled map
        // could point back to an empty map's three members and its fourth value would be misread.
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
            // One type byte per member in the order of names. The four writes after them supply
            // the details in that same order.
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
        // From here the values follow the member order: Version, Comparer, HashSize, then
        // KeyValuePairs if present.
        w.Write(map.Count);
        // One comparer object serves every map, as the runtime shares its default comparer.
        if (comparerId == 0)
            comparerId = Reference(ComparerMarker.instance, typeof(ComparerMarker));
        w.Write(MemberReference);
        w.Write(comparerId);
        // For example, 1 entry gives 3, 4 entries give 5 and 9 give 11.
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
        // The first pair carries the full member list; later ones refer back to it, but each still
        // takes a fresh id.
        foreach (DictionaryEntry e in pairs.map)
        {
            // Key-value pairs are value types: written inline.
            WriteSystemHeader(nextId++, pairName, [("key", typeof(string)), ("value", valueType)]);
            WriteMemberValue(typeof(string), e.Key);
            WriteMemberValue(valueType, e.Value);
        }
    }

    /// <summary>
    /// Smallest prime not below n, and at least 3. Trial division can stop at the square root,
    /// because a larger divisor would pair with a smaller one already tried.
    /// </summary>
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

    /// <summary>
    /// Holds no data; its type tells WriteObject to write a comparer with no members.
    /// </summary>
    sealed class ComparerMarker
    {
        public static readonly ComparerMarker instance = new();
    }

    /// <summary>
    /// Keeps the map's type beside the map, because the pair and value type names are derived from
    /// it when the array is written.
    /// </summary>
    sealed record PairArray(Type mapType, IDictionary map);
}

using System.Reflection;

namespace Quorvane.Play;

/// <summary>
/// The only types a save stream may hold, and how each is written: the game's own records with
/// their public fields in declaration order, texts, 32-bit ints and floats, flags, int arrays,
/// and lists and text-keyed maps of these.
/// </summary>
static class SaveShape
{
    public const string Library = "Quorvane.Saves, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    public const string ListName = "System.Collections.Generic.List`1";
    public const string DictionaryName = "System.Collections.Generic.Dictionary`2";
    public const string PairName = "System.Collections.Generic.KeyValuePair`2";
    public const string ComparerName = "System.Collections.Generic.GenericEqualityComparer`1";

    static readonly HashSet<Type> OwnRecords =
    [
        typeof(QXPlayerData),
        typeof(QXLandData),
        typeof(QXAnimalData),
        typeof(QXInteriorData),
        typeof(QXWeaponData),
        typeof(QXSkillData),
        typeof(QXMonstaerData),
        typeof(QXTargetItemData),
        typeof(QXViewAdCount),
        typeof(QVFreePassData),
        typeof(QXGameOption),
    ];

    public static bool IsOwnRecord(Type t) => OwnRecords.Contains(t);

    public static bool IsOwnEnum(Type t) => t == typeof(SKILL_ITEM);

    public static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMap(Type t) =>
        t.IsGenericType
        && t.GetGenericTypeDefinition() == typeof(Dictionary<,>)
        && t.GetGenericArguments()[0] == typeof(string);

    /// <summary>Whether a value of this type may stand in a save stream.</summary>
    public static bool IsAllowed(Type t) =>
        t == typeof(int)
        || t == typeof(float)
        || t == typeof(bool)
        || t == typeof(string)
        || t == typeof(int[])
        || IsOwnRecord(t)
        || IsOwnEnum(t)
        || (IsList(t) && IsElement(t.GetGenericArguments()[0]))
        || (IsMap(t) && IsElement(t.GetGenericArguments()[1]));

    static bool IsElement(Type t) => t == typeof(string) || t == typeof(int) || IsOwnRecord(t);

    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    /// <summary>Public instance fields in declaration order.</summary>
    public static FieldInfo[] Fields(Type t)
    {
        lock (fieldCache)
        {
            if (!fieldCache.TryGetValue(t, out var fields))
                fieldCache[t] = fields = t.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .OrderBy(f => f.MetadataToken)
                    .ToArray();
            return fields;
        }
    }

    /// <summary>The name written for a type, as the runtime's formatter names it.</summary>
    public static string Name(Type t)
    {
        if (IsOwnRecord(t) || IsOwnEnum(t))
            return t.Name;
        if (t == typeof(string))
            return "System.String";
        if (t == typeof(int))
            return "System.Int32";
        if (IsList(t))
            return $"{ListName}[[{Qualified(t.GetGenericArguments()[0])}]]";
        if (IsMap(t))
            return $"{DictionaryName}{Arguments(t)}";
        throw new ArgumentException($"{t} cannot be saved");
    }

    public static string PairTypeName(Type map) => $"{PairName}{Arguments(map)}";

    public static string ComparerTypeName => $"{ComparerName}[[{Qualified(typeof(string))}]]";

    static string Arguments(Type map)
    {
        var a = map.GetGenericArguments();
        return $"[[{Qualified(a[0])}],[{Qualified(a[1])}]]";
    }

    static string Qualified(Type t) => $"{Name(t)}, {(IsOwnRecord(t) ? Library : CoreLibrary)}";
}

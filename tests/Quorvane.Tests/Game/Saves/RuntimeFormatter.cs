/*
 * Runs object graphs through BinaryFormatter in both directions, with SaveNames translating type
 * names between the game assembly and the library name used in the save streams. Dump turns a
 * graph into text, so that two graphs can be compared by value.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Saves;

/// <summary>The runtime's own object-graph formatter, mapped to the save streams' bare type names: the independent peer.</summary>
static partial class RuntimeFormatter
{
    public static byte[] Serialize(object value)
    {
        using var buffer = new MemoryStream();
        new BinaryFormatter { Binder = new SaveNames() }.Serialize(buffer, value);
        return buffer.ToArray();
    }

    public static object Deserialize(byte[] bytes)
    {
        using var buffer = new MemoryStream(bytes);
        return new BinaryFormatter { Binder = new SaveNames() }.Deserialize(buffer);
    }

    /// <summary>Every public field, nested, as text: equal graphs give equal text.</summary>
    public static string Dump(object? value) =>
        JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Matches a game type named as an argument inside a generic type's name; group 1 is the bare
    /// type name.
    /// </summary>
    [GeneratedRegex(@"(\w+), Quorvane\.Saves, Version=0\.0\.0\.0, Culture=neutral, PublicKeyToken=null")]
    private static partial Regex OwnArgument();

    sealed class SaveNames : SerializationBinder
    {
        static readonly string Game = typeof(QXPlayerData).Assembly.GetName().Name!;

        public override Type? BindToType(string assemblyName, string typeName)
        {
            // The stream holds only the bare name, so the namespace and the real assembly are
            // added back.
            if (assemblyName == SaveShape.Library)
                return Type.GetType($"Quorvane.Play.{typeName}, {Game}", throwOnError: true);
            // A list or map belongs to a framework assembly but may name game types as arguments,
            // so those are rewritten before the whole name is looked up.
            var local = OwnArgument().Replace(typeName, m => $"Quorvane.Play.{m.Groups[1].Value}, {Game}");
            return Type.GetType($"{local}, {assemblyName}", throwOnError: true);
        }

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            if (serializedType.Assembly == typeof(QXPlayerData).Assembly)
            {
                assemblyName = SaveShape.Library;
                typeName = serializedType.Name;
                return;
            }
            // Null for both leaves the type under the formatter's own default naming.
            assemblyName = null;
            typeName = null;
        }
    }
}

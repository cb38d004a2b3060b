using System.Globalization;

namespace Quorvane.Play;

/// <summary>A request form: name and text pairs, sent url-encoded in the order they were added.</summary>
public sealed class NetForm
{
    public readonly List<KeyValuePair<string, string>> fields = new();

    /// <summary>A form that starts with the protocol version, as every game-server form does.</summary>
    public static NetForm Versioned() => new NetForm().AddField("server_ver", QVUtitly.g_server_version);

    public NetForm AddField(string name, string? value)
    {
        fields.Add(new(name, value ?? ""));
        return this;
    }

    public NetForm AddField(string name, int value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));

    public string? this[string name] => fields.FirstOrDefault(f => f.Key == name).Value;
}

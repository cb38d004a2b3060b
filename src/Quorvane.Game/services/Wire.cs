using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Play;

/// <summary>JSON on the wire: public fields in declaration order, under their own names.</summary>
public static class Wire
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The reply read into its record, or none for a missing or unreadable reply.</summary>
    public static T? TryRead<T>(string? text)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception e)
            when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            QVUtitly.LOG($"Wire::TryRead() unreadable reply: {e.Message}");
            return null;
        }
    }
}

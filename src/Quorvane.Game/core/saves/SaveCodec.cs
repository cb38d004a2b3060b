using System.Runtime.Serialization;

namespace Quorvane.Play;

/// <summary>Save records to and from bytes. A stream that does not hold the expected type reads as none.</summary>
public static class SaveCodec
{
    public static byte[] Encode(object value)
    {
        using var buffer = new MemoryStream();
        NrbfWriter.Write(buffer, value);
        return buffer.ToArray();
    }

    public static void Encode(Stream stream, object value) => NrbfWriter.Write(stream, value);

    /// <summary>The value of the expected type, or none for bytes that are not a save of that type.</summary>
    public static T? TryDecode<T>(byte[] bytes)
        where T : class => TryDecode(bytes, typeof(T)) as T;

    public static object? TryDecode(byte[] bytes, Type expected)
    {
        if (bytes.Length > NrbfReader.MaxBytes)
            return null;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return NrbfReader.Read(stream, expected);
        }
        catch (Exception e) when (IsBadData(e))
        {
            QVUtitly.LOG($"SaveCodec::TryDecode() unreadable: {e.Message}");
            return null;
        }
    }

    /// <summary>The faults bad bytes can raise in the decoder and in our checks.</summary>
    internal static bool IsBadData(Exception e) =>
        e
            is SerializationException
                or IOException // a string length read as negative, from the binary reader
                or InvalidDataException
                or EndOfStreamException
                or NotSupportedException
                or InvalidOperationException
                or ArgumentException
                or OverflowException
                or FormatException;
}

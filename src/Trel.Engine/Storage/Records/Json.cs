namespace Trel.Engine;

using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

/// <summary>
/// Turns plain records into compact JSON and back, alike in every culture. A record's public fields, in the order they are
/// declared, are its keys. A field holds a boolean, an int, long, float or double, an enumeration (as its number), a text,
/// a date (as ISO 8601 in UTC), another record, or an array, list or text-keyed dictionary of these.
/// </summary>
public static class Json
{
    public static string Write(object record) => Encoding.UTF8.GetString(ToBytes(record));

    /// <summary>Reads a record. Unknown keys are passed over, and the fields of missing ones keep their defaults.</summary>
    /// <exception cref="BadRecordException">
    /// The text is not one whole JSON object, holds none of the record's keys, lacks one marked <c>[JsonRequired]</c>, or has
    /// a value that its field cannot take.
    /// </exception>
    public static T Read<T>(string text) where T : class, new() => Read<T>(Encoding.UTF8.GetBytes(text));

    internal static T Read<T>(ReadOnlyMemory<byte> bytes) where T : class, new()
    {
        if (!Utf8.IsValid(bytes.Span))
            throw new BadRecordException("It is not text.");

        // Some text editors put a byte order mark in front of whatever they save.
        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(bytes);
            return (T)RecordReader.Read(document.RootElement, typeof(T), typeof(T).Name);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is how the library refuses a text that escapes half of a surrogate pair.
            throw new BadRecordException("It is not valid JSON.", exception);
        }
    }

    internal static byte[] ToBytes(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            RecordWriter.Write(writer, record);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The fields that are a record's keys, those of its base class first.</summary>
    internal static FieldInfo[] FieldsOf(Type type)
    {
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        Array.Sort(own, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return type.BaseType is { } parent ? [.. FieldsOf(parent), .. own] : own;
    }
}

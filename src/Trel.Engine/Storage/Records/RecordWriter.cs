/*
 * Walks a value recursively and puts it out through the caller's writer. Write picks the form by
 * the runtime type, and lists, dictionaries and records call it again for their contents. Whatever
 * no earlier case takes is treated as a record and written by its public fields, under the names
 * that RecordReader looks up.
 */
namespace Trel.Engine;

using System.Collections;
using System.Globalization;
using System.Text.Json;

/// <summary>The writing half of <see cref="Json"/>.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // Enumerations go out as numbers, so a member can be renamed without harm to saved
            // files, but renumbering changes what they mean.
            case int or long or Enum: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            // Kept apart from double so that 0.1f is written as 0.1 and not as
            // 0.10000000149011612.
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case string text: writer.WriteStringValue(text); break;
            case DateTime date: writer.WriteStringValue(InUtc(date)); break;
            case IList items: WriteList(writer, items); break;
            case IDictionary entries: WriteDictionary(writer, entries); break;
            default: WriteRecord(writer, value); break;
        }
    }

    // A date of no stated kind is taken for UTC, or the file would depend on the machine's time zone.
    private static DateTime InUtc(DateTime date) =>
        date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : DateTime.SpecifyKind(date, DateTimeKind.Utc);

    private static void WriteList(Utf8JsonWriter writer, IList items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteDictionary(Utf8JsonWriter writer, IDictionary entries)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in entries)
        {
            // Keys must be strings; the cast throws for a dictionary with any other kind.
            writer.WritePropertyName((string)entry.Key);
            Write(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        var fields = Json.FieldsOf(record.GetType());
        // A value of an unsupported type, such as a decimal, ends up here and is refused, since it
        // would otherwise become an empty object, which the reader does not accept.
        if (fields.Length == 0)
            throw new NotSupportedException($"A {record.GetType().Name} has no public fields to write.");

        writer.WriteStartObject();
        foreach (var field in fields)
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record));
        }

        writer.WriteEndObject();
    }
}

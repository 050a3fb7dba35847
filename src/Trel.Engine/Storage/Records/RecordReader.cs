/*
 * Builds objects by reflection from parsed JSON. Read hands a value to TryRead, which picks a case
 * by the wanted type and the JSON kind and gives null for a mismatch, and Read turns that null
 * into a BadRecordException. Lists, dictionaries and records call Read again for their contents,
 * so one bad value among them refuses the whole text. A JSON null is accepted only for a record's
 * field that is declared nullable.
 */
namespace Trel.Engine;

using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The reading half of <see cref="Json"/>.</summary>
internal static class RecordReader
{
    private const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK";
    /// <summary>
    /// A date without an offset is taken as UTC, and one with an offset is converted: 02:00+02:00
    /// becomes 00:00.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <param name="key">What an error calls the value.</param>
    public static object Read(JsonElement value, Type type, string key) =>
        TryRead(value, Nullable.GetUnderlyingType(type) ?? type, key)
        ?? throw new BadRecordException($"\"{key}\" has a value of the wrong kind or out of range.");

    /// <summary>
    /// An enumeration's type code is that of its underlying integer, so its case must stand before
    /// Int32 and Int64. Numbers must fit: 1.5 for an int is refused, and so is 1e39 for a float,
    /// which would become infinity.
    /// </summary>
    private static object? TryRead(JsonElement value, Type type, string key) => (Type.GetTypeCode(type), value.ValueKind) switch
    {
        (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
        (_, JsonValueKind.Number) when type.IsEnum => value.TryGetInt64(out var number) ? ToEnum(type, number) : null,
        (TypeCode.Int32, JsonValueKind.Number) when value.TryGetInt32(out var number) => number,
        (TypeCode.Int64, JsonValueKind.Number) when value.TryGetInt64(out var number) => number,
        (TypeCode.Single, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        (TypeCode.Double, JsonValueKind.Number) when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        (TypeCode.String, JsonValueKind.String) => value.GetString(),
        (TypeCode.DateTime, JsonValueKind.String) => ToDate(value.GetString()),
        (TypeCode.Object, JsonValueKind.Array) when type.IsAssignableTo(typeof(IList)) => ReadList(value, type, key),
        (TypeCode.Object, JsonValueKind.Object) when !type.IsArray => Activator.CreateInstance(type) switch
        {
            null or IList => null,
            IDictionary entries => Fill(entries, value),
            var record => Fill(record, value, key),
        },
        _ => null,
    };

    private static object? ToEnum(Type type, long number)
    {
        var member = Enum.ToObject(type, number);
        // ToObject cuts the number down to the underlying type, so the result is compared with the
        // input: 300 for a byte enumeration becomes 44 and is refused. A number that fits but
        // belongs to no member is let through.
        return Convert.ToDecimal(member, CultureInfo.InvariantCulture) == number ? member : null;
    }

    private static DateTime? ToDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, AsUtc, out var date) ? date : null;

    private static object? ReadList(JsonElement value, Type type, string key)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // An array of the exact item type can be the result itself or go to the list's constructor
        // that takes a sequence.
        var items = Array.CreateInstance(itemType, value.GetArrayLength());
        var index = 0;
        foreach (var item in value.EnumerateArray())
            items.SetValue(Read(item, itemType, key), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, args: [items]);
    }

    private static IDictionary Fill(IDictionary entries, JsonElement value)
    {
        var itemType = entries.GetType().GenericTypeArguments[1];
        // Where a key is repeated, the last value wins.
        foreach (var entry in value.EnumerateObject())
            entries[entry.Name] = Read(entry.Value, itemType, entry.Name);
        return entries;
    }

    private static object Fill(object record, JsonElement value, string key)
    {
        var hasAnyKey = false;
        foreach (var field in Json.FieldsOf(record.GetType()))
        {
            if (!value.TryGetProperty(field.Name, out var entry))
            {
                if (field.IsDefined(typeof(JsonRequiredAttribute)))
                    throw new BadRecordException($"\"{key}\" lacks \"{field.Name}\".");
                continue;
            }
            hasAnyKey = true;
            var isNone = entry.ValueKind == JsonValueKind.Null && MayBeNull(field);
            field.SetValue(record, isNone ? null : Read(entry, field.FieldType, field.Name));
        }

        // An object such as {} is refused even when no field is marked as required.
        return hasAnyKey ? record : throw new BadRecordException($"\"{key}\" has none of its keys.");
    }

    /// <summary>
    /// A string? or int? field takes null. For a plain string the null goes on to Read, which
    /// refuses it.
    /// </summary>
    private static bool MayBeNull(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).WriteState == NullabilityState.Nullable;
}

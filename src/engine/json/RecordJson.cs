/*
 * Walks a record depth first and writes it as UTF-8 JSON into a memory buffer, which ToJson then
 * turns into a string. Write chooses the JSON form by a value's runtime type; what is neither
 * null, a scalar nor a list goes to WriteRecord, which calls Write again for each field's value.
 * The order of the cases in Write matters, because some types would match more than one.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvane.Engine;

/// <summary>
/// Turns plain records into JSON and back. A record is its public and <see cref="StoredAttribute"/> fields, each under its
/// declared name; properties, plain dictionaries and <see cref="NotStoredAttribute"/> fields are left out.
/// </summary>
public static partial class RecordJson
{
    public static string ToJson(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = indented };
        // Disposing the writer flushes its remaining bytes, so the buffer is complete only after
        // this block.
        using (var writer = new Utf8JsonWriter(buffer, options))
            Write(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // An enum also reports its integer's type code, so it must be caught before the number
            // case, which would write the member's name unquoted. LogLevel.Error becomes 2.
            case Enum member:
                writer.WriteRawValue(member.ToString("D"));
                break;
            // JSON has no number for these; as text they still read back.
            case string or char or float.NaN or double.NaN:
            case float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case IConvertible number when IsNumber(number.GetTypeCode()):
                writer.WriteRawValue(number.ToString(CultureInfo.InvariantCulture));
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (object? item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IRecordHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in RecordField.Of(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.Info.GetValue(record));
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// TypeCode runs from SByte, 5, to Decimal, 15; Boolean, 3, and Char, 4, lie below.
    /// </summary>
    static bool IsNumber(TypeCode code) => code is >= TypeCode.SByte and <= TypeCode.Decimal;
}

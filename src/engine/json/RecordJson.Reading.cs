/*
 * Fills plain records from JSON by reflection over their stored fields. Read chooses by the target
 * type: scalars are converted from their text, lists are built item by item, and what remains is
 * treated as a record, with Read called again for each item and member. The declared nullability
 * travels along, so that a null can be judged where it would be stored.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zorvane.Engine;

public static partial class RecordJson
{
    /// <summary>
    /// A new record filled from the text; null for an empty text. Members that the text lacks keep what the constructor gave
    /// them, as does a null for a field that is not nullable; unknown members are ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T? FromJson<T>(string? json) =>
        !string.IsNullOrWhiteSpace(json) && Read(JsonData.ParseElement(json), typeof(T), null, null) is T record
            ? record
            : default;

    /// <summary>
    /// The caller decides what a null result means. The current value matters only to records,
    /// which are filled on top of it.
    /// </summary>
    static object? Read(JsonElement json, Type type, NullabilityInfo? nullability, object? current)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(object))
            return JsonData.TextOf(json);
        // Takes in strings, booleans, numbers and enums; a JSON 5 read into a string gives "5".
        if (type.IsAssignableTo(typeof(IConvertible)))
            return ReadScalar(json, type);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type, nullability);
        return ReadRecord(json, type, current);
    }

    static object ReadScalar(JsonElement json, Type type)
    {
        if (json.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
            throw Mismatch(json, type);
        string text = JsonData.TextOf(json);
        var culture = CultureInfo.InvariantCulture;
        try
        {
            // These type codes are the whole numbers. An enum reports the code of its underlying
            // type, so it is read by number, not by name.
            if (Type.GetTypeCode(type) is < TypeCode.SByte or > TypeCode.UInt64)
                return Convert.ChangeType(text, type, culture);

            // Through decimal, which holds every 64-bit time exactly and also takes a whole number written as 3.0.
            decimal whole = decimal.Truncate(decimal.Parse(text, NumberStyles.Float, culture));
            // 3.7 has been cut to 3 by now, while 300 overflows a byte and ends as a mismatch.
            object number = Convert.ChangeType(whole, Type.GetTypeCode(type), culture);
            return type.IsEnum ? Enum.ToObject(type, number) : number;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Mismatch(json, type);
        }
    }

    static IList ReadList(JsonElement json, Type type, NullabilityInfo? nullability)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Mismatch(json, type);
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var itemNullability = nullability?.ElementType ?? nullability?.GenericTypeArguments.FirstOrDefault();
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (var element in json.EnumerateArray())
        {
            object? item = Read(element, itemType, itemNullability, null);
            // A field can keep its old value, but an item has none, so null is refused. Without
            // nullability, as for a list at the top, it passes.
            if (item is null && itemNullability?.ReadState == NullabilityState.NotNull)
                throw Mismatch(element, itemType);
            items.SetValue(item, index++);
        }
        // Other list types need a constructor that accepts the array, as List has.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    static object ReadRecord(JsonElement json, Type type, object? current)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json, type);
        // A nested object is filled in place, so members that the JSON lacks keep their values. A
        // struct is a boxed copy, which the caller stores back.
        object record = current ?? Create(type);
        foreach (var stored in RecordField.Of(type))
        {
            if (!json.TryGetProperty(stored.Name, out var member))
                continue;
            var (field, nullability) = stored;
            object? value = Read(member, field.FieldType, nullability, field.GetValue(record));
            if (value is not null || nullability.ReadState != NullabilityState.NotNull)
                field.SetValue(record, value);
        }
        (record as IRecordHooks)?.OnAfterDeserialize();
        return record;
    }

    /// <summary>
    /// Without a parameterless constructor the fields start zeroed and no initializer runs.
    /// </summary>
    static object Create(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    static JsonException Mismatch(JsonElement json, Type type) => new($"A JSON {json.ValueKind} cannot be read as {type.Name}.");
}

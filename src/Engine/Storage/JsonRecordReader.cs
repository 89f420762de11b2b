/*
 * Fills a record object from parsed JSON by matching property names to the fields of its shape.
 * Populate hands each value to TryRead, which converts it by kind, returning to Populate for
 * nested records and, through TryReadItems, to itself for list elements. A value that does not fit
 * comes back as false, and the caller then keeps the field or puts in a default. PopulateStrict
 * runs the same walk with a pair of per-thread fields switched on, where TryReadInteger notes the
 * first bad integer without stopping the walk.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Foldway.Engine.Storage;

/// <summary>
/// Reads JSON into records. Members the record does not have are ignored; a member whose value does not
/// fit its field leaves the field as it was; a list element that does not fit becomes the element default,
/// so parallel lists keep their positions.
/// </summary>
internal static class JsonRecordReader
{
    // Set while a strict read runs: the first integer member written as text or outside its type's range.
    [ThreadStatic] private static bool strict;
    /// <summary>
    /// Per thread like the flag above, so strict and lenient reads on different threads do not mix.
    /// Still null after a strict walk when no integer misfit was met.
    /// </summary>
    [ThreadStatic] private static string? misfit;

    /// <summary>Like <see cref="Populate"/>, answering the first integer member written as text or out of its type's range, or none.</summary>
    public static string? PopulateStrict(JsonElement json, RecordShape shape, object target)
    {
        (strict, misfit) = (true, null);
        // Cleared even when the walk throws; left set, the next lenient read on this thread would
        // go on noting misfits.
        try
        {
            // The walk continues past a misfit, so the target may already be changed when a reason
            // is returned and the caller has to discard it.
            Populate(json, shape, target);
            return misfit;
        }
        finally
        {
            (strict, misfit) = (false, null);
        }
    }

    /// <summary>
    /// A name that occurs twice is applied twice: the later fitting value wins, and a second nested
    /// object is laid over the first.
    /// </summary>
    public static void Populate(JsonElement json, RecordShape shape, object target)
    {
        foreach (var property in json.EnumerateObject())
        {
            if (!shape.ByName.TryGetValue(property.Name, out var field) || field.Shape.Kind == RecordValueKind.EngineEvent) continue;
            // A nested record is filled in place so that members absent from the JSON survive. For
            // a struct field this is a boxed copy, which only the SetValue below stores back.
            var current = field.Shape.Kind == RecordValueKind.Record ? field.Info.GetValue(target) : null;
            if (TryRead(property.Value, field.Shape, current, out var value)) field.Info.SetValue(target, value);
        }
    }

    private static bool TryRead(JsonElement json, RecordValueShape shape, object? existing, out object? value)
    {
        value = null;
        switch (shape.Kind)
        {
            case RecordValueKind.Bool:
                if (json.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
                value = json.GetBoolean();
                return true;
            case RecordValueKind.Single:
                if (!TryReadDouble(json, out var single)) return false;
                value = (float)single;
                return true;
            case RecordValueKind.Double:
                if (!TryReadDouble(json, out var number)) return false;
                value = number;
                return true;
            case RecordValueKind.Char:
                return TryReadChar(json, out value);
            case RecordValueKind.String:
                // A number is kept exactly as spelled, so 1.50 becomes "1.50"; null, true, objects
                // and arrays are refused.
                value = json.ValueKind switch
                {
                    JsonValueKind.String => json.GetString(),
                    JsonValueKind.Number => json.GetRawText(),
                    _ => null,
                };
                return value != null;
            case RecordValueKind.Enum:
                if (!TryReadInteger(json, Type.GetTypeCode(Enum.GetUnderlyingType(shape.Type)), out var raw)) return false;
                // Enum.ToObject does not check for a named member, so an undefined number is kept
                // as it is.
                value = Enum.ToObject(shape.Type, raw!);
                return true;
            case RecordValueKind.Record:
                if (json.ValueKind != JsonValueKind.Object) return false;
                // List elements arrive without an existing object, as does a field that is null;
                // both start from a new instance.
                var target = existing ?? shape.Record.CreateInstance();
                Populate(json, shape.Record, target);
                value = target;
                return true;
            case RecordValueKind.List or RecordValueKind.Array:
                return TryReadItems(json, shape, out value);
            case RecordValueKind.EngineEvent or RecordValueKind.Unsupported:
                return false;
            default:
                // The kinds left over are the whole-number types, told apart by the field type's
                // own type code.
                return TryReadInteger(json, Type.GetTypeCode(shape.Type), out value);
        }
    }

    private static bool TryReadItems(JsonElement json, RecordValueShape shape, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Array) return false;
        var count = json.GetArrayLength();
        // An array gets its full length at once and is filled by index; a list gets only capacity,
        // stays at Count 0 and has to grow through Add. Either one replaces the field's old
        // collection instead of extending it.
        IList items = shape.Kind == RecordValueKind.Array
            ? Array.CreateInstance(shape.Element.Type, count)
            : (IList)Activator.CreateInstance(shape.Type, count)!;
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // A misfit still takes up its place: in [1,"x",3] read as whole numbers, 3 stays at
            // index 2.
            var element = TryRead(item, shape.Element, null, out var read) ? read : shape.Element.CreateDefault();
            if (shape.Kind == RecordValueKind.Array) items[index++] = element;
            else items.Add(element);
        }
        value = items;
        return true;
    }

    private static bool TryReadDouble(JsonElement json, out double value)
    {
        value = 0;
        // The text branch takes back the "NaN" and "Infinity" that the writer produces, and also
        // numbers written as text, such as "1.5".
        return json.ValueKind switch
        {
            JsonValueKind.Number => json.TryGetDouble(out value),
            JsonValueKind.String => double.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
    }

    private static bool TryReadChar(JsonElement json, out object? value)
    {
        value = null;
        // Exactly one UTF-16 unit is accepted, so "" and "ab" are refused; a number is taken as
        // the character code, 65 giving 'A'.
        if (json.ValueKind == JsonValueKind.String && json.GetString() is { Length: 1 } text) value = text[0];
        else if (json.ValueKind == JsonValueKind.Number && json.TryGetUInt16(out var code)) value = (char)code;
        return value != null;
    }

    // Integral text is taken as is; a fraction is cut toward zero; a value outside the type's range is refused.
    private static bool TryReadInteger(JsonElement json, TypeCode code, out object? value)
    {
        var read = TryReadIntegerValue(json, code, out value);
        // Text is a misfit even when it converts: "12" still yields 12 but is noted. A fraction
        // such as 3.7 is cut to 3 and passes.
        if (strict && misfit is null && (!read || json.ValueKind != JsonValueKind.Number))
        {
            misfit = json.ValueKind switch
            {
                JsonValueKind.String => $"a number written as text, {LogText.Quote(json.GetString())}",
                JsonValueKind.Number => $"a number out of range for {code}, {LogText.Clip(json.GetRawText())}",
                _ => $"a {json.ValueKind} where a number belongs",
            };
        }
        return read;
    }

    // Integral text is taken as is; a fraction is cut toward zero; a value outside the type's range is refused.
    private static bool TryReadIntegerValue(JsonElement json, TypeCode code, out object? value)
    {
        value = null;
        decimal number;
        // Values beyond decimal's own range, such as 1e40, are refused here, before the conversion
        // to the target type.
        if (json.ValueKind == JsonValueKind.Number) { if (!json.TryGetDecimal(out number)) return false; }
        else if (json.ValueKind == JsonValueKind.String) { if (!decimal.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number)) return false; }
        else return false;
        number = decimal.Truncate(number);
        try
        {
            // Each arm boxes the exact type asked for, which adding to a typed list through IList
            // requires. For Byte, 255.9 was cut to 255 and fits, while 256 overflows and is
            // refused.
            value = code switch
            {
                TypeCode.SByte => (object)decimal.ToSByte(number),
                TypeCode.Byte => decimal.ToByte(number),
                TypeCode.Int16 => decimal.ToInt16(number),
                TypeCode.UInt16 => decimal.ToUInt16(number),
                TypeCode.Int32 => decimal.ToInt32(number),
                TypeCode.UInt32 => decimal.ToUInt32(number),
                TypeCode.Int64 => decimal.ToInt64(number),
                TypeCode.UInt64 => decimal.ToUInt64(number),
                _ => null,
            };
        }
        catch (OverflowException)
        {
            return false;
        }
        // A type code without an arm above leaves null and counts as refused.
        return value != null;
    }
}

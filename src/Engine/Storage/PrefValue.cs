namespace Foldway.Engine.Storage;

/// <summary>One stored preference value: an integer, a float or a text, tagged with its kind.</summary>
public readonly struct PrefValue : IEquatable<PrefValue>
{
    private PrefValue(PrefKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        this.text = text;
    }

    private readonly string? text;

    /// <summary>The type the value was stored with.</summary>
    public PrefKind Kind { get; }

    /// <summary>The integer, when <see cref="Kind"/> is <see cref="PrefKind.Int"/>; otherwise 0.</summary>
    public int IntValue { get; }

    /// <summary>The float, when <see cref="Kind"/> is <see cref="PrefKind.Float"/>; otherwise 0.</summary>
    public float FloatValue { get; }

    /// <summary>The text, when <see cref="Kind"/> is <see cref="PrefKind.String"/>; otherwise empty.</summary>
    public string StringValue => text ?? "";

    /// <summary>An integer value.</summary>
    public static PrefValue FromInt(int value) => new(PrefKind.Int, value, 0f, null);

    /// <summary>A float value.</summary>
    public static PrefValue FromFloat(float value) => new(PrefKind.Float, 0, value, null);

    /// <summary>A text value; none is stored as the empty text.</summary>
    public static PrefValue FromString(string? value) => new(PrefKind.String, 0, 0f, value ?? "");

    /// <summary>Same kind and same value; floats compare bit for bit, so NaN equals itself.</summary>
    public bool Equals(PrefValue other) =>
        Kind == other.Kind
        && IntValue == other.IntValue
        && BitConverter.SingleToInt32Bits(FloatValue) == BitConverter.SingleToInt32Bits(other.FloatValue)
        && string.Equals(StringValue, other.StringValue, StringComparison.Ordinal);

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is PrefValue other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(Kind, IntValue, FloatValue, StringValue);

    /// <inheritdoc/>
    public override string ToString() => Kind switch
    {
        PrefKind.Int => $"Int {IntValue}",
        PrefKind.Float => $"Float {FloatValue.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        _ => $"String \"{StringValue}\"",
    };

    /// <summary>Whether two values are equal.</summary>
    public static bool operator ==(PrefValue left, PrefValue right) => left.Equals(right);

    /// <summary>Whether two values differ.</summary>
    public static bool operator !=(PrefValue left, PrefValue right) => !left.Equals(right);
}

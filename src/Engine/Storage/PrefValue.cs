namespace Foldway.Engine.Storage;

/// <summary>One stored preference value: an integer, a float or a text, tagged with its kind.</summary>
public readonly struct PrefValue : IEquatable<PrefValue>
{
    private PrefValue(PrefKind kind, int intValue, float floatValue, string? text, PrefText? utf8 = null)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        this.text = text;
        this.utf8 = utf8;
    }

    private readonly string? text;
    private readonly PrefText? utf8;

    /// <summary>The type the value was stored with.</summary>
    public PrefKind Kind { get; }

    /// <summary>The integer, when <see cref="Kind"/> is <see cref="PrefKind.Int"/>; otherwise 0.</summary>
    public int IntValue { get; }

    /// <summary>The float, when <see cref="Kind"/> is <see cref="PrefKind.Float"/>; otherwise 0.</summary>
    public float FloatValue { get; }

    /// <summary>The text, when <see cref="Kind"/> is <see cref="PrefKind.String"/>; otherwise empty.</summary>
    public string StringValue => text ?? utf8?.Text ?? "";

    /// <summary>True when the text is held as UTF-8 bytes (<see cref="Utf8Text"/>), which a backend can store without decoding.</summary>
    public bool HoldsUtf8 => utf8 is not null;

    /// <summary>The text's UTF-8 bytes when <see cref="HoldsUtf8"/>; otherwise empty.</summary>
    public ReadOnlySpan<byte> Utf8Text => utf8 is null ? default : utf8.Utf8;

    /// <summary>The rewritable buffer behind the text, or none.</summary>
    internal PrefText? Utf8Buffer => utf8;

    /// <summary>An integer value.</summary>
    public static PrefValue FromInt(int value) => new(PrefKind.Int, value, 0f, null);

    /// <summary>A float value.</summary>
    public static PrefValue FromFloat(float value) => new(PrefKind.Float, 0, value, null);

    /// <summary>A text value; none is stored as the empty text.</summary>
    public static PrefValue FromString(string? value) => new(PrefKind.String, 0, 0f, value ?? "");

    /// <summary>A text held as UTF-8 bytes in <paramref name="buffer"/>, which is shared, not copied.</summary>
    internal static PrefValue FromUtf8(PrefText buffer) => new(PrefKind.String, 0, 0f, null, buffer);

    /// <summary>The same value with its text as a string of its own, for keeping beyond the owner's next rewrite.</summary>
    public PrefValue Detached() => utf8 is null ? this : FromString(utf8.Text);

    /// <summary>Same kind and same value; floats compare bit for bit, so NaN equals itself.</summary>
    public bool Equals(PrefValue other) =>
        Kind == other.Kind
        && IntValue == other.IntValue
        && BitConverter.SingleToInt32Bits(FloatValue) == BitConverter.SingleToInt32Bits(other.FloatValue)
        && (utf8 is not null && other.utf8 is not null
            ? utf8.Utf8.SequenceEqual(other.utf8.Utf8)
            : string.Equals(StringValue, other.StringValue, StringComparison.Ordinal));

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is PrefValue other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(Kind, IntValue, FloatValue, StringValue);

    /// <summary>The kind and the value, a long text cut as log lines quote it (<see cref="LogText.Quote"/>).</summary>
    public override string ToString() => Kind switch
    {
        PrefKind.Int => $"Int {IntValue}",
        PrefKind.Float => $"Float {FloatValue.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        _ => $"String {LogText.Quote(StringValue)}",
    };

    /// <summary>Whether two values are equal.</summary>
    public static bool operator ==(PrefValue left, PrefValue right) => left.Equals(right);

    /// <summary>Whether two values differ.</summary>
    public static bool operator !=(PrefValue left, PrefValue right) => !left.Equals(right);
}

namespace Balancy;

/// <summary>A content record that does not convert: the field where it failed and why.</summary>
internal sealed class ContentFieldException(string field, string reason) : Exception(reason)
{
    /// <summary>The field's path inside the record, such as "Prices[2].Items".</summary>
    public string Field { get; } = field;
}

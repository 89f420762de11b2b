namespace Foldway.Engine.Storage;

/// <summary>The type a preference was stored with; the numbers are the stored form.</summary>
public enum PrefKind
{
    /// <summary>A 32-bit integer.</summary>
    Int = 0,
    /// <summary>A single-precision float.</summary>
    Float = 1,
    /// <summary>A text.</summary>
    String = 2,
}

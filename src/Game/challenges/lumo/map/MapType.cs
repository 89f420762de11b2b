namespace Lumo;

/// <summary>Which way a map scrolls.</summary>
public enum MapType
{
    /// <summary>Upwards, biome above biome.</summary>
    Vertical = 0,
    /// <summary>Sideways.</summary>
    Horizontal = 1,
}

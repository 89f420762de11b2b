namespace Foldway.Sdk.LiveOps;

/// <summary>Which copy of the game's remote content the content service serves.</summary>
public enum ContentEnvironment
{
    /// <summary>Content being edited.</summary>
    Development = 0,
    /// <summary>Content under test.</summary>
    Stage = 1,
    /// <summary>Content players see.</summary>
    Production = 2,
}

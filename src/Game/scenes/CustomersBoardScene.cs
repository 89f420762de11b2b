namespace Foldway;

/// <summary>The customers board.</summary>
public static class CustomersBoardScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "CustomersBoardScene";

    /// <summary>Builds the scene.</summary>
    public static void Build() => BoardScene.Build(ConveyorBeltScene.CurrentFamily());
}

using System.Numerics;
using Foldway.Board.Customers;

namespace Foldway.Scenes;

/// <summary>
/// The customers board, a developer's variant: the board scene of the player's current family (the same record and
/// level) with a queue of customers waiting beside the collectors for runs of their colours.
/// </summary>
public static class CustomersBoardScene
{
    /// <summary>The scene's name; it is loaded by name.</summary>
    public const string Name = "CustomersBoardScene";

    // The queue runs from beside the collectors up and away to the left, seen from above (its own -z points there),
    // scaled so that the authored spacing of 8 puts the customers shoulder to shoulder.
    private static readonly Vector3 QueueFront = new(-2f, 0f, -7.6f);
    private const float QueueScale = 0.22f;
    private const float QueueTurnDegrees = 135f;

    /// <summary>Registers the state-file sections of the features this scene sets up.</summary>
    public static void RegisterStateSections() => CustomersStateSection.Register();

    /// <summary>Builds the board of the player's current family, then the queue.</summary>
    public static void Build()
    {
        BoardScene.Build(ConveyorBeltScene.CurrentFamily());
        CustomerTemplate.Register();
        var queue = new GameObject("CustomerManager");
        queue.Transform.Position = QueueFront;
        queue.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, QueueTurnDegrees * MathF.PI / 180f);
        queue.Transform.LocalScale = new Vector3(QueueScale);
        var manager = queue.AddComponent<CustomerManager>();
        manager.customerPrefab = Templates.Load(CustomerTemplate.Path);
        var placement = queue.AddComponent<CustomerQueuePlacement>();
        placement.manager = manager;
        placement.gap = 2.75f;
    }
}

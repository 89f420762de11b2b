using System.Numerics;

namespace Foldway.Board.Customers;

/// <summary>Keeps the queue's front just left of the leftmost collector shown, as the row grows and re-centres.</summary>
public class CustomerQueuePlacement : Behaviour
{
    /// <summary>The queue.</summary>
    public CustomerManager? manager;

    /// <summary>World distance from the leftmost collector's centre to the front customer.</summary>
    public float gap = 2.5f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (manager == null) return;
        float left = float.PositiveInfinity;
        foreach (var collector in manager.Collectors)
            if (collector != null && collector.GameObject.ActiveInHierarchy) left = MathF.Min(left, collector.Transform.Position.X);
        if (float.IsPositiveInfinity(left)) return;
        var position = Transform.Position;
        float x = left - gap;
        if (MathF.Abs(position.X - x) < 1e-4f) return;
        Transform.Position = new Vector3(x, position.Y, position.Z);
    }
}

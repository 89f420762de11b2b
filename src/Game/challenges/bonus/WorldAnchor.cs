using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Challenges.Bonus;

/// <summary>Keeps an interface element over a point of the world, as the main camera sees it.</summary>
public class WorldAnchor : Behaviour
{
    /// <summary>The world point the element sits over.</summary>
    public Vector3 world;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Transform is not RectTransform rect || rect.Parent is not RectTransform area || Camera.Main is not { } camera) return;
        var screen = camera.WorldToScreenPoint(world);
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(area, new Vector2(screen.X, screen.Y), out var local)) rect.AnchoredPosition = local;
    }
}

using System.Numerics;
using Foldway.Board.Hud;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// The level-start veil of a board scene: a dark screen image under the in-level screens and a board-wide collider on
/// the veil's own layer, both hidden until a level from level 2 starts.
/// </summary>
public static class BoardVeil
{
    // Under the level canvas, so the home button, the level number and the counters stay bright.
    private const int SortingOrder = -10;

    // Wide and deep enough for every framing of the board, so a press anywhere on it lifts the veil.
    private static readonly Vector3 ColliderSize = new(80f, 0.1f, 80f);
    private static readonly Vector3 ColliderCentre = new(0f, 0f, 4f);

    /// <summary>Builds the veil; call after the level and the board camera exist.</summary>
    public static BlockerMask Build()
    {
        var canvas = UiBuilder.Canvas("VeilCanvas", SortingOrder);
        var image = UiBuilder.Stretch("Veil", canvas.Transform).GameObject.AddComponent<Image>();
        image.Color = Color.FromBytes(0x0E, 0x0A, 0x24);
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);

        var content = new GameObject("BlockerMaskCollider") { Layer = BlockerMask.Layer };
        var collider = content.AddComponent<BoxCollider>();
        collider.Center = ColliderCentre;
        collider.Size = ColliderSize;
        content.SetActive(false);

        var mask = new GameObject("BlockerMask").AddComponent<BlockerMask>();
        mask.content = content;
        mask.veil = image;
        return mask;
    }
}

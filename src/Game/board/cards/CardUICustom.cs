using Foldway.Art;
using Foldway.Board.Zones;
using Foldway.Flow;
using Foldway.Services;

namespace Foldway.Board.Cards;

/// <summary>A card picture in an interface view (collection, rewards, reveal, quests, board carousel).</summary>
public class CardUICustom : Behaviour
{
    /// <summary>The face renderer.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The face shape; the engine keeps a face's shape on its renderer.</summary>
    public MeshRenderer? meshFilter;

    /// <summary>The outline shape.</summary>
    public MeshRenderer? meshFilterOutlineObject;

    /// <summary>The skin table.</summary>
    public SkinUnlock? skinUnlock;

    /// <summary>
    /// Shows a card of a family and colour: the colour's material and the family skin's card shape, or the family's
    /// card art of that colour when the skin names no shape.
    /// </summary>
    public void UpdateMesh(Card.Type type, Card.Color color)
    {
        if (Settings.colors is null)
        {
            Logger.LogError("Settings colors is null");
            return;
        }
        if (meshRenderer != null) meshRenderer.SharedMaterial = Settings.colors.GetMaterialForCard(color, type);
        var mesh = skinUnlock?.GetSkinInfo(type).cardMesh;
        if (string.IsNullOrEmpty(mesh)) mesh = CardArt.Id((int)type, (int)color);
        if (meshFilter != null) meshFilter.MeshId = mesh;
        if (meshFilterOutlineObject != null) meshFilterOutlineObject.MeshId = mesh;
    }
}

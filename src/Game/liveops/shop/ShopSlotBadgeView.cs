using Balancy;
using Balancy.Models.LiveOps.Store;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>The ribbon of a store slot's kind: the first badge record of the kind gives its text and image.</summary>
public sealed class ShopSlotBadgeView : Behaviour
{
    /// <summary>The ribbon's text.</summary>
    public Text? text;

    /// <summary>The ribbon's image.</summary>
    public Image? background;

    /// <summary>Shows the badge of <paramref name="slotType"/>; a default slot, or a kind without a badge record (logged), leaves the ribbon as it is.</summary>
    public void HandleSlotType(SlotType slotType)
    {
        if (slotType == SlotType.Default) return;
        var badge = DataEditor.Shop.BadgeInfos.Find(b => b.Type == slotType);
        if (badge is null)
        {
            Log.Warning($"LiveOps: the shop has no badge for slot kind {(int)slotType}");
            return;
        }
        GameObject.SetActive(true);
        if (text is not null) text.Value = badge.Text is { Key.Length: > 0 } key ? LiveOpsContent.Service.GetLocalizedText(key.Key) : "";
        DoruZudazuVezirodere.LoadAndSetSprite(badge.Background, background);
    }

    /// <summary>Shows the badge of the slot's kind.</summary>
    public void ApplySlotBadge(Slot slot) => HandleSlotType(slot.Type);
}

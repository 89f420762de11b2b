using Balancy.Localization;
using Balancy.Models.Offers;
using Balancy.Models.SmartObjects;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>
/// The game's record of one active content offer instance. Records are rebuilt on every offer update, so views
/// compare them by <see cref="OfferDataExtension.IsEqual"/>, never by identity.
/// </summary>
public abstract class OfferData : IComparable<OfferData>
{
    /// <summary>A record over the content service's active instance.</summary>
    protected OfferData(ActiveOffer offerBase) => GetOfferBase = offerBase;

    /// <summary>The content service's active instance.</summary>
    public ActiveOffer GetOfferBase { get; }

    /// <summary>The instance id text.</summary>
    public string GetInstanceID() => GetOfferBase.InstanceId;

    /// <summary>Ascending by priority.</summary>
    public int CompareTo(OfferData? other) => other is null ? 1 : GetPriority().CompareTo(other.GetPriority());

    /// <summary>The chain step the player is on; -1 when there is none.</summary>
    public virtual int GetMissionStep() => -1;

    /// <summary>The order among offers: a smaller number comes first.</summary>
    public abstract int GetPriority();

    /// <summary>The button look, or none.</summary>
    public abstract OfferButtonUI? GetOfferButtonUI();

    /// <summary>The asset name of the shop-slot look, or none.</summary>
    public abstract string? GetShopSlotAssetName();

    /// <summary>The reference id of the content offer.</summary>
    public abstract string GetOfferUnnyId();

    /// <summary>The game event that activated the instance, or none.</summary>
    public GameEvent? GetGameEvent() => global::Balancy.DataEditor.GetModelByUnnyId<GameEvent>(GetOfferBase.GameEventId);

    /// <summary>The offer's name.</summary>
    public abstract LocalizedString GetOfferName();

    /// <summary>True when the offer has a popup look.</summary>
    public abstract bool HasPopupUI();

    /// <summary>True when the offer has a button look.</summary>
    public bool HasButtonUI() => GetOfferButtonUI() is not null;

    /// <summary>True when the offer has a shop-slot look.</summary>
    public abstract bool HasShopSlotUI();

    /// <summary>True when the offer has a banner look.</summary>
    public abstract bool HasBannerUI();
}

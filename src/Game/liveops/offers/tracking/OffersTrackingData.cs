using System.Text.Json;
using System.Text.Json.Serialization;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;

/// <summary>The stored offer missions, one per game event ever seen, in creation order.</summary>
public sealed class OffersTrackingData
{
    /// <summary>The preferences key.</summary>
    public const string PREF_OFFERS_TRACKING_DATA = "PREF_OFFERS_TRACKING_DATA";

    /// <summary>The missions.</summary>
    public List<OfferTrackingInfo> OfferTrackingDataList { get; set; } = new();

    /// <summary>The game event id of each mission at the same index; rebuilt on load, never stored.</summary>
    [JsonIgnore]
    public List<int> UnnyIdList { get; } = new();

    /// <summary>The stored JSON text.</summary>
    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>The record a stored text holds; empty for a missing or empty text.</summary>
    /// <exception cref="JsonException">The text does not read.</exception>
    public static OffersTrackingData FromJson(string? text)
    {
        var data = string.IsNullOrEmpty(text) ? new OffersTrackingData() : JsonSerializer.Deserialize<OffersTrackingData>(text) ?? new OffersTrackingData();
        data.OfferTrackingDataList.RemoveAll(static e => e is null);
        foreach (var entry in data.OfferTrackingDataList) data.UnnyIdList.Add(entry.UnnyId);
        return data;
    }
}

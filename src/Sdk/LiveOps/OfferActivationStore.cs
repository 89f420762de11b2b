namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Keeps the offer activations in the preferences store, written on every change. A stored text that does not
/// read is logged, kept aside under the key + ".unreadable", and the activations start from the schedule again.
/// </summary>
internal static class OfferActivationStore
{
    /// <summary>The preferences key of the stored activations.</summary>
    public const string Key = "LiveOps.OfferActivations";

    /// <summary>The stored record, or a fresh one.</summary>
    public static OfferActivationsRecord Load()
    {
        var text = Prefs.GetString(Key);
        if (text.Length == 0) return new OfferActivationsRecord();
        if (JsonRecord.TryFromJson<OfferActivationsRecord>(text, out var stored, out var error) && stored is not null)
        {
            stored.Active.RemoveAll(i => i is null || i.InstanceId.Length == 0 || i.OfferId.Length == 0);
            stored.Scheduled.RemoveAll(m => m is null || m.Row.Length == 0);
            return stored;
        }
        Log.Error($"LiveOps: the stored offer activations under {Key} do not read ({error}); kept under {Key}.unreadable, starting from the schedule");
        Prefs.SetString(Key + ".unreadable", text);
        return new OfferActivationsRecord();
    }

    /// <summary>Writes <paramref name="record"/> with the running instances of <paramref name="active"/>.</summary>
    public static void Save(OfferActivationsRecord record, IReadOnlyList<ActiveOffer> active)
    {
        record.Active.Clear();
        foreach (var offer in active)
        {
            record.Active.Add(new OfferActivationsRecord.Instance
            {
                InstanceId = offer.InstanceId,
                OfferId = offer.OfferId,
                GameEventId = offer.GameEventId,
                IsGroup = offer.IsGroup,
                StartedAt = offer.StartedAt,
                EndsAt = offer.EndsAt,
                Limit = offer.Limit,
                Purchases = offer.Purchases,
            });
        }
        Prefs.SetString(Key, JsonRecord.ToJson(record));
    }
}

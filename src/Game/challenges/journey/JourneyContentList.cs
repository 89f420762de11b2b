using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.LiveOps.Adapters;
using Foldway.Saves;
using KVDEvents.Extensions;
using Models.Data;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The journey's challenges from the remote content's journey records, in order, with the one-time star migration:
/// a record whose reward item, or whose admission item, the game's inventory does not know is left out.
/// </summary>
internal static class JourneyContentList
{
    /// <summary>
    /// Runs the migration once per install (the key is written before the records are read) and answers whether it ran
    /// now. The migration turns a stored 0-star result of a listed challenge into 3 stars.
    /// </summary>
    public static bool ClaimMigration()
    {
        if (Prefs.HasKey(PersistentKeys.challengeMigrationCompleted)) return false;
        Prefs.SetInt(PersistentKeys.challengeMigrationCompleted, 1);
        return true;
    }

    /// <summary>The records as challenges; <paramref name="migrate"/> raises stored 0-star results of listed records to 3.</summary>
    public static List<Challenge> Build(bool migrate)
    {
        var list = new List<Challenge>();
        bool free = GameOtherData.JourneyChallengeConfig?.RemoveAdmissionCost ?? false;
        foreach (var record in GameOtherData.JourneyChallenges ?? [])
        {
            if (record is null) continue;
            if (migrate) Migrate(record.ChallengeID);
            if (ToChallenge(record, free) is { } challenge) list.Add(challenge);
            else Log.Warning($"Journey: challenge {record.ChallengeID} names an item the game does not know; left out");
        }
        return list;
    }

    private static void Migrate(int n)
    {
        var key = ChallengeResults.StarsKey(n);
        if (Prefs.HasKey(key) && Prefs.GetInt(key) == 0) Prefs.SetInt(key, ChallengeResults.MaxStars);
    }

    private static Challenge? ToChallenge(JourneyChallenges record, bool free)
    {
        var reward = record.Reward?.Items.FirstOrDefault();
        if (!EventExtensions.GetItemData(reward?.Item, out var rewardData) || rewardData is null) return null;
        var admission = record.AdmissionCost?.Items.FirstOrDefault();
        GameInventoryManager.ItemData? admissionData = null;
        if (admission is not null && (!EventExtensions.GetItemData(admission.Item, out admissionData) || admissionData is null)) return null;
        var colors = record.UsedColors?.Colors.Where(static c => c is not null).Select(static c => (Card.Color)(int)c!.Color).ToList() ?? [];
        var challenge = new Challenge((Card.Type)(int)record.DeckType, colors)
        {
            Index = record.ChallengeID,
            deckOrder = (Challenge.DeckOrder)(int)record.ChallangeBoard,
            RewardCurrency = rewardData.Item.ToCurrency(),
            RewardAmount = reward!.count,
            PriceCurrency = Currency.None,
        };
        if (admissionData is not null && !free)
        {
            challenge.PriceCurrency = admissionData.Item.ToCurrency();
            challenge.PriceAmount = admission!.count;
        }
        return challenge;
    }
}

using System.Text.Json;
using Balancy.Models;
using Balancy.Models.Offers;

namespace Models.Data;

/// <summary>
/// Holder of the remote journey, live-event, offer-timing, offer cool-down and lobby-footer data as applied at
/// start-up. Until then the journey runs its old setup, the other members are none and the footer is the built-in one.
/// </summary>
public static class GameOtherData
{
    private const string DefaultFooterJson = """
        [
          { "icon": { "id": "18709" }, "title": "Shop", "action": 4, "unnyId": "18715" },
          { "icon": { "id": "18714" }, "title": "Daily Challenge", "action": 3, "unnyId": "18720" },
          { "icon": { "id": "18712" }, "title": "Home", "action": 0, "unnyId": "18718" },
          { "icon": { "id": "18710" }, "title": "Quests", "action": 2, "unnyId": "18716" },
          { "icon": { "id": "18713" }, "title": "Challenges", "action": 1, "unnyId": "18719" }
        ]
        """;

    static GameOtherData()
    {
        Reset();
        EngineReset.Register(Reset);
    }

    /// <summary>The journey's new setup is on.</summary>
    public static bool IsUseNewSetup { get; set; }

    /// <summary>The journey singleton.</summary>
    public static JourneyChallengeConfig? JourneyChallengeConfig { get; set; }

    /// <summary>The journey challenges.</summary>
    public static List<JourneyChallenges>? JourneyChallenges { get; set; }

    /// <summary>The live events.</summary>
    public static List<EventData>? EventData { get; set; }

    /// <summary>Offer timing around interstitials and running out of cards.</summary>
    public static OfferFWYSettings? OfferFwySettings { get; set; }

    /// <summary>The offer cool-downs.</summary>
    public static List<OfferCooldowns>? OfferCooldowns { get; set; }

    /// <summary>The lobby footer's buttons; the built-in five until remote content is applied.</summary>
    public static List<FooterItem> FooterItems { get; set; } = null!;

    /// <summary>The built-in footer: Shop, Daily Challenge, Home, Quests, Challenges (a new list each call).</summary>
    public static List<FooterItem> InitializeDefaultFooterItems()
    {
        try
        {
            using var document = JsonDocument.Parse(DefaultFooterJson);
            return (List<FooterItem>)Balancy.ContentRecordJson.Read(document.RootElement, typeof(List<FooterItem>), ignoreCase: true);
        }
        catch (Exception exception) when (exception is JsonException or Balancy.ContentFieldException)
        {
            Log.Warning($"LiveOps: the built-in footer did not read ({exception.Message}); the footer is empty");
            return new List<FooterItem>();
        }
    }

    private static void Reset()
    {
        IsUseNewSetup = false;
        JourneyChallengeConfig = null;
        JourneyChallenges = null;
        EventData = null;
        OfferFwySettings = null;
        OfferCooldowns = null;
        FooterItems = InitializeDefaultFooterItems();
    }
}

using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A level-6 player booted headless into the lobby, where the chained offer runs; its chain (and any other tables)
/// can be authored for the test.
/// </summary>
internal sealed class ChainOfferGame : IDisposable
{
    /// <summary>The shipped chain's steps: free, paid, free, paid, free, paid.</summary>
    public static readonly string[] Steps = ["1027", "1029", "1030", "1032", "1033", "1035"];

    private readonly BootFixture game;
    private readonly string folder;

    /// <param name="items">The chain's store items (none: the shipped chain).</param>
    /// <param name="buttonAsset">The asset the offers' button look names (none: the shipped one).</param>
    public ChainOfferGame(string[]? items = null, string? buttonAsset = null)
    {
        folder = Directory.CreateTempSubdirectory("foldway-chain-").FullName;
        var list = string.Join(", ", (items ?? Steps).Select(i => "\"" + i + "\""));
        var tables = "\"Offers.OfferCOS\": [{\"unnyId\": \"1086\", \"unnyIdStoreItems\": [" + list + "], \"Type\": 1, "
            + "\"Name\": {\"Key\": \"OFFER/CHAIN\"}, \"Duration\": 172800, \"unnyIdButtonUI\": \"1041\", \"unnyIdPopupUI\": \"1042\", \"unnyIdShopSlotUI\": \"1043\", "
            + "\"PopupDescription\": {\"Key\": \"OFFER/CHAIN/POPUP\"}, \"Priority\": 5}]";
        if (buttonAsset is not null)
            tables += ", \"Offers.OfferButtonUIS\": [{\"unnyId\": \"1041\", \"Icon\": {\"Id\": \"20002\"}, \"Name\": \"OfferButton\", \"Asset\": {\"Name\": \"" + buttonAsset + "\"}, \"TimerTitle\": {\"Key\": \"DEFAULT/ENDS_IN\"}}]";
        File.WriteAllText(Path.Combine(folder, "chain.json"), "{" + tables + "}");
        game = new BootFixture(framesBetweenReports: 1, contentFolder: folder);
        game.BootToLobby(() => Foldway.Flow.GameManager.SetLevel(6));
        Host.RunUntil(() => LiveOpsSystem.TryGet<OfferService>()?.ButtonOffers.OfType<COData>().Any() == true, "the chain offer", 60 * 10);
        Host.RunFrames(5);
    }

    public HeadlessHost Host => game.Host;

    public static OfferPopupService Popups => LiveOpsSystem.Get<OfferPopupService>();

    public static OfferService Offers => LiveOpsSystem.Get<OfferService>();

    /// <summary>The running chain.</summary>
    public static COData Chain => Offers.ButtonOffers.OfType<COData>().Single();

    /// <summary>Steps until an offer popup shows and has settled; returns it.</summary>
    public BaseOfferPopup WaitForPopup()
    {
        Host.RunUntil(() => Popups.IsPopupVisible, "an offer popup", 60 * 5);
        Host.RunFrames(20);
        return Popups.CurrentPopup!;
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, true);
    }
}

using System.Numerics;
using Foldway.Board.Save;
using Foldway.Challenges.Journey;
using Foldway.Collectors;
using Foldway.Events.Collection.Screens;
using Foldway.Lobby;
using Foldway.Lobby.Boards;
using Foldway.Lobby.Carousel;
using Foldway.Lobby.Footer;
using Foldway.Screens;
using Foldway.Screens.Account;
using Foldway.Screens.SlidingButtons;
using Foldway.Screens.Tutorial;
using Foldway.Store.Limited;
using Foldway.Store.Shop;
using Lumo;

namespace Foldway.Scenes;

/// <summary>
/// Scene 2, the lobby: the hub with its panels, popups, currency header and footer; on Home the board carousel into
/// the boards, the live events' button column beside it, the league and Collection buttons and, with developer
/// controls, the developer strip; the journey panel holds the journey map, the Shop panel the content-driven shop,
/// the Settings panel the switches and the account, and popup 9 the boards list.
/// </summary>
public static class LobbyScene
{
    /// <summary>Registers the state-file sections of the features this scene sets up.</summary>
    public static void RegisterStateSections()
    {
        LobbyStateSection.Register();
        TutorialStateSection.Register();
        LimitedOfferStateSection.Register();
        SideButtonsStateSection.Register();
        ChallengeListStateSection.Register();
        CarouselStateSection.Register();
        ShopPanel.RegisterStateSection();
        Foldway.Screens.Account.SettingsPanel.RegisterStateSection();
    }

    /// <summary>Builds the lobby.</summary>
    public static void Build()
    {
        SceneCameras.AddMainCamera();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("AllowedColors").AddComponent<AllowedColors>();
        new GameObject("IAPOffersLimited").AddComponent<IAPOffersLimited>();
        // A purchase made in the lobby shows its rewards on the lobby's reward popup.
        if (Foldway.Flow.Settings.s is { } settings) Foldway.Rewards.RewardPopupTemplates.AttachTo(settings);
        var hub = LobbyHub.Build();
        var carousel = BoardCarousel.AddTo(hub.Home, new Vector2(0f, 200f));
        CollectionEventLobby.AddTo(hub);
        Foldway.Events.Season.Screens.BattlePassLobby.AddTo(hub);
        Foldway.Store.Offers.OfferButtonView.AddHolder(hub.SideColumn.AddSlot("OfferButtons", Foldway.Store.Offers.OfferButtonView.ColumnHeight));
        CorvinaStudios.Suite.Leaderboards.Fake.LeagueLobbyButton.AddTo(hub.Home, new Vector2(0f, -480f));
        CollectionHud.AddTo(hub.Home, new Vector2(0f, -310f));
        DeveloperStrip.AddTo(LobbyFooterBuilder.Above(hub.Home));
        StoreLobbyPopups.AddTo(hub);
        JourneyMapSection.AddTo(hub.PanelContent(Models.Data.GameOtherData.IsUseNewSetup ? 0 : 8)!);
        hub.ReplacePopup(9, BoardsPopupBuilder.AddTo(hub.Home, carousel).GameObject);
        ShopPanel.AddTo(hub);
        SettingsPanel.AddTo(hub);
    }
}

using System.Numerics;

namespace Foldway;

/// <summary>
/// Scene 2, the lobby: the hub with its panels, popups, currency header and footer, and on Home the game's name,
/// the level, Play, the league and Collection buttons and, with developer controls, the developer strip; the
/// journey panel holds the challenge list.
/// </summary>
public static class LobbyScene
{
    /// <summary>Builds the lobby.</summary>
    public static void Build()
    {
        SceneCameras.AddMainCamera();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("AllowedColors").AddComponent<AllowedColors>();
        new GameObject("IAPOffersLimited").AddComponent<IAPOffersLimited>();
        var hub = LobbyHub.Build();
        LobbyHome.Build(hub.Home);
        CorvinaStudios.Suite.Leaderboards.Fake.LeagueLobbyButton.AddTo(hub.Home, new Vector2(0f, -30f));
        CollectionHud.AddTo(hub.Home, new Vector2(0f, -220f));
        DeveloperStrip.AddTo(LobbyFooterBuilder.Above(hub.Home));
        ChallengeSection.AddTo(hub.PanelContent(Models.Data.GameOtherData.IsUseNewSetup ? 0 : 8)!);
    }
}

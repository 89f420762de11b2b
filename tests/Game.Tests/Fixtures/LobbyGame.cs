using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless past the tutorial into the lobby, every interstitial placement enabled, so the
/// lobby's requests reach <see cref="AdManager.InterstitialRequests"/>; <see cref="Asked"/> reads and clears them.
/// </summary>
internal sealed class LobbyGame : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public LobbyGame(Action? beforeBoot = null)
    {
        FakeGameClock.Install();
        game.BootToLobby(beforeBoot);
        Host.RunFrames(2);
        Settings.s!.enabledInterstitialPlacements = [.. Enum.GetValues<InterPlacement>()];
        AdManager.InterstitialRequests.Clear();
    }

    public HeadlessHost Host => game.Host;

    public MainMenuManager Lobby => MainMenuManager.Instance!;

    public MainMenuFooterManager Footer => Lobby.footerManager!;

    /// <summary>The interstitial requests since the last call.</summary>
    public List<InterPlacement> Asked()
    {
        var asked = AdManager.InterstitialRequests.ToList();
        AdManager.InterstitialRequests.Clear();
        return asked;
    }

    /// <summary>Steps to the next frame whose number is a multiple of ten (the popup poll's frame); returns what was asked meanwhile.</summary>
    public List<InterPlacement> NextPoll()
    {
        Asked();
        do Host.Step();
        while (Time.FrameCount % 10 != 0);
        return Asked();
    }

    /// <summary>Reloads the lobby scene and steps into it.</summary>
    public void ReloadLobby()
    {
        SceneManager.LoadScene(GameManager.LobbySceneIndex);
        Host.RunFrames(2);
        AdManager.InterstitialRequests.Clear();
    }

    /// <summary>Taps the centre of a named interface object.</summary>
    public void Tap(string name) => Host.Tap(((RectTransform)GameObject.Find(name)!.Transform).GetScreenRect().Center);

    public void Dispose() => game.Dispose();
}

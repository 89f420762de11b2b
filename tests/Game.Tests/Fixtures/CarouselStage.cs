using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Lobby.Carousel;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The board carousel alone on a canvas over an in-memory store, with the board registry it reads.</summary>
internal static class CarouselStage
{
    public static HeadlessHost Build()
    {
        var host = new HeadlessHost(seed: 1);
        Prefs.UseBackend(new MemoryPrefsBackend());
        Settings.s = GameSettings.CreateDefault();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        BoardCarousel.AddTo(UiBuilder.Canvas("LobbyCanvas").Transform);
        host.RunFrames(2);
        return host;
    }
}

using BenchmarkDotNet.Attributes;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Lobby.Carousel;
using Foldway.Scenes;

namespace Foldway.Bench;

/// <summary>
/// Frames of the lobby's board carousel standing still (no swipe, walk or payment), alone on its canvas with the
/// board registry it reads: it only keeps its arrows up to date, which must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SteadyCodeConfig))]
public class CarouselBench
{
    private const int Frames = 60;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(seed: 4);
        Prefs.UseBackend(new MemoryPrefsBackend());
        Settings.s = GameSettings.CreateDefault();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        var carousel = BoardCarousel.AddTo(UiBuilder.Canvas("LobbyCanvas").Transform);
        host.RunFrames(2);
        carousel.OnTapRight();
        // Past the card's slide and the name's pulse.
        host.RunSeconds(3f);
    }

    /// <summary>One idle carousel frame.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void IdleCarouselFrame()
    {
        for (int i = 0; i < Frames; i++) host.Step();
    }
}

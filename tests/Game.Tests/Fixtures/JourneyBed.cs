using Foldway.Challenges.Journey;
using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted to the lobby past the tutorial, on the shipped content or on a journey content folder, with a fake
/// wall clock; the journey manager can be made again as at a restart, over the same store.
/// </summary>
internal sealed class JourneyBed : IDisposable
{
    private readonly BootFixture game;
    private readonly string? contentFolder;

    /// <param name="journeyJson">Journey tables replacing the shipped ones (none: the shipped content).</param>
    /// <param name="prepare">Stores what the player had before this start.</param>
    public JourneyBed(string? journeyJson = null, Action? prepare = null)
    {
        if (journeyJson is not null)
        {
            contentFolder = Path.Combine(Path.GetTempPath(), "foldway-journey-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(contentFolder);
            File.WriteAllText(Path.Combine(contentFolder, "journey.json"), journeyJson);
        }
        game = new BootFixture(contentFolder: contentFolder);
        Clock = FakeGameClock.Install();
        game.BootToLobby(prepare);
        Host.RunFrames(2);
    }

    public HeadlessHost Host => game.Host;

    public FakeClock Clock { get; }

    public JourneyManager Journey => JourneyManager.Instance!;

    /// <summary>Replaces the journey manager by a new one on the game root, as the next start makes it; the store stays.</summary>
    public JourneyManager Restart()
    {
        var root = GameManager.Instance!.GameObject;
        Object.Destroy(Journey);
        root.AddComponent<JourneyManager>();
        Host.RunFrames(1);
        return Journey;
    }

    public void Dispose()
    {
        game.Dispose();
        if (contentFolder is not null) Directory.Delete(contentFolder, true);
    }
}

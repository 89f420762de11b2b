using Foldway.Board.Cards;
using Foldway.Board.Customers;
using Foldway.Collectors;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The game booted headless to the lobby of a player past the tutorial, then into the customers board with its queue full.</summary>
internal sealed class CustomersGame : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public CustomersGame()
    {
        FakeGameClock.Install();
        game.BootToLobby();
        SceneManager.LoadScene(CustomersBoardScene.Name);
        game.RunUntilScene(CustomersBoardScene.Name);
        Host.RunUntil(() => Queue.customers.Count == CustomerManager.QueueLength && Queue.customers.TrueForAll(c => c.PendingWalks == 0), "queue full", 60 * 10);
        Piles.Settle(Host);
    }

    public HeadlessHost Host => game.Host;

    public static CustomerManager Queue => Foldway.Engine.Objects.Object.FindObjectOfType<CustomerManager>()!;

    /// <summary>Every customer in the scene, queued or leaving.</summary>
    public static Customer[] Everyone => Foldway.Engine.Objects.Object.FindObjectsOfType<Customer>();

    /// <summary>Fills the first collector with a run of ten of <paramref name="color"/> and lets it pay out.</summary>
    public void PayOut(Card.Color color)
    {
        var collector = CollectorManager.Instance!.Collectors[0];
        for (int i = 0; i < 10; i++) collector.SpawnCard(color, Card.Type.standard, Card.PowerUpType.None, Balancy.Models.EventType.None);
        Piles.Settle(Host);
        CollectorManager.Instance.TryEmptyingCollectors();
        Host.RunSeconds(0.8f);
    }

    public void Dispose() => game.Dispose();
}

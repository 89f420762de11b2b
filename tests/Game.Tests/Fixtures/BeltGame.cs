using Foldway.Board.Belt;
using Foldway.Board.Cards;
using Foldway.Flow;
using Lumo;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The game booted headless to the lobby of a player past the tutorial, then into the conveyor-belt board.</summary>
internal sealed class BeltGame : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public BeltGame(Action? beforeBoot = null)
    {
        FakeGameClock.Install();
        game.BootToLobby(beforeBoot);
        GameManager.Instance!.LoadConveyorBeltScene();
        game.RunUntilScene(GameManager.ConveyorBeltSceneName);
        Host.Step();
    }

    public HeadlessHost Host => game.Host;

    public ConveyorBeltCardGenerator Generator => Foldway.Engine.Objects.Object.FindObjectOfType<ConveyorBeltCardGenerator>()!;

    public BeltSweeper Sweeper => Foldway.Engine.Objects.Object.FindObjectOfType<BeltSweeper>()!;

    /// <summary>The belt's decks still riding, oldest first.</summary>
    public List<BeltDeck> Riding() => [.. Decks().Where(d => !d.released)];

    /// <summary>Every deck on the belt, riding or released, oldest first.</summary>
    public List<BeltDeck> Decks()
    {
        var belt = Generator.Transform;
        var decks = new List<BeltDeck>();
        for (int i = 0; i < belt.ChildCount; i++)
            if (belt.GetChild(i).GameObject.GetComponent<BeltDeck>() is { IsDestroyed: false } deck) decks.Add(deck);
        return decks;
    }

    /// <summary>Stops the belt's spawning and takes its decks away, so a test can lay decks of its own.</summary>
    public void StopBelt()
    {
        Generator.CancelInvoke();
        foreach (var deck in Decks()) Foldway.Engine.Objects.Object.Destroy(deck.GameObject);
        Host.Step();
    }

    /// <summary>A still deck beside the belt at <paramref name="x"/>, holding cards written as colour numbers, bottom first.</summary>
    public BeltDeck Lay(float x, string cards)
    {
        var deck = BeltDeckTemplate.Create(Generator.Transform, new System.Numerics.Vector3(x, 0f, -5.9f));
        deck.sweeper = Sweeper;
        foreach (var code in cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Generator.InstantiateCard(deck, Piles.Parse(code, Card.Type.standard).Item1);
        Settle();
        return deck;
    }

    /// <summary>Steps until no card on a riding deck is in flight and input is open.</summary>
    public void Settle() => Piles.Settle(Host);

    public void Dispose() => game.Dispose();
}

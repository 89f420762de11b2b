using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards.Chests;
using Foldway.Rewards.NewCard;
using Foldway.Rewards.Wheel;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>A board scene with its level-reward popups, played headless: opens them, taps their buttons by name, lets time pass.</summary>
internal sealed class RewardBed : IDisposable
{
    public RewardBed(Action? configure = null) => Bed = new BoardBed(configure: configure);

    public BoardBed Bed { get; }

    public HeadlessHost Host => Bed.Host;

    public UIManager Screens => UIManager.Instance ?? throw new InvalidOperationException("no screen manager");

    public NewCardRevealPopup Cards => Screens.popups[0]!.GetComponent<NewCardRevealPopup>()!;

    public ChestOpenPopup Chest => Screens.chestOpenPopup!.GetComponent<ChestOpenPopup>()!;

    public WheelPopup Wheel => Screens.spinTheWheelPopup!.GetComponent<WheelPopup>()!;

    /// <summary>Names of the popups open now.</summary>
    public string[] Open() => [.. Screens.popups.Where(p => p is { ActiveInHierarchy: true }).Select(p => p!.Name)];

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Opens the new-colour popup at a level and lets its options grow in.</summary>
    public NewCardRevealPopup OpenCards(int level)
    {
        GameManager.SetLevel(level);
        Screens.Rewards.ActivateNewCardPopup();
        Seconds(1.2f);
        return Cards;
    }

    /// <summary>Wins <paramref name="level"/> (which raises the counter), then opens the new-colour popup.</summary>
    public NewCardRevealPopup OpenCardsAfterWinning(int level)
    {
        GameManager.SetLevel(level);
        LevelManager.Instance!.WinGame();
        Screens.Rewards.ActivateNewCardPopup();
        Seconds(1.2f);
        return Cards;
    }

    /// <summary>Opens the chest popup.</summary>
    public ChestOpenPopup OpenChest()
    {
        Screens.Rewards.ActivateChestPopup(0f);
        Seconds(0.3f);
        return Chest;
    }

    /// <summary>Opens the prize-wheel popup.</summary>
    public WheelPopup OpenWheel()
    {
        Screens.Rewards.ActivateWheelPopup();
        Seconds(1f);
        return Wheel;
    }

    /// <summary>Taps the active button called <paramref name="name"/> under <paramref name="root"/> as a player would.</summary>
    public void Tap(Component root, string name)
    {
        var button = root.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Name == name && b.GameObject.ActiveInHierarchy)
            ?? throw new InvalidOperationException($"no active button {name}");
        Host.ClickUi(button);
        Host.Step();
    }

    /// <summary>Taps a card option.</summary>
    public void Tap(NewCardRevealUI option)
    {
        Host.ClickUi(option.GetComponent<Button>()!);
        Host.Step();
    }

    public void Dispose() => Bed.Dispose();
}

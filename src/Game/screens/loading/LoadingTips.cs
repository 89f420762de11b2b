namespace Foldway.Screens.Loading;

/// <summary>The tips the start-up screen chooses from.</summary>
public static class LoadingTips
{
    /// <summary>Every tip, in English.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Tap a deck, then another: the whole run of one colour moves together.",
        "An empty deck takes any colour. Keep one free for tricky moves.",
        "Sort one colour into a collector to turn the run into coins.",
        "Upgrade your collectors to earn more from every run.",
        "Stuck? Tap DEAL to spread fresh cards over your decks.",
        "Each deal costs cards, and your cards refill over time.",
        "Clear some room before you deal, so new cards have space to land.",
        "Buy a locked deck with coins to get more room on the board.",
        "Fill the level bar to open chests, spin the wheel and unlock new colours.",
        "Each new board brings its own family of cards to sort.",
        "Keep an eye on limited-time offers: they end when their timer runs out.",
        "Out of cards? Watch an ad or pick an offer to keep dealing.",
    ];
}

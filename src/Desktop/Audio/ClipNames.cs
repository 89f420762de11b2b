namespace Foldway.Desktop.Audio;

/// <summary>
/// The names of the synthesised clips, and the game's own clip names each one stands in for, so a sound the
/// game asks for by its name plays the synthesised clip nearest in character.
/// </summary>
internal static class ClipNames
{
    /// <summary>Picking cards up.</summary>
    public const string Tap = "tap";

    /// <summary>Cards landing.</summary>
    public const string Drop = "drop";

    /// <summary>A card dealt.</summary>
    public const string Deal = "deal";

    /// <summary>Coins earned or spent.</summary>
    public const string Coin = "coin";

    /// <summary>A level or reward won.</summary>
    public const string Win = "win";

    /// <summary>A refused move.</summary>
    public const string WrongMove = "wrongMove";

    /// <summary>A button pressed.</summary>
    public const string ButtonClick = "buttonClick";

    /// <summary>The looping music pad.</summary>
    public const string Music = "music";

    /// <summary>Every synthesised clip.</summary>
    public static IReadOnlyList<string> Synthesised { get; } = [Tap, Drop, Deal, Coin, Win, WrongMove, ButtonClick, Music];

    /// <summary>The game's clip names and the synthesised clip each plays.</summary>
    public static IReadOnlyDictionary<string, string> GameNames { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["backgroundMusic"] = Music, ["buttonClicked"] = ButtonClick, ["collectCard"] = Drop, ["dealCardSounds"] = Deal,
        ["dealCard"] = Deal, ["unlockDeck"] = Tap, ["wheelPinSound"] = Tap, ["timer"] = Tap, ["newMessage"] = Tap,
        ["earnCoin"] = Coin, ["coinCount"] = Coin, ["spendCoin"] = Coin, ["spendSingleCoin"] = Coin, ["earnGem"] = Coin,
        ["spendGem"] = Coin, ["earnCard"] = Coin, ["IAPPurchased"] = Coin, ["completeLevel"] = Win, ["success"] = Win,
        ["bigReward"] = Win, ["winLeague"] = Win, ["bonusGameWin"] = Win, ["seasonClaim"] = Win, ["questClaim"] = Win,
        ["dailyQuestRewardClaim"] = Win, ["weeklyQuestRewardClaim"] = Win, ["getChallengeReward"] = Win,
        ["challengeDeckSorted"] = Win, ["newCardColorRevealed"] = Win, ["bonusRewardShown"] = Win, ["bonusChestOpened"] = Win,
        ["bonusChestAppearedAndLanded"] = Drop, ["upgradeCollector"] = Win, ["wheelRoll"] = Deal, ["drumRoll"] = Deal,
        ["activateAdBreakPanel"] = Tap, ["bonusGameIntro"] = Win, ["bonusGameFreeCard"] = Deal, ["bonusGameSlideCard"] = Deal,
        ["bonusGameWrongMove"] = WrongMove, ["fail"] = WrongMove, ["bombPowerUpUsed"] = Drop, ["magnetPowerUpUsed"] = Tap,
        ["autosortPowerUpUsed"] = Deal, ["rainbowPowerUpUsed"] = Win,
    };

    /// <summary>The synthesised clip a name plays, or null when the name is unknown.</summary>
    public static string? Resolve(string name)
    {
        foreach (var s in Synthesised)
            if (s == name) return s;
        return GameNames.GetValueOrDefault(name);
    }
}

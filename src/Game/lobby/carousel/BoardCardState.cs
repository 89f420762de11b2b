namespace Foldway.Lobby.Carousel;

/// <summary>The rules that decide how a board card shows its board, and the progress it reads.</summary>
public static class BoardCardState
{
    /// <summary>
    /// In the new economy a board opens at its unlock level whatever was paid; otherwise a board with a price that is
    /// not paid is price-locked from its unlock level on and level-locked before, and every other board is open.
    /// </summary>
    public static UIStageItem.State Of(bool newEconomy, int level, int unlockLevel, bool paid, int price)
    {
        if (newEconomy) return level < unlockLevel ? UIStageItem.State.levelLocked : UIStageItem.State.unlocked;
        if (paid || price == 0) return UIStageItem.State.unlocked;
        return level >= unlockLevel ? UIStageItem.State.priceLocked : UIStageItem.State.levelLocked;
    }

    /// <summary>Whole percent of bought decks for an open board (0 for a locked one or an empty total), 0 to 100.</summary>
    public static int ProgressPercent(UIStageItem.State state, (int unlocked, int total) progress)
    {
        if (state != UIStageItem.State.unlocked || progress.total <= 0) return 0;
        return Math.Clamp(progress.unlocked * 100 / progress.total, 0, 100);
    }
}

namespace Foldway.Board.PowerUps;

/// <summary>Where the board reports power-up uses: the power-ups' used events and their stored use counts.</summary>
internal static class PowerUpSignals
{
    /// <summary>A magnet ran (a magnet card or a collector pull).</summary>
    public static void RaiseMagnetUsed() => MagnetPowerUp.MagnetPowerUpUsedEvent.Invoke();

    /// <summary>A bomb ran (a bomb card or a random blast).</summary>
    public static void RaiseBombUsed() => BlastPowerUp.BombPowerUpUsedEvent.Invoke();

    /// <summary>One more bomb use.</summary>
    public static void CountBombUse() => BlastPowerUp.IncrementUseCount();

    /// <summary>One more magnet use.</summary>
    public static void CountMagnetUse() => MagnetPowerUp.IncrementUseCount();

    /// <summary>A new level counts its bomb and magnet uses from 0.</summary>
    public static void ResetLevelCounts()
    {
        BlastPowerUp.ResetUseCount();
        MagnetPowerUp.ResetUseCount();
    }
}

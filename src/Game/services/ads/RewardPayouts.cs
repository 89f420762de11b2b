namespace Foldway.Services.Ads;

/// <summary>
/// What each rewarded-ad kind pays, registered by the feature that owns the payout. A kind without an entry pays
/// nothing; the features that accept a skip-it ticket instead of the ad pay through the same table.
/// </summary>
public static class RewardPayouts
{
    private static readonly Action<int>?[] payouts = new Action<int>?[Enum.GetValues<Reward>().Length];

    static RewardPayouts() => FeatureAdPayouts.RegisterAll();

    /// <summary>Registers (or replaces) the payout of <paramref name="kind"/>; it receives the ad's index argument.</summary>
    public static void Register(Reward kind, Action<int> payout) => payouts[(int)kind] = payout;

    /// <summary>True when <paramref name="kind"/> has a payout.</summary>
    public static bool Pays(Reward kind) => (uint)kind < (uint)payouts.Length && payouts[(int)kind] != null;

    /// <summary>
    /// Runs the payout of <paramref name="kind"/> in one batch of the store, so whatever it credits and records is
    /// committed together; false when it has none.
    /// </summary>
    public static bool Pay(Reward kind, int index)
    {
        if (!Pays(kind)) return false;
        using (Prefs.Batch()) payouts[(int)kind]!(index);
        return true;
    }
}

using System.Globalization;

namespace Analytics;

/// <summary>
/// Mission of the piggy bank: id the number of the current bank (breaks + 1) and attempt the times it was
/// shown, both read when asked; the "step" (full or not) is the one at construction.
/// </summary>
public class PiggyBankEventArgs : IMissionEventArgsProvider
{
    /// <summary>Captures the piggy bank's step now.</summary>
    public PiggyBankEventArgs() =>
        AdditionalData = new() { ["live_ops_data"] = new Dictionary<string, object?> { ["step"] = AnalyticsGameHooks.PiggyBankStep() } };

    /// <inheritdoc />
    public string MissionType => "piggy_bank";

    /// <inheritdoc />
    public string MissionName => "piggy_bank";

    /// <inheritdoc />
    public string MissionID => (AnalyticsGameHooks.PiggyBankBreakCount() + 1).ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public int MissionAttempt => AnalyticsGameHooks.PiggyBankShowCount();

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; }
}

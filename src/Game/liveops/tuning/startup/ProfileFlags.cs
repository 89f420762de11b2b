using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>
/// The profile step of the start-up tuning. A player from before the content service gets the content profile
/// reset once (that pass raises no applied signal; the pass after the restart does); everyone else gets the
/// legacy and experiment opt-out flags written, and the game is told the remote tuning is applied. A reset that
/// fails is logged and <c>signalApplied</c> runs in place of the pass it would have brought, so nothing waits for ever.
/// </summary>
public sealed class ProfileFlags(BalancyService? balancy, Action signalApplied)
{
    private bool resetWaiting;

    /// <summary>Settles the flags; false on a pass that started the legacy profile reset instead.</summary>
    public bool Settle()
    {
        // Without the content service there is no profile to reset, and the signals must still come.
        if (CheckIsOldUser() && balancy is not null)
        {
            ResetProfileWhenReady();
            return false;
        }
        CheckDisableExperiments();
        return true;
    }

    /// <summary>True when the legacy reset is still to be done or waits; else writes the legacy flag.</summary>
    public bool CheckIsOldUser()
    {
        var legacy = Settings.s?.IsPreBalancyUser ?? false;
        if (legacy)
        {
            Log.Info("IsPreBalancyUser -> true");
            if (!Prefs.HasKey(PersistentKeys.balancyProfileResetComplete)) return true;
        }
        if (balancy?.Profile is { } profile) profile.activity.IsPreBalancyUser = legacy;
        return false;
    }

    /// <summary>Keeps a legacy player who runs the experiment model out of the experiments.</summary>
    public void CheckDisableExperiments()
    {
        if (balancy?.Profile is not { } profile || Settings.s is not { } settings) return;
        profile.activity.DisableExperiments = settings.EnableMAB && settings.IsPreBalancyUser;
    }

    /// <summary>Writes both flags to a profile loaded after the pass, unless a legacy reset is still due.</summary>
    public void OnProfileLoaded()
    {
        var legacy = Settings.s?.IsPreBalancyUser ?? false;
        if (legacy && !Prefs.HasKey(PersistentKeys.balancyProfileResetComplete)) return;
        if (balancy?.Profile is { } profile) profile.activity.IsPreBalancyUser = legacy;
        CheckDisableExperiments();
    }

    // The reset is marked done only once it really ran; before the service's start-up has finished it waits.
    private void ResetProfileWhenReady()
    {
        if (balancy is null || resetWaiting) return;
        resetWaiting = true;
        balancy.WhenInitialized(() =>
        {
            resetWaiting = false;
            if (Prefs.HasKey(PersistentKeys.balancyProfileResetComplete)) return;
            try
            {
                LiveOpsSystem.Get<DebugService>().ResetProfile();
            }
            catch (Exception exception)
            {
                Log.Warning($"LiveOps: the content profile of a player from before the content service was not reset ({exception.Message}); trying again at the next start");
                signalApplied();
                return;
            }
            Prefs.SetInt(PersistentKeys.balancyProfileResetComplete, 1);
            Log.Info("LiveOps: the content profile of a player from before the content service was reset");
        });
    }
}

using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Flow;

/// <summary>The game clock: the content service's administered time once it is up, the device's local time before.</summary>
internal static class AdministeredClock
{
    /// <inheritdoc cref="GameManager.Now"/>
    public static DateTime Now =>
        LiveOpsSystem.IsInitialized && LiveOpsSystem.Get<BalancyService>().IsInitialized
            ? UnnyTime.GetAdminDate()
            : GameClock.LocalNow;

    /// <inheritdoc cref="GameManager.CurrentTime"/>
    public static string CurrentTime => Nimbra.Utils.DisplayTextExtensions.FormatDateTime(Now);
}

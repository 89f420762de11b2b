using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway;

/// <summary>The game clock: the content service's administered time once it is up, the device's local time before.</summary>
public partial class GameManager
{
    /// <summary>The game's current date and time.</summary>
    public static DateTime Now =>
        LiveOpsSystem.IsInitialized && LiveOpsSystem.Get<BalancyService>().IsInitialized
            ? UnnyTime.GetAdminDate()
            : GameClock.LocalNow;

    /// <summary><see cref="Now"/> as display text.</summary>
    public static string CurrentTime => Nimbra.Utils.ExtensionMethods.FormatDateTime(Now);
}

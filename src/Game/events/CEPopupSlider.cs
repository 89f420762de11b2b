
namespace Foldway.Events;

/// <summary>
/// The collection event's milestone slider. Until the collection event's screens exist it holds only the flag
/// its milestone items set while a milestone reward is opening (a second claim is ignored meanwhile).
/// </summary>
public class CEPopupSlider : Behaviour
{
    /// <summary>True while a milestone reward is opening; the reward popup clears it when its last tile has gone.</summary>
    public static bool OpeningReward;

    static CEPopupSlider() => EngineReset.Register(() => OpeningReward = false);
}

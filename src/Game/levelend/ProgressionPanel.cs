using Foldway.Board;
using Foldway.Flow.Popups;

namespace Foldway.LevelEnd;

/// <summary>The continue button of the level-complete screen: a moment after the tap the level end goes on. The back key is Continue.</summary>
public class ProgressionPanel : Behaviour, IBackAnswer
{
    private const float Delay = 0.25f;

    /// <summary>The continue tap.</summary>
    public void OnClick() => Invoke(nameof(LoadNextLevel), Delay);

    /// <inheritdoc />
    public void AnswerBack()
    {
        // A claim being paid goes on by itself once its payout shows; Continue then would cut the payout short.
        if (MultiplierRewardModule.Instance is { IsClaimed: true }) return;
        OnClick();
    }

    /// <summary>Goes on.</summary>
    public void LoadNextLevel() => TriggerNextLevelLoad();

    /// <summary>The next level or the lobby, once per win; a bonus game's screen ends the bonus game instead.</summary>
    public void TriggerNextLevelLoad()
    {
        if (GetComponent<MultiplierRewardModule>() is { isBonusGame: true }) BonusLevel.EndRequestedEvent.Invoke();
        else LevelEndFlow.Continue("continue");
    }
}

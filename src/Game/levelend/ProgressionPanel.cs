namespace Foldway.LevelEnd;

/// <summary>The continue button of the level-complete screen: a moment after the tap the level end goes on.</summary>
public class ProgressionPanel : Behaviour
{
    private const float Delay = 0.25f;

    /// <summary>The continue tap.</summary>
    public void OnClick() => Invoke(nameof(LoadNextLevel), Delay);

    /// <summary>Goes on.</summary>
    public void LoadNextLevel() => TriggerNextLevelLoad();

    /// <summary>The next level or the lobby, once per win.</summary>
    public void TriggerNextLevelLoad() => LevelEndFlow.Continue("continue");
}

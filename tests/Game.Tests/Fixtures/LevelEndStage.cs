using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The level end played headless on a booted board: a level won by its stored count, the level-complete screen's parts and buttons.</summary>
internal sealed class LevelEndStage(BoardGame game)
{
    public HeadlessHost Host => game.Host;

    public LevelManager Level => game.Level;

    /// <summary>Times the level entered Playing since this stage was made.</summary>
    public int Starts { get; private set; }

    /// <summary>Counts the starts of levels from now on.</summary>
    public LevelEndStage CountStarts()
    {
        Level.GameStartedEvent.AddListener(() => Starts++);
        return this;
    }

    public GameObject Panel => LevelCompleteScreen.PanelOf(UIManager.Instance!)!;

    public MultiplierRewardModule Module => Panel.GetComponent<MultiplierRewardModule>()!;

    public ProgressionSlider Milestone => Panel.GetComponent<ProgressionSlider>()!;

    public ProgressionSliderManager Milestones => Panel.GetComponent<ProgressionSliderManager>()!;

    /// <summary>Stores the level's whole requirement as collected: the bar fills and ends the level.</summary>
    public void CollectAll() => GameManager.SetNoOfCardsCollected(Level.GetCurrentLevelCardRequirement());

    /// <summary>
    /// Wins the level through the bar and steps until the level-complete screen is open, taking the free colour or
    /// power-up the bar's end offers on the way, as a player does.
    /// </summary>
    public void WinToLevelComplete()
    {
        CollectAll();
        RunToLevelComplete();
    }

    /// <summary>Steps until the level-complete screen is open, taking the free colour or power-up the bar's end offers on the way.</summary>
    public void RunToLevelComplete()
    {
        for (int frames = 0; !LevelCompleteScreen.IsOpen; frames++)
        {
            if (frames >= 60 * 10) throw new TimeoutException("the level-complete screen (not reached within 600 frames)");
            if (!LevelRewardTaps.Step(Host)) Host.Step();
        }
    }

    /// <summary>Wins the level through the bar and steps until the bar's end has opened its reward popup; its name.</summary>
    public string WinToRewardPopup()
    {
        CollectAll();
        Host.RunUntil(() => OpenPopup() != null, "the level's reward popup", 60 * 10);
        return OpenPopup()!.Name;
    }

    /// <summary>The reward popup open now, or none.</summary>
    public static GameObject? OpenPopup() => UIManager.Instance?.popups.FirstOrDefault(p => p is { ActiveInHierarchy: true });

    /// <summary>Goes through a level end resumed at the board's start (the reward, then the screen) and taps Continue.</summary>
    public void ContinueResumed()
    {
        Host.RunUntil(() => LevelEndFlow.Instance is { IsResumed: true }, "the resumed level end", 60 * 5);
        RunToLevelComplete();
        Tap("ContinueButton");
    }

    /// <summary>Taps a button of the level-complete screen by name.</summary>
    public void Tap(string button) => Host.ClickUi(Panel.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == button));
}

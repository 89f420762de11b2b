using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.LevelEnd;

/// <summary>
/// The one path through the end of a won level: the bar's last checkpoint (a new colour or power-up first, when
/// the level offers one), then the level-complete screen, then exactly one start of the next level (or the lobby
/// when a board unlocks). Every screen's "go on" comes here; a call that does not fit the win's stage is logged
/// and changes nothing, so two taps, a ticket after an ad or a late popup never start two levels. The level
/// milestone is paid in the frame the winning run is taken off, or of the win (<see cref="MilestoneCredit"/>); the
/// screen's bar only shows it. The win is marked in the store until the next level starts, so a level end cut short
/// by any way out resumes at the board's next start: the bar's end reward if it was not taken, then the screen;
/// a bonus game is never played again, its board goes on with the next level.
/// </summary>
public class LevelEndFlow : Behaviour
{
    private const float ResumeDelay = 0.1f;

    private readonly MilestoneCredit milestone = new();
    private LevelManager? level;
    private bool finalReached, completeShown, continued, resumed;

    /// <summary>The flow of the current board scene, or none.</summary>
    public static LevelEndFlow? Instance => SceneSingleton<LevelEndFlow>.Instance;

    /// <summary>True while a level end resumed at this board's start runs; the bar behind it shows the next level and fires nothing.</summary>
    public bool IsResumed => resumed && !continued;

    /// <summary>The stage of the current win, for the state file and tests.</summary>
    public string Stage => level is not { state: LevelState.Won } ? "playing" : continued ? "continued" : completeShown ? "levelComplete" : finalReached ? "reward" : "bar";

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<LevelEndFlow>.Claim(this, surviveSceneLoads: false)) return;
        level = GetComponent<LevelManager>() ?? LevelManager.Instance;
        level?.GameWonEvent.AddListener(OnGameWon);
        if (level != null) level.resumesWin = ResumeInterrupted;
        Collector.RunTakenEvent.AddListener(OnRunTaken);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        level?.GameWonEvent.RemoveListener(OnGameWon);
        Collector.RunTakenEvent.RemoveListener(OnRunTaken);
        milestone.Settle();
    }

    /// <inheritdoc />
    protected override void OnDisable() => milestone.Settle();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) milestone.Settle();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => milestone.Settle();

    // The run that reaches the level's count wins it once its payout ends; its milestone is earned now, with the
    // count, so a kill in between neither loses it nor leaves it for the next start to pay.
    private void OnRunTaken()
    {
        if (level is { state: LevelState.Playing } playing && GameManager.NoOfCardsCollected >= playing.GetCurrentLevelCardRequirement()) EarnMilestone();
    }

    private void EarnMilestone() =>
        milestone.Earn(MilestoneTables()?.MilestoneFor(GameManager.Session.LevelNumber), GameManager.Session.LevelNumber);

    private void OnGameWon()
    {
        finalReached = completeShown = continued = resumed = false;
        if (level?.board is { } board)
            new InterruptedLevelEnd { board = (int)board.type, level = GameManager.Session.LevelNumber, final = (int)FinalReward() }.Save();
        EarnMilestone();
        // Without a level bar nothing else leads on from the win.
        if (LevelSlider.Instance == null) ShowLevelComplete();
    }

    /// <summary>The bar's last checkpoint fired: its popup (or the level-complete screen) is on its way.</summary>
    public static void FinalCheckpointReached()
    {
        if (Instance is { } flow) flow.finalReached = true;
    }

    /// <summary>
    /// A reward popup went on (the new colour or power-up picked, a surprise popup closed): after the bar's last
    /// checkpoint the level-complete screen follows; before it the bar still leads.
    /// </summary>
    public static void RewardClosed(string from)
    {
        if (Instance is not { } flow) return;
        if (!flow.IsWon) Log.Info("Level end: " + from + " went on outside a won level");
        else if (!flow.finalReached) Log.Info("Level end: " + from + " went on before the bar's end; the bar leads");
        else ShowLevelComplete();
    }

    /// <summary>Opens the level-complete screen once per win; a screen the scene lacks goes straight on.</summary>
    public static void ShowLevelComplete()
    {
        if (Instance is not { } flow) return;
        if (!flow.IsWon || flow.completeShown)
        {
            Log.Info("Level end: the level-complete screen was asked for again");
            return;
        }
        flow.completeShown = true;
        flow.finalReached = true;
        RewardTaken();
        if (UIManager.Instance is { } screens && LevelCompleteScreen.PanelOf(screens) != null) screens.ActivateOverallProgressionPanel();
        else Continue("no level-complete screen");
    }

    /// <summary>Starts the next level (or the lobby) once per win; later calls are logged only.</summary>
    public static void Continue(string from)
    {
        if (Instance is not { } flow) return;
        if (!flow.IsWon || flow.continued)
        {
            Log.Info("Level end: " + from + " asked to go on again; the next level has started already");
            return;
        }
        flow.continued = true;
        using var batch = Prefs.Batch();
        flow.milestone.Settle();
        InterruptedLevelEnd.Clear();
        NextLevelStart.Run(flow.level!);
    }

    /// <summary>The bar's end reward of the current win was taken (a colour or power-up unlocked): a resumed level end goes on to the screen.</summary>
    public static void RewardTaken()
    {
        if (InterruptedLevelEnd.Load() is not { rewardTaken: false } mark) return;
        mark.rewardTaken = true;
        mark.Save();
    }

    /// <summary>The milestone coins of the current win for the bar's shower to credit; none once shown or credited.</summary>
    public static PendingCredit? TakeMilestoneCredit() => Instance?.milestone.Take();

    /// <summary>Credits the current win's milestone coins at once (the bar went away before showing them).</summary>
    public static void SettleMilestone() => Instance?.milestone.Settle();

    // What the bar's end offers: its final icon, or the plan's when the scene has no bar.
    private static SliderIcon.State FinalReward() =>
        LevelSlider.Instance is { sliderIcons.Count: > 0 } bar ? bar.sliderIcons[^1].GetState() : SliderIconPlan.Final(AllowedColors.Instance);

    // At the board's start: a stored win of this board, one level below the current, takes the level back into its
    // level end instead of starting the next level.
    private bool ResumeInterrupted()
    {
        if (level?.board is not { } board || InterruptedLevelEnd.Load() is not { } mark || mark.board != (int)board.type) return false;
        if (mark.level != GameManager.CurrentLevel - 1)
        {
            Log.Warning("Level end: the stored win of level " + mark.level + " does not precede level " + GameManager.CurrentLevel + "; it is dropped");
            InterruptedLevelEnd.Clear();
            return false;
        }
        var final = (SliderIcon.State)mark.final;
        // A bonus game is not played again: its gems were held in flight from its win and are credited at this start,
        // and a game cut short before its win granted nothing, so playing it again would pay twice or for nothing.
        // (A bar whose bonus had no game to play went to the level-complete screen instead; that one resumes.)
        if (final == SliderIcon.State.bonus && !mark.rewardTaken)
        {
            Log.Info("Level end: the win of level " + mark.level + " was interrupted in its bonus game; the next level starts");
            InterruptedLevelEnd.Clear();
            return false;
        }
        Log.Info("Level end: the win of level " + mark.level + " was interrupted; its level end resumes");
        level.ResumeWin(mark.level);
        finalReached = completeShown = continued = false;
        resumed = true;
        // The screens close their panels as they start; the resumed one opens once they have.
        if (mark.rewardTaken || final == SliderIcon.State.level) Invoke(nameof(ShowResumedLevelComplete), ResumeDelay);
        else CheckpointOpener.Open(final, isFinal: true);
        return true;
    }

    /// <summary>Opens the level-complete screen of a resumed level end.</summary>
    public void ShowResumedLevelComplete() => ShowLevelComplete();

    private static ProgressionSliderManager? MilestoneTables() =>
        UIManager.Instance is { } screens && LevelCompleteScreen.PanelOf(screens) is { } panel ? panel.GetComponent<ProgressionSliderManager>() : null;

    private bool IsWon => level != null && level.state == LevelState.Won;
}

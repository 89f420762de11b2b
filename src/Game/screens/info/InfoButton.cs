using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Screens.SlidingButtons;
using Foldway.Screens.Tutorial;

namespace Foldway.Screens.Info;

/// <summary>
/// The information button at the board's edge for the early levels: shown after the collector-upgrade step, while
/// no tutorial step runs, up to level 20 and with fewer than three collectors; it opens the information panel.
/// </summary>
public class InfoButton : Behaviour, IInfoButton
{
    /// <summary>The last level that shows the button.</summary>
    public const int LastLevel = 20;

    /// <summary>The collectors at which the player needs no more help.</summary>
    public const int EnoughCollectors = 3;

    private const float PressDelay = 0.3f;

    /// <summary>The side button on the same object, or none.</summary>
    public ToasterButton? toasterButton;

    /// <summary>Plays a press before opening.</summary>
    public bool animated;

    /// <summary>What the visibility rule shows or hides.</summary>
    public GameObject? content;

    private LevelManager? level;

    protected override void Awake()
    {
        toasterButton = GetComponent<ToasterButton>();
        level = LevelManager.Instance;
        level?.GameStartedEvent.AddListener(UpdateVisibility);
        TutorialManager.TutorialStepComplete.AddListener(UpdateVisibility);
    }

    // Read once as the scene starts too, so the button never shows for a frame against the rule.
    protected override void Start() => UpdateVisibility();

    protected override void OnDestroy()
    {
        level?.GameStartedEvent.RemoveListener(UpdateVisibility);
        TutorialManager.TutorialStepComplete.RemoveListener(UpdateVisibility);
    }

    /// <summary>Shows <see cref="content"/> exactly when <see cref="CanShow"/>.</summary>
    public void UpdateVisibility() => content?.SetActive(CanShow());

    /// <summary>Early level, upgrade step done, no step running, fewer than three collectors.</summary>
    public static bool CanShow() =>
        GameManager.CurrentLevel <= LastLevel && TutorialHelpers.IsUpgradeTutorialCompleted() && !TutorialHelpers.IsAnyStepActive
        && CollectorQueries.GetUnlockedCollectorCount() < EnoughCollectors;

    /// <summary>The tap: ignored unless the side button is open.</summary>
    public void OnClick()
    {
        if (toasterButton != null && toasterButton.state != ToasterButton.State.open) return;
        if (!animated)
        {
            OpenInfoPanel();
            return;
        }
        var scale = Transform.LocalScale;
        Transform.ScaleTo(scale * 1.1f, 0.1f).OnComplete(() => Transform.ScaleTo(scale, 0.1f));
        Invoke(nameof(OpenInfoPanel), PressDelay);
    }

    /// <summary>Opens the information panel.</summary>
    public void OpenInfoPanel() => UIManager.Instance?.ActivateInfoPanel();
}

using Foldway.Board;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>A collector's level badge: one picture per three levels (boost included), shown from level 2 of the game.</summary>
public class CollectorLevelInfo : Behaviour
{
    /// <summary>The badge.</summary>
    public GameObject? content;

    /// <summary>The level picture.</summary>
    public Image? levelImage;

    /// <summary>The badge's animator.</summary>
    public Animator? animator;

    public Collector? collector;

    /// <summary>Pictures by level, one per three levels.</summary>
    public List<Sprite> levelSprites = new();

    private LevelManager? level;

    /// <inheritdoc />
    protected override void Awake()
    {
        UpdateVisibility();
        level = LevelManager.Instance;
        if (collector != null)
        {
            collector.CollectorUnlockedEvent.AddListener(UpdateVisibility);
            collector.CollectorUnlockedEvent.AddListener(OnCollectorUnlocked);
            collector.CollectorUpgradedEvent.AddListener(OnUpgraded);
            collector.BoostEndedEvent.AddListener(UpdateLevel);
            collector.CardCountChangedEvent.AddListener(OnCardCountChanged);
        }
        level?.GameStartedEvent.AddListener(OnGameStarted);
        level?.GameStartedEvent.AddListener(UpdateVisibility);
        level?.NewLevelStartedEvent.AddListener(OnLevelStarted);
        InputController.DeckSelectedEvent.AddListener(OnLevelStarted);
    }

    /// <inheritdoc />
    protected override void Start() => UpdateLevel();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (collector != null)
        {
            collector.CollectorUnlockedEvent.RemoveListener(UpdateVisibility);
            collector.CollectorUnlockedEvent.RemoveListener(OnCollectorUnlocked);
            collector.CollectorUpgradedEvent.RemoveListener(OnUpgraded);
            collector.BoostEndedEvent.RemoveListener(UpdateLevel);
            collector.CardCountChangedEvent.RemoveListener(OnCardCountChanged);
        }
        level?.GameStartedEvent.RemoveListener(OnGameStarted);
        level?.GameStartedEvent.RemoveListener(UpdateVisibility);
        level?.NewLevelStartedEvent.RemoveListener(OnLevelStarted);
        InputController.DeckSelectedEvent.RemoveListener(OnLevelStarted);
    }

    /// <summary>Shown for an unlocked collector from level 2 of the game.</summary>
    public void UpdateVisibility() => content?.SetActive(collector != null && !collector.IsLocked && GameManager.CurrentLevel > 1);

    /// <summary>Shown once unlocked.</summary>
    public void OnCollectorUnlocked() => content?.SetActive(true);

    /// <summary>The picture of the level and boost, the last one beyond the list.</summary>
    public void UpdateLevel()
    {
        if (levelImage == null || collector == null || levelSprites.Count == 0) return;
        levelImage.Sprite = levelSprites[SpriteIndex(collector.ShownLevel, levelSprites.Count)];
    }

    /// <summary>Picture index of a shown level: one per three levels, never beyond the last.</summary>
    public static int SpriteIndex(int shownLevel, int spriteCount) => Math.Clamp(shownLevel / 3, 0, spriteCount - 1);

    /// <summary>Plays the badge.</summary>
    public void OnLevelStarted() => animator?.SetTrigger("Playing");

    /// <summary>Plays while the collector holds cards.</summary>
    public void OnCardCountChanged()
    {
        if (collector != null && collector.CardCount > 0) animator?.SetTrigger("Playing");
    }

    /// <summary>Idles an empty collector's badge at level start.</summary>
    public void OnGameStarted()
    {
        if (collector != null && collector.CardCount == 0) animator?.SetTrigger("Idle");
    }

    /// <summary>Plays the upgrade (or keeps playing during a boost), then shows the new level.</summary>
    public void OnUpgraded()
    {
        var boosting = collector?.collectorBooster is { IsActive: true };
        animator?.SetTrigger(boosting ? "Playing" : "Upgrade");
        UpdateLevel();
    }
}

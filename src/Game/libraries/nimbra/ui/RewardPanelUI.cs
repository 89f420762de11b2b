using System.Numerics;
using Events.Universal;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Nimbra.Core.UI;

/// <summary>
/// The reward claim popup every feature opens to show a <see cref="RewardGroup"/>: one tile per reward and a claim
/// button. A legacy popup credits its rewards to the wallet itself (on claim, or when a tile goes away unclaimed);
/// otherwise the caller has already granted them and the popup only shows them. Each popup keeps the mode it was
/// opened with, so a second popup opened on top never changes how the first one claims.
/// </summary>
public class RewardPanelUI : Behaviour
{
    private const float LobbyZOffset = -800f;

    /// <summary>Template of one tile.</summary>
    public RewardPanelItemUI? rewardPanelItemPrefab;

    /// <summary>Where the tiles are placed.</summary>
    public Transform? rewardItemParent;

    public GameObject? claimButtonObject;

    /// <summary>The dimming backdrop.</summary>
    public Image? backgroundImage;

    /// <summary>The group shown.</summary>
    public RewardGroup rewardGroup = new();

    /// <summary>Where the reward comes from, the economy event's name; none sends no event.</summary>
    public string? sourceLocation;

    /// <summary>Shown without granting.</summary>
    public bool isFake;

    /// <summary>The tiles still on screen, in creation order.</summary>
    public List<RewardPanelItemUI> itemUIs = new();

    /// <summary>The mode of the popup opened last (set by every opening, also when it cannot open).</summary>
    public static bool isLegacyPurchase;

    /// <summary>Forward offset of popups opened without a parent: −800 in the lobby, 0 in a board scene.</summary>
    public static float spawnZOffset;

    /// <summary>This popup's own mode: whether it credits its rewards itself.</summary>
    public bool legacyPurchase;

    private RewardPanelClaim? claiming;

    static RewardPanelUI() => EngineReset.Register(() => { isLegacyPurchase = false; spawnZOffset = 0f; });

    /// <summary>
    /// Opens a reward popup under <paramref name="parent"/>, or without one under the lobby hub or the board
    /// scene's in-level screens; nothing opens without the tuning asset or outside both. Answers the popup.
    /// </summary>
    public static RewardPanelUI? Init(RewardGroup rewardGroup, bool legacyPurchase, Transform? parent = null, string? sourceLocation = null, bool isFake = false)
    {
        isLegacyPurchase = legacyPurchase;
        var template = Settings.s?.rewardPanelPrefab;
        if (Settings.s is null) return null;
        parent ??= DefaultParent();
        if (parent == null || template == null) return null;
        var popup = Instantiate(template, parent);
        popup.Transform.SetAsLastSibling();
        popup.Transform.LocalPosition += new Vector3(0f, 0f, spawnZOffset);
        var panel = popup.GetComponent<RewardPanelUI>();
        if (panel == null) return null;
        panel.sourceLocation = sourceLocation;
        panel.rewardGroup = rewardGroup;
        panel.isFake = isFake;
        panel.legacyPurchase = legacyPurchase;
        panel.StartCoroutine(panel.Claiming.SpawnRewards());
        return panel;
    }

    private static Transform? DefaultParent()
    {
        if (MainMenuManager.Instance is { } lobby)
        {
            spawnZOffset = LobbyZOffset;
            return lobby.Transform;
        }
        if (UIManager.Instance == null) return null;
        spawnZOffset = 0f;
        return UIManager.PopupParent;
    }

    /// <inheritdoc />
    protected override void Awake() => claimButtonObject?.GetComponent<Button>()?.OnClick.AddListener(Claim);

    /// <summary>A popup taken away with its rewards still on show hands a milestone gift's opening back, so the next claim is not blocked.</summary>
    protected override void OnDestroy()
    {
        if (itemUIs.Count > 0) CEPopupSlider.OpeningReward = false;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (claimButtonObject != null) claimButtonObject.Transform.LocalScale = Vector3.Zero;
        if (backgroundImage == null) return;
        backgroundImage.Color = Color.Clear;
        backgroundImage.ColorTo(new Color(0f, 0f, 0f, 0.95f), 0.2f).SetEase(Ease.Linear);
    }

    /// <summary>How this popup shows and claims its rewards (a copy of the popup gets its own).</summary>
    public RewardPanelClaim Claiming => claiming is { } own && own.Panel == this ? own : claiming = new RewardPanelClaim(this);

    /// <inheritdoc cref="RewardPanelClaim.Claim"/>
    public void Claim() => Claiming.Claim();

    /// <inheritdoc cref="RewardPanelClaim.RewardClaimed"/>
    public void RewardClaimed(RewardPanelItemUI itemUI) => Claiming.RewardClaimed(itemUI);

    /// <inheritdoc cref="RewardPanelClaim.Close"/>
    public void PlayTransitionOutAnimation() => Claiming.Close();
}

using System.Collections;
using System.Numerics;
using Foldway.Audio;
using Foldway.Challenges;
using Foldway.Challenges.Journey;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Lumo;

/// <summary>
/// The journey map in the lobby's challenge section: biomes stacked upwards with one level button per challenge of
/// the journey, the current one active under the avatar, scrolled to it on opening and after a chest, with a button
/// that scrolls back once the player has wandered off. When no map can be built it says why in the log and shows
/// its fallback (the plain list) instead.
/// </summary>
public class MapController : Behaviour
{
    private const float SmoothScrollSeconds = 0.7f;
    private const float AfterChestDelay = 0.2f;
    private const float HorizontalScrollSeconds = 0.25f;
    private const float ScrollButtonHideSeconds = 2f;

    private Action<int>? onPanelActivated;
    private float scrollButtonHiddenUntil = -1f;

    /// <summary>The map's buttons, in challenge order.</summary>
    public List<LevelButton> mapLevelButtons = new();

    /// <summary>The active level button, or none.</summary>
    public LevelButton? activeButton;

    /// <summary>The canvas above the map.</summary>
    public Canvas? parentCanvas;

    /// <summary>Makes the biomes.</summary>
    public MapMaker? mapMaker;

    /// <summary>The scroll view showing the map.</summary>
    public ScrollRect? sRect;

    /// <summary>The map's own rectangle (the scroll content).</summary>
    public RectTransform? content;

    /// <summary>Room kept above the last button of a partly used top biome.</summary>
    public int compensateHeaderPadding = 375;

    /// <summary>The space below the first button.</summary>
    public RectTransform? bottomPadding;

    /// <summary>Scrolls back to the current challenge.</summary>
    public Button? scrollButton;

    /// <summary>The scroll button's arrows.</summary>
    public Image? scrollButtonUp, scrollButtonDown;

    /// <summary>How far off the current button the view must be for the scroll button to show.</summary>
    public float scrollButtonShowThreshold = 0.1f;

    /// <summary>The vertical scroll position of the active button; −1 until known.</summary>
    public float expectedScrollVpos = -1f;

    /// <summary>Keeps the scroll button hidden.</summary>
    public bool forceHideScrollButton;

    /// <summary>Scroll to the active button on opening and after a chest.</summary>
    public bool scrollToActiveButton = true;

    /// <summary>The height of the unused part of the top biome.</summary>
    public int offsetProgress;

    /// <summary>What shows when no map can be built.</summary>
    public GameObject? fallback;

    /// <summary>Whether the map was built.</summary>
    public bool Built { get; private set; }

    /// <summary>The map of the lobby; the first made.</summary>
    public static MapController? Instance => SceneSingleton<MapController>.Instance;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<MapController>.ClaimIfNone(this)) Destroy(GameObject);
    }

    /// <inheritdoc />
    protected override void Start() => Setup();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (onPanelActivated is not null) MainMenuManager.PanelActivatedEvent?.RemoveListener(onPanelActivated);
    }

    /// <summary>Builds the map: biomes until every challenge has a button, the buttons' states, then the scroll.</summary>
    public void Setup()
    {
        Log.Info("Map controller started");
        mapMaker ??= GetComponent<MapMaker>();
        if (mapMaker == null)
        {
            Fail("No <MapMaker> component. Add <MapMaker.>");
            return;
        }
        if (!mapMaker.HasUsableTemplates)
        {
            Fail("No Maps. Add Biomes to MapMaker.");
            return;
        }
        content ??= mapMaker.GetComponent<RectTransform>();
        if (content == null)
        {
            Fail("No RectTransform component. Use RectTransform for MapMaker.");
            return;
        }
        var challenges = JourneyManager.Instance?.Challenges ?? [];
        BuildBiomes(challenges.Count);
        mapLevelButtons = mapMaker.biomes.SelectMany(b => b.levelButtons).ToList();
        InitButtons(challenges);
        Built = true;
        if (fallback != null) fallback.SetActive(false);
        parentCanvas = GetComponentInParent<Canvas>();
        if (scrollToActiveButton)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
            StartCoroutine(SetMapPositionToAciveButton(false, 0f, 0f));
        }
        onPanelActivated ??= OnPanelActivated;
        MainMenuManager.PanelActivatedEvent?.AddListener(onPanelActivated);
    }

    private void Fail(string why)
    {
        Log.Error(why);
        if (fallback != null) fallback.SetActive(true);
    }

    private void BuildBiomes(int challengeCount)
    {
        var layout = sRect?.Content?.GetComponent<VerticalLayoutGroup>() ?? content?.GetComponent<VerticalLayoutGroup>();
        int r = challengeCount;
        for (int i = 0; r > 0; i++)
        {
            if (!mapMaker!.AddBiome(i, out var biome) || biome == null) return;
            int h = biome.ChallengeCount;
            if (r < h && layout != null)
            {
                offsetProgress = (int)MathF.Floor(BiomeHeight(biome) * (h - r) / h);
                layout.Padding = layout.Padding with { Top = compensateHeaderPadding - offsetProgress };
            }
            int made = Math.Min(r, h);
            biome.SetUp(made, i == 0);
            r -= made;
        }
    }

    private static float BiomeHeight(Biome biome) =>
        biome.GetComponent<LayoutElement>() is { PreferredHeight: > 0f } element ? element.PreferredHeight : biome.BiomeSize.Y;

    private void InitButtons(List<Challenge> challenges)
    {
        var journey = JourneyManager.Instance;
        int c = GameManager.CurrentChallengeIndex;
        int n = mapLevelButtons.Count;
        int page = n == 0 ? 0 : Math.Max(0, n * (int)MathF.Floor((c - 1) / (float)n));
        int current = CurrentNumber(challenges, c);
        for (int p = 0; p < n; p++)
        {
            var button = mapLevelButtons[p];
            bool big = p != n - 1 && journey is not null && journey.IsBigReward(p + 1 + page);
            button.button?.OnClick.RemoveAllListeners();
            button.button?.OnClick.AddListener(big ? button.OpenChest : button.LoadChallenge);
            button.button?.OnClick.AddListener(static () => SoundManager.Instance?.Click());
            button.Init(challenges[p]);
            button.GameObject.Name = "LevelButton" + challenges[p].Index;
            SetButtonActive(p, challenges[p].Index == current, challenges[p].Index < c, big);
        }
    }

    // The challenge the player is on: the stored number, or, when the journey skips that number, the next one it holds.
    private static int CurrentNumber(List<Challenge> challenges, int c)
    {
        foreach (var challenge in challenges)
            if (challenge.Index >= c) return challenge.Index;
        return c;
    }

    /// <summary>Sets the state of the button at <paramref name="position"/>; once everything is passed the last button stays active.</summary>
    public void SetButtonActive(int position, bool active, bool isPassed, bool isBigReward)
    {
        int n = mapLevelButtons.Count;
        if (n == 0 || position < 0) return;
        if (isPassed && position >= n - 1)
        {
            var last = mapLevelButtons[n - 1];
            last.SetActive(true, last.StoredStars, true, isBigReward);
            return;
        }
        var button = mapLevelButtons[position % n];
        button.SetActive(active, button.StoredStars, isPassed, isBigReward);
    }

    /// <summary>After challenge <paramref name="n"/> was completed on the map: its button and the next are refreshed, then the map scrolls.</summary>
    public void ActivateNextButton(int n)
    {
        var journey = JourneyManager.Instance;
        int c = GameManager.CurrentChallengeIndex;
        SetButtonActive(n - 1, n == c, n < c, journey?.IsBigReward(n) ?? false);
        c = GameManager.CurrentChallengeIndex;
        if (n < mapLevelButtons.Count) SetButtonActive(n, n + 1 == c, n + 1 < c, journey?.IsBigReward(n + 1) ?? false);
        if (scrollToActiveButton) StartCoroutine(SetMapPositionToAciveButton(true, SmoothScrollSeconds, AfterChestDelay));
    }

    /// <summary>Scrolls so that the active button shows, at once or animated after a delay.</summary>
    public IEnumerator SetMapPositionToAciveButton(bool animate, float duration, float preAnimationDelay)
    {
        if (activeButton == null) yield break;
        if (animate && preAnimationDelay > 0f) yield return new WaitForSeconds(preAnimationDelay);
        if (sRect == null)
        {
            Log.Info("no scrolling rect");
            yield break;
        }
        if (mapMaker?.mapType == MapType.Horizontal)
        {
            ScrollHorizontally();
            yield break;
        }
        float target = ScrollTarget();
        expectedScrollVpos = target;
        SimpleTween.Cancel(GameObject, false);
        if (!animate)
        {
            sRect.VerticalNormalizedPosition = target;
            yield break;
        }
        var scroll = sRect;
        SimpleTween.Value(GameObject, scroll.VerticalNormalizedPosition, target, duration)
            .SetOnUpdate(v => scroll.VerticalNormalizedPosition = Math.Clamp(v, 0f, 1f));
    }

    /// <summary>
    /// The vertical scroll position of the active button: its height in the map above the bottom padding, with the
    /// hidden top of a partly used biome shared out along the journey, over the map's height.
    /// </summary>
    public float ScrollTarget()
    {
        if (activeButton == null || content == null) return 0f;
        int total = Math.Max(1, JourneyManager.Instance?.Challenges.Count ?? 1);
        float t = activeButton.index / (float)total;
        float y = HeightInContent(activeButton.Transform);
        float bottom = bottomPadding != null ? bottomPadding.Rect.Height : 0f;
        float height = content.Rect.Height;
        return height <= 0f ? 0f : Math.Clamp((t * offsetProgress + y - bottom) / height, 0f, 1f);
    }

    private float HeightInContent(Transform button)
    {
        var local = content!.InverseTransformPoint(button.Position);
        return local.Y - content.Rect.YMin;
    }

    private void ScrollHorizontally()
    {
        int k = mapMaker!.biomes.Count;
        if (k < 2 || content == null || activeButton == null) return;
        float x = content.InverseTransformPoint(activeButton.Transform.Position).X - content.Rect.XMin;
        float b = (k - 1) * (content.Rect.Width / k);
        float target = (x - b / (2f * k)) / b;
        SimpleTween.Cancel(GameObject, false);
        var scroll = sRect!;
        SimpleTween.Value(GameObject, scroll.HorizontalNormalizedPosition, target, HorizontalScrollSeconds)
            .SetOnUpdate(v => scroll.HorizontalNormalizedPosition = Math.Clamp(v, 0f, 1f));
    }

    /// <summary>The scroll button's action: an animated scroll back, the button hidden for 2 s.</summary>
    public void SmoothScrollToActiveButton()
    {
        StartCoroutine(SetMapPositionToAciveButton(true, SmoothScrollSeconds, 0f));
        scrollButtonHiddenUntil = Time.TimeNow + ScrollButtonHideSeconds;
        forceHideScrollButton = true;
    }

    /// <summary>Opening the journey panel jumps to the active button.</summary>
    public void OnPanelActivated(int panel)
    {
        if (panel != 0 || !scrollToActiveButton || mapMaker == null || mapMaker.biomes.Count == 0) return;
        StartCoroutine(SetMapPositionToAciveButton(false, 0f, 0f));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (forceHideScrollButton && scrollButtonHiddenUntil >= 0f && Time.TimeNow >= scrollButtonHiddenUntil)
        {
            forceHideScrollButton = false;
            scrollButtonHiddenUntil = -1f;
        }
        if (scrollButton == null) return;
        bool show = false;
        float position = sRect?.VerticalNormalizedPosition ?? 0f;
        if (expectedScrollVpos >= 0f && !forceHideScrollButton) show = MathF.Abs(position - expectedScrollVpos) > scrollButtonShowThreshold;
        if (scrollButton.GameObject.ActiveSelf != show) scrollButton.GameObject.SetActive(show);
        if (!show) return;
        if (scrollButtonUp != null) scrollButtonUp.Enabled = position < expectedScrollVpos;
        if (scrollButtonDown != null) scrollButtonDown.Enabled = position > expectedScrollVpos;
    }
}

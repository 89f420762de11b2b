using System.Collections;
using System.Numerics;
using Balancy.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Sdk.Haptics;
using Models.Data;

namespace Foldway.Screens;

/// <summary>
/// The lobby's tab bar: one button per remote footer item (icon, title, action). Selecting a section raises and
/// enlarges its icon, shows only its title and slides the indicator under it. <see cref="ActiveSection"/> is what
/// the landing queue and the game core's scene routing read and write; it outlives the lobby.
/// </summary>
public class MainMenuFooterManager : Behaviour
{
    private const float RaiseBy = 55f;
    private const float SelectedScale = 1.15f;
    private const float IconSeconds = 0.08f;
    private const float IndicatorSeconds = 0.15f;

    static MainMenuFooterManager() => EngineReset.Register(() => ActiveSection = MainMenuManager.MainMenuSection.Home);

    /// <summary>The section last selected; values above Shop stand for lobby panels without a footer section.</summary>
    public static MainMenuManager.MainMenuSection ActiveSection { get; set; }

    /// <summary>The buttons; slot i of the three arrays belongs together.</summary>
    public Button?[] footerButtons = [];

    /// <summary>The icon objects, each holding an image.</summary>
    public GameObject?[] footerButtonIcons = [];

    /// <summary>The title objects, each holding a text.</summary>
    public GameObject?[] footerButtonTexts = [];

    /// <summary>Where icons and titles move once the indicator is set up, so they draw over it.</summary>
    public Transform? iconLayer;

    /// <summary>The background every button gets whenever a section is selected.</summary>
    public Sprite? activeSprite;

    /// <summary>The marker under the selected button, or none.</summary>
    public RectTransform? indicator;

    /// <summary>The running icon animation.</summary>
    public Sequence? sequence;

    /// <summary>The resting local Y of an icon; the selected one rests higher.</summary>
    public float startPosY = 55f;

    /// <summary>Set once the indicator has been sized and placed.</summary>
    public bool isIndicatorInitialized;

    private List<FooterItem> items = [];

    /// <summary>The footer items the bar was built from.</summary>
    public IReadOnlyList<FooterItem> Items => items;

    /// <inheritdoc />
    protected override void Awake()
    {
        items = GameOtherData.FooterItems ?? [];
        for (int i = 0; i < items.Count && i < footerButtons.Length; i++) BuildButton(i, items[i]);
        for (int i = items.Count; i < footerButtons.Length; i++) footerButtons[i]?.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable() => StartCoroutine(SetupIndicator(0));

    private void BuildButton(int index, FooterItem item)
    {
        if (!Enum.IsDefined(item.Action)) Log.Warning($"Footer: the item '{LogText.Clip(item.Title)}' has the unknown action {(int)item.Action}; its button does nothing");
        var icon = index < footerButtonIcons.Length ? footerButtonIcons[index] : null;
        // The content's image arrives frames later; the action's own painted icon shows until then.
        if (icon?.GetComponent<Image>() is { } image && ActionArt(item.Action) is { } art && ArtCatalogue.Default.TryGet(art, out var recipe))
            image.Sprite = SpriteCatalogue.Get(art, new Vector2(recipe.Width, recipe.Height) / Sprite.DefaultPixelsPerUnit);
        DoruZudazuVezirodere.LoadAndSetSprite(item.Icon, icon?.GetComponent<Image>());
        if (index < footerButtonTexts.Length && footerButtonTexts[index]?.GetComponent<Text>() is { } title) title.Value = item.Title;
        var action = item.Action;
        footerButtons[index]?.OnClick.AddListener(() => HandleFooterButtonClick(action));
    }

    // The painted footer icon of each action, as the shipped content's footer images name them.
    private static string? ActionArt(FooterItemAction action) => action switch
    {
        FooterItemAction.GoHome => "content/footer/home",
        FooterItemAction.OpenJourney => "content/footer/journey",
        FooterItemAction.OpenQuests => "content/footer/quests",
        FooterItemAction.OpenDailyChallenges => "content/footer/dailyChallenge",
        FooterItemAction.OpenShop => "content/footer/shop",
        FooterItemAction.OpenBattlePass => "content/footer/battlePass",
        _ => null,
    };

    /// <summary>Runs a footer action on the lobby; unknown actions do nothing.</summary>
    public void HandleFooterButtonClick(FooterItemAction action)
    {
        if (MainMenuManager.Instance is not { } lobby) return;
        switch (action)
        {
            case FooterItemAction.GoHome: lobby.DisableAllPanels(true); break;
            case FooterItemAction.OpenJourney: lobby.ActivateChallengePanel(); break;
            case FooterItemAction.OpenQuests: lobby.ActivateQuestsPanel(); break;
            case FooterItemAction.OpenDailyChallenges:
                lobby.TogglePanel(2);
                lobby.TryShowPopup(5);
                break;
            case FooterItemAction.OpenShop: lobby.ActivateShopPanel(); break;
            case FooterItemAction.OpenBattlePass: lobby.SwitchToBattlePass(); break;
        }
    }

    /// <summary>Selects the button of a section; a section without a button changes nothing.</summary>
    public void OnActivated(MainMenuManager.MainMenuSection section)
    {
        int value = (int)section;
        var action = value is >= 1 and <= 4 ? (FooterItemAction)value : FooterItemAction.GoHome;
        int position = items.FindIndex(item => item.Action == action);
        if (position < 0 || position >= footerButtons.Length) return;
        if (!isIndicatorInitialized) StartCoroutine(SetupIndicator(position));
        ActiveSection = section;
        CheckSequenceNull();
        SetButtonPosition(position);
        SetButtonSprites(position);
        UpdateIndicator(position);
        Haptics.Medium();
    }

    /// <summary>Sizes and places the indicator under a button once the frame has laid out, after moving icons and titles over it.</summary>
    public IEnumerator SetupIndicator(int index)
    {
        if (indicator == null) yield break;
        var iconRect = index < footerButtonIcons.Length && footerButtonIcons[index]?.Transform is RectTransform rect ? rect.Rect : default;
        indicator.GameObject.SetActive(false);
        yield return WaitForEndOfFrame.Instance;
        if (indicator == null) yield break;
        if (iconLayer != null)
        {
            foreach (var title in footerButtonTexts) title?.Transform.SetParent(iconLayer, true);
            foreach (var icon in footerButtonIcons) icon?.Transform.SetParent(iconLayer, true);
        }
        indicator.GameObject.SetActive(true);
        indicator.SizeDelta = new Vector2(iconRect.Width, iconRect.Height);
        indicator.LocalScale = Vector3.Zero;
        indicator.ScaleTo(1f, IndicatorSeconds);
        indicator.AnchoredPosition = new Vector2(SlotX(index), indicator.AnchoredPosition.Y);
        isIndicatorInitialized = true;
    }

    /// <summary>Starts a new icon sequence when there is none running.</summary>
    public void CheckSequenceNull()
    {
        if (sequence is not { IsActive: true }) sequence = Tweens.Sequence();
    }

    /// <summary>Moves every icon that is not at its resting height there: the selected one raised and enlarged.</summary>
    public void SetButtonPosition(int index)
    {
        for (int i = 0; i < footerButtonIcons.Length; i++)
        {
            if (footerButtonIcons[i] is not { } icon) continue;
            bool selected = i == index;
            float target = startPosY + (selected ? RaiseBy : 0f);
            if (icon.Transform.LocalPosition.Y == target) continue;
            sequence?.Join(icon.Transform.LocalMoveYTo(target, IconSeconds));
            sequence?.Join(icon.Transform.ScaleTo(selected ? SelectedScale : 1f, IconSeconds));
        }
    }

    /// <summary>Gives every button the active background and shows only the selected title.</summary>
    public void SetButtonSprites(int index)
    {
        foreach (var button in footerButtons)
            if (button?.GetComponent<Image>() is { } image) image.Sprite = activeSprite;
        for (int i = 0; i < footerButtonTexts.Length; i++) footerButtonTexts[i]?.SetActive(i == index);
    }

    /// <summary>Slides a set-up indicator under the selected button.</summary>
    public void UpdateIndicator(int index)
    {
        if (indicator == null || !isIndicatorInitialized) return;
        var marker = indicator;
        Tweens.To(() => marker.AnchoredPosition.X, x => marker.AnchoredPosition = new Vector2(x, marker.AnchoredPosition.Y), SlotX(index), IndicatorSeconds);
    }

    // The indicator lines up with the slot that holds the button, not the button itself.
    private float SlotX(int index) =>
        index < footerButtons.Length && footerButtons[index]?.Transform.Parent is RectTransform slot ? slot.AnchoredPosition.X : 0f;
}

using System.Globalization;
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Mediation;
using Color = Foldway.Engine.Rendering.Color;

namespace Foldway.Services.Ads;

/// <summary>
/// Presents the mediation stand-in's ads: a full-screen screen over the game with what the ad pays, a countdown and,
/// once the countdown has run out, a close button; the corner button closes the ad early, and a rewarded one closed so
/// says that it paid nothing. The stand-in decides
/// what closing pays; this screen only draws the ad and passes the taps on.
/// </summary>
public class AdScreen : Behaviour
{
    private const int SortingOrder = 1000;

    /// <summary>The toast after a rewarded ad closed before its end.</summary>
    public const string ClosedEarly = "No reward: the ad was closed early";
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private GameObject? root;
    private Text? placement, countdown;
    private GameObject? closeButton;
    private ShownAd? ad;
    private int shownSeconds = -1;

    /// <summary>True while an ad is on screen.</summary>
    public bool IsShowing => ad != null;

    /// <inheritdoc />
    protected override void Awake()
    {
        MediationSdk.AdOpened += Open;
        MediationSdk.AdClosed += Closed;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        MediationSdk.AdOpened -= Open;
        MediationSdk.AdClosed -= Closed;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (ad == null) return;
        int seconds = (int)Math.Ceiling(ad.SecondsLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        bool done = seconds <= 0;
        countdown!.Value = done
            ? (ad.Format == AdFormat.Rewarded ? "Reward earned!" : "Ad finished")
            : (ad.Format == AdFormat.Rewarded ? "Reward in " : "Ad ends in ") + seconds.ToString(CultureInfo.InvariantCulture);
        closeButton!.SetActive(done);
    }

    private void Open(ShownAd shown)
    {
        ad = shown;
        shownSeconds = -1;
        root ??= Build();
        placement!.Value = AdPurpose.Of(shown.Placement, shown.Format == AdFormat.Rewarded);
        root.SetActive(true);
        Update();
    }

    private void Closed(ShownAd shown)
    {
        if (!ReferenceEquals(ad, shown)) return;
        ad = null;
        root?.SetActive(false);
    }

    private GameObject Build()
    {
        var canvas = UiBuilder.Canvas("AdScreen", SortingOrder);
        Foldway.Engine.Objects.Object.DontDestroyOnLoad(canvas.GameObject);
        var screen = UiBuilder.Rect("AdScreenBackdrop", canvas.Transform, Centre, Vector2.Zero, new Vector2(1080f, 1920f)).GameObject;
        screen.AddComponent<Image>().Color = Color.FromBytes(0x14, 0x10, 0x2E);
        UiBuilder.Label("AdTitle", screen.Transform, Centre, new Vector2(0f, 420f), new Vector2(900f, 220f), "Ad", 180, Color.White);
        placement = UiBuilder.Label("AdPlacement", screen.Transform, Centre, new Vector2(0f, 220f), new Vector2(1000f, 90f), "", 56,
            Color.FromBytes(0xC8, 0xC0, 0xFF));
        countdown = UiBuilder.Label("AdCountdown", screen.Transform, Centre, new Vector2(0f, 20f), new Vector2(1000f, 120f), "", 80,
            Color.FromBytes(0xFF, 0xE0, 0x6A));
        var close = UiBuilder.Button("AdCloseButton", screen.Transform, Centre, new Vector2(0f, -380f), new Vector2(480f, 150f), "Close");
        close.OnClick.AddListener(CloseAd);
        closeButton = close.GameObject;
        var skip = UiBuilder.Button("AdSkipButton", screen.Transform, new Vector2(1f, 1f), new Vector2(-110f, -130f), new Vector2(140f, 140f), "X", "grey");
        skip.OnClick.AddListener(CloseAd);
        return screen;
    }

    private void CloseAd()
    {
        if (ad is not { } shown) return;
        bool early = shown.Format == AdFormat.Rewarded && shown.SecondsLeft > 0;
        shown.Close();
        if (early) ToasterText.Init(ClosedEarly, null);
    }
}

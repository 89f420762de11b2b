using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless into the lobby, past the tutorial, with the shop of the shipped content or of an
/// authored shop table; taps reach the shop through the footer, the header and the slots' buy buttons.
/// </summary>
internal sealed class ShopGame : IDisposable
{
    private readonly BootFixture game;
    private readonly string? folder;

    /// <param name="shopTables">The text of a bundle file whose tables replace the shipped ones (none: the shipped shop).</param>
    /// <param name="neverReady">The content service never reports ready: the lobby comes after the game root's time-out, with no profile.</param>
    public ShopGame(string? shopTables = null, Action? beforeBoot = null, bool neverReady = false)
    {
        if (shopTables is not null)
        {
            folder = Directory.CreateTempSubdirectory("foldway-shop-").FullName;
            File.WriteAllText(Path.Combine(folder, "shop.json"), shopTables);
        }
        // The content service reads the game's clock, so a test moves the shop's limits and cool-downs with it.
        game = new BootFixture(framesBetweenReports: 1, neverReady: neverReady, contentFolder: folder, clock: Foldway.Flow.GameClock.Following);
        Clock = FakeGameClock.Install();
        game.BootToLobby(beforeBoot);
        if (neverReady) return;
        Host.RunUntil(() => Balancy.DefaultStore is not null && Service.IsRemoteShopAvailable, "the shop available", 60 * 10);
        Host.RunFrames(2);
    }

    public HeadlessHost Host => game.Host;

    /// <summary>The wall clock behind the game's and the content service's time.</summary>
    public FakeClock Clock { get; }

    public static BalancyService Balancy => LiveOpsSystem.Get<BalancyService>();

    public static RemoteShopService Service => LiveOpsSystem.Get<RemoteShopService>();

    public static RemoteShop Shop => Service.RemoteShop!;

    public static ShopWindow Window => Shop.shopWindow!;

    /// <summary>The window's content: headers and sections in order, with their names and whether each shows.</summary>
    public static List<(string Name, bool Shown)> Content()
    {
        var content = Window.content!;
        var rows = new List<(string, bool)>();
        for (int i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i).GameObject;
            var header = child.GetComponent<ShopSectionHeader>();
            rows.Add((header is not null ? "header " + header.headerTitle!.Value : "section", child.ActiveSelf));
        }
        return rows;
    }

    /// <summary>The slot views of the window in order.</summary>
    public static List<SlotView> Slots() => [.. Object.FindObjectsOfType<SlotView>().Where(s => s.ShopSlot is not null && s.GameObject.ActiveInHierarchy).OrderBy(s => ((RectTransform)s.Transform).GetScreenRect().Y * -1).ThenBy(s => ((RectTransform)s.Transform).GetScreenRect().X)];

    /// <summary>The slot view of the slot with reference id <paramref name="slotId"/>.</summary>
    public static SlotView Slot(string slotId) => Object.FindObjectsOfType<SlotView>().Single(s => s.ShopSlot?.unnyId == slotId && s.GameObject.ActiveInHierarchy);

    /// <summary>Taps the footer's Shop and steps until the shop's content shows.</summary>
    public void OpenFromFooter()
    {
        Tap("FooterButton0");
        WaitUntilShown();
    }

    /// <summary>Steps until the window's content is built and shown.</summary>
    public void WaitUntilShown() => Host.RunUntil(() => Window.GameObject.ActiveInHierarchy && Window.IsContentVisible, "the shop's content shown", 60 * 5);

    /// <summary>Taps the centre of the first active interface object called <paramref name="name"/>.</summary>
    public void Tap(string name) => Host.Tap(((RectTransform)GameObject.Find(name)!.Transform).GetScreenRect().Center);

    /// <summary>Scrolls the window until the slot's buy button is the front-most graphic at its centre, as a player would.</summary>
    public void ScrollTo(SlotView slot)
    {
        var scroll = Window.scroll!;
        var button = slot.buyButton!.button!;
        for (float position = 1f; position >= -0.001f; position -= 0.02f)
        {
            scroll.VerticalNormalizedPosition = Math.Max(0f, position);
            Canvas.ForceUpdateCanvases();
            var hit = EventSystem.RaycastFrontMost(RectTransformUtility.ScreenCenterOf(button.RectTransform));
            if (hit is not null && hit.Transform.IsChildOf(button.Transform)) return;
        }
        throw new InvalidOperationException("the slot " + slot.ShopSlot?.unnyId + " cannot be scrolled into view");
    }

    /// <summary>Scrolls to a slot, taps its buy button and lets a few frames pass.</summary>
    public void Buy(SlotView slot)
    {
        ScrollTo(slot);
        Host.ClickUi(slot.buyButton!.button!);
        Host.RunFrames(5);
    }

    /// <summary>Taps the open reward popup's claim button once it has grown in, and steps until it is gone.</summary>
    public void ClaimReward()
    {
        var popup = Object.FindObjectOfType<Nimbra.Core.UI.RewardPanelUI>() ?? throw new InvalidOperationException("no reward popup is open");
        Host.RunUntil(() => popup.claimButtonObject!.Transform.LocalScale.X > 0.99f, "claim button shown", 120);
        Host.RunSeconds(0.2f);
        Host.ClickUi(popup.claimButtonObject!.GetComponent<Button>()!);
        Host.RunUntil(() => popup.IsDestroyed || !popup.GameObject.ActiveInHierarchy, "the reward popup closed", 60 * 10);
    }

    /// <summary>Taps the shop panel's Back and lets the frame pass.</summary>
    public void Close()
    {
        Tap("BackButton");
        Host.Step();
    }

    public MainMenuManager Lobby => MainMenuManager.Instance!;

    public void Dispose()
    {
        game.Dispose();
        if (folder is not null) Directory.Delete(folder, true);
    }
}

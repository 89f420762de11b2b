/*
 * Checks three small lobby views on hand-built scene objects instead of a loaded lobby. The header
 * tests hand a set of currency items to a HeaderUI and compare the names still active with an
 * expected string. The badge tests drive a counting subclass of NotificationBadge, a BadgeListUI
 * strip and a single Badge, and read back active flags, sprites and colours. The host is created
 * before each test and EngineReset clears the engine state afterwards, so no scene object carries
 * over.
 */
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Lobby.Badges;
using Foldway.Lobby.Header;

namespace Foldway.Game.Tests.Lobby;

/// <summary>The currency header's slots and the count badge and badge strip, each on a small set of scene objects.</summary>
[Collection("Game")]
public sealed class HeaderAndBadgeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => EngineReset.ResetAll();

    /// <summary>
    /// The canvas, limit and level object are assigned by hand, and one object is made per currency
    /// and named after it, so that Shown can report plain names.
    /// </summary>
    private static HeaderUI Header(int limit, params Currency[] items)
    {
        var header = new GameObject("Header").AddComponent<HeaderUI>();
        header.canvas = header.GameObject.AddComponent<Canvas>();
        header.displayLimit = limit;
        header.levelDisplay = new GameObject("Level");
        foreach (var currency in items) header.HeaderItems[currency] = new GameObject(currency.ToString());
        return header;
    }

    /// <summary>
    /// Puts the level first and then the items in the order HeaderItems enumerates them, so the
    /// expected strings depend on that order as well as on what is active.
    /// </summary>
    private static string Shown(HeaderUI header) =>
        string.Join(",", new[] { header.levelDisplay! }.Concat(header.HeaderItems.Values).Where(o => o.ActiveSelf).Select(o => o.Name));

    /// <summary>
    /// The level uses up a slot like a currency does: with limit 2 the default header has room for
    /// the level and NoAdsLimitedDays, and Coin and Gem go dark. A listed currency without an item
    /// costs no slot, so NoAdsLimitedDays,Card,Coin,Gem at limit 3 still shows Card, Coin and Gem.
    /// The one row that expects overridden sorting is the one whose list contains Fruit.
    /// </summary>
    [Theory]
    // items placed, display limit, list (none: the default header), level shown -> what shows, sorting overridden
    [InlineData("NoAdsLimitedDays,Coin,Gem", 2, null, true, "Level,NoAdsLimitedDays", false)]
    [InlineData("Coin,Gem", 2, null, true, "Level,Coin", false)]
    [InlineData("Fruit,Card,Coin,Gem", 3, null, true, "Level,Coin,Gem", false)]
    [InlineData("Fruit,Coin,Gem", 2, "Fruit,Coin,Gem", false, "Fruit,Coin", true)]
    [InlineData("Fruit,Card,Coin,Gem", 3, "NoAdsLimitedDays,Card,Coin,Gem", false, "Card,Coin,Gem", false)]
    [InlineData("Coin,Gem", 2, "Card,Coin,Gem", false, "Coin,Gem", false)]
    [InlineData("Coin,Gem", 1, "Coin,Gem", true, "Level", false)]
    public void The_header_shows_the_level_then_the_listed_currencies_that_have_an_item_until_the_slots_run_out(
        string items, int limit, string? list, bool showLevel, string shown, bool raised)
    {
        var header = Header(limit, [.. items.Split(',').Select(Enum.Parse<Currency>)]);
        // Items are switched on first, so a name missing from the result was switched off by the
        // header call below.
        foreach (var item in header.HeaderItems.Values) item.SetActive(true);

        if (list is null) header.ShowDefault();
        else header.ShowCurrencies([.. list.Split(',').Select(Enum.Parse<Currency>)], showLevel);

        Assert.Equal(shown, Shown(header));
        Assert.Equal(raised, header.canvas!.OverrideSorting);
    }

    [Fact]
    public void Hiding_everything_hides_the_level_and_every_item()
    {
        var header = Header(3, Currency.Coin, Currency.Gem);
        header.ShowDefault();

        header.DisableAll();

        Assert.Equal("", Shown(header));
    }

    /// <summary>
    /// Due decides whether the badge shows, and Counted records how often the base class asked for
    /// the count to be written.
    /// </summary>
    private sealed class CountingBadge : NotificationBadge
    {
        public bool Due;
        public int Counted;
        public override bool ShouldShow() => Due;
        public override int GetCount() => 3;
        public override void UpdateCount() => Counted++;
    }

    [Fact]
    public void A_badge_writes_its_count_only_when_it_shows()
    {
        var badge = new GameObject("Button").AddComponent<CountingBadge>();
        badge.badgeObject = new GameObject("Badge");

        badge.UpdateView();
        Assert.Equal((false, 0), (badge.badgeObject.ActiveSelf, badge.Counted));
        badge.Due = true;
        badge.UpdateView();
        Assert.Equal((true, 1), (badge.badgeObject.ActiveSelf, badge.Counted));
        // Due is still true here, so the hiding comes from the argument alone, and Counted staying
        // at 1 shows that hiding writes no count.
        badge.Toggle(false);
        Assert.Equal((false, 1), (badge.badgeObject.ActiveSelf, badge.Counted));
        Assert.False(badge.ShouldDisplayMessage());
    }

    /// <summary>
    /// With 3 badges and 2 sprites the first two badges become claimed, the third stays hidden
    /// without a sprite, and the error is logged. With 2 badges and 3 sprites both are filled and
    /// the spare sprite is ignored, but the error is logged all the same.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 2)]
    public void A_badge_strip_fills_the_badges_that_have_a_picture_and_logs_a_count_mismatch(int badgeCount, int spriteCount)
    {
        var badges = Enumerable.Range(0, badgeCount).Select(i =>
        {
            var badge = new GameObject($"Badge{i}").AddComponent<Badge>();
            badge.badgeImage = new GameObject("Image").AddComponent<Image>();
            badge.lockObject = new GameObject("Lock");
            // Starting from hidden makes a claimed state afterwards the work of the strip.
            badge.SetState(Badge.State.hidden);
            return badge;
        }).ToArray();
        var sprites = Enumerable.Range(0, spriteCount).Select(i => new Sprite($"badge{i}", System.Numerics.Vector2.One)).ToArray();
        var strip = new GameObject("Strip");
        // The strip stays inactive while its component is added and its arrays are assigned,
        // because it fills the badges on activation and needs them in place by then.
        strip.SetActive(false);
        var list = strip.AddComponent<BadgeListUI>();
        list.badges = badges;
        list.badgeSprites = sprites;
        list.progressObject = new GameObject("Progress");
        using var log = new LogCapture();

        strip.SetActive(true);

        Assert.Equal(badgeCount != spriteCount, log.Has(LogLevel.Error, "Badge sprites count is not matched with badge array"));
        int filled = Math.Min(badgeCount, spriteCount);
        Assert.Equal(Enumerable.Range(0, badgeCount).Select(i => i < filled ? Badge.State.claimed : Badge.State.hidden), badges.Select(b => b.state));
        Assert.Equal(Enumerable.Range(0, badgeCount).Select(i => i < filled ? sprites[i] : null), badges.Select(b => b.badgeImage!.Sprite));
        Assert.False(list.progressObject.ActiveSelf);
    }

    /// <summary>
    /// A revealed badge keeps its picture, dimmed to alpha 0.3 with the lock shown; a hidden one
    /// switches the image object off and leaves its alpha at 1.
    /// </summary>
    [Theory]
    [InlineData(Badge.State.claimed, true, false, 1f)]
    [InlineData(Badge.State.revealed, true, true, 0.3f)]
    [InlineData(Badge.State.hidden, false, false, 1f)]
    public void A_badge_shows_its_state(Badge.State state, bool imageShown, bool lockShown, float alpha)
    {
        var badge = new GameObject("Badge").AddComponent<Badge>();
        badge.badgeImage = new GameObject("Image").AddComponent<Image>();
        badge.lockObject = new GameObject("Lock");

        badge.SetState(state);

        Assert.Equal((imageShown, lockShown, alpha), (badge.badgeImage.GameObject.ActiveSelf, badge.lockObject.ActiveSelf, badge.badgeImage.Color.A));
    }
}

using System.Numerics;
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Challenges;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardFramingTests : IDisposable
{
    private BoardBed? bed;

    public void Dispose() => bed?.Dispose();

    private static Camera Camera => DynamicCamera.Instance!.cam!;

    private void AssertShown(IEnumerable<Deck> decks)
    {
        foreach (var deck in decks)
        {
            foreach (var corner in BoardGeometry.SlotCorners(deck))
            {
                var v = Camera.WorldToViewportPoint(corner);
                Assert.True(v.X is >= 0f and <= 1f && v.Y is >= 0f and <= 1f, $"deck {deck.row},{deck.col} corner {corner} at viewport {v}");
            }
        }
    }

    private IEnumerable<Deck> ShownDecks => bed!.Board.decks.Where(d => d.LockerState != DeckLocker.State.Hidden);

    // Where the player sees a deck or collector: its hit box on the board plane, in screen pixels.
    private static IEnumerable<Vector3> Footprint(Component piece)
    {
        var box = piece.GetComponent<BoxCollider>()!;
        var half = box.Size * 0.5f;
        var p = piece.Transform.Position + box.Center;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            yield return Camera.WorldToScreenPoint(p + new Vector3(x * half.X, 0f, z * half.Z));
    }

    // The lowest screen edge of the header: home button, currency counters and level number.
    private static float HeaderBottom() => new[] { "HomeButton", "CoinCounter", "GemCounter", "LevelText" }
        .Min(name => ((RectTransform)GameObject.Find(name)!.Transform).GetScreenRect().YMin);

    private void AssertClearOfTheHeader(IEnumerable<Component> pieces)
    {
        float header = HeaderBottom();
        foreach (var piece in pieces)
        {
            foreach (var corner in Footprint(piece))
            {
                Assert.True(corner.X >= 0f && corner.X <= Screen.Width && corner.Y >= 0f, $"{piece.Name} reaches off the screen at {corner}");
                Assert.True(corner.Y <= header, $"{piece.Name} reaches under the header ({header}) at {corner}");
            }
        }
    }

    private IEnumerable<Component> ShownPieces =>
        ShownDecks.Cast<Component>().Concat(CollectorManager.Instance!.Collectors.Where(c => c.GameObject.ActiveInHierarchy));

    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(540, 960, 0)]
    [InlineData(1080, 2160, 1)]
    [InlineData(1080, 2280, 2)]
    [InlineData(1080, 2340, 3)]
    [InlineData(1080, 2400, 4)]
    [InlineData(1080, 2520, 5)]
    public void Every_aspect_band_frames_the_shown_decks_from_the_first_row_to_the_whole_board(int width, int height, int band)
    {
        bed = new BoardBed(width: width, height: height);
        Assert.Equal(band, DynamicCamera.AspectBand());
        Assert.Equal(BoardLayout.CameraSizes[0] * BoardLayout.SizeMultipliers[band], Camera.OrthographicSize, 4);
        Assert.Equal(BoardLayout.CameraPositions[0], Camera.Transform.Position);
        AssertShown(ShownDecks);
        AssertClearOfTheHeader(ShownPieces);
        bed.Deck(0, 1).deckLocker!.Unlock(false);
        bed.Deck(1, 1).deckLocker!.Unlock(false);
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        AssertClearOfTheHeader(ShownPieces);
        for (int i = 0; i < 28; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        bed.Restart();
        Assert.Equal(BoardLayout.CameraPositions[^1], Camera.Transform.Position);
        Assert.Equal(BoardLayout.CameraSizes[^1] * BoardLayout.SizeMultipliers[band], Camera.OrthographicSize, 4);
        AssertShown(bed.Board.decks);
        AssertClearOfTheHeader(ShownPieces);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 820)]
    [InlineData(768, 1024)]
    public void A_short_window_is_framed_by_its_height_with_the_board_and_collectors_clear_of_the_header(int width, int height)
    {
        bed = new BoardBed(width: width, height: height);
        Assert.True(DynamicCamera.IsShortWindow);
        AssertClearOfTheHeader(ShownPieces);
        bed.Deck(0, 1).deckLocker!.Unlock(false);
        bed.Deck(1, 1).deckLocker!.Unlock(false);
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        Assert.Contains(bed.Board.decks, d => d.row == 3 && d.LockerState == DeckLocker.State.Revealed);
        AssertClearOfTheHeader(ShownPieces);
        // The cards on a deck stay large enough to tap: at least 40 pixels across.
        var corners = Footprint(bed.Deck(0, 3)).ToList();
        Assert.True(corners.Max(c => c.X) - corners.Min(c => c.X) >= 40f);
    }

    [Fact]
    public void Opening_an_edge_deck_reframes_to_the_widest_framing_over_the_tween_time()
    {
        bed = new BoardBed();
        bed.Deck(1, 0).deckLocker!.Unlock(false);
        bed.Host.Step();
        Assert.True(DynamicCamera.IsMoving());
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        Assert.False(DynamicCamera.IsMoving());
        Assert.True(Vector3.Distance(BoardLayout.CameraPositions[^1], Camera.Transform.Position) < 1e-4f);
        Assert.Equal(BoardLayout.CameraSizes[^1], Camera.OrthographicSize, 4);
        AssertShown(ShownDecks);
    }

    [Fact]
    public void A_bonus_game_gets_its_own_framing_and_hands_the_boards_back()
    {
        bed = new BoardBed();
        BonusGameManager.BossLevelStartedEvent.Invoke();
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        Assert.True(Vector3.Distance(BoardLayout.BonusPosition, Camera.Transform.Position) < 1e-4f);
        Assert.Equal(BoardLayout.BonusSize, Camera.OrthographicSize, 4);
        bed.Deck(0, 1).deckLocker!.Unlock(false);
        bed.Deck(1, 1).deckLocker!.Unlock(false);
        BonusGameManager.BossLevelEndedEvent.Invoke();
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        Assert.True(Vector3.Distance(BoardLayout.CameraPositions[1], Camera.Transform.Position) < 1e-4f);
        Assert.False(DeckSwitcher.IsSwitching());
        Assert.NotNull(DeckSwitcher.Instance);
    }

    [Theory]
    [InlineData(3200, 512f)]
    [InlineData(2400, 456f)]
    [InlineData(1600, 360f)]
    public void The_footer_stops_at_a_share_of_the_screen_height_but_never_below_360(int screenHeight, float top)
    {
        bed = new BoardBed(height: screenHeight);
        var footer = new GameObject("Footer").AddComponent<DynamicFooter>();
        Assert.Equal(top, footer.FooterY(10_000f), 3);
        Assert.Equal(360f, footer.FooterY(-500f));
    }

    [Theory]
    [InlineData(false, 150f / 2400f)]
    [InlineData(true, 0f)]
    public void The_safe_area_leaves_room_for_a_shown_banner(bool noAds, float bottom)
    {
        bed = new BoardBed(height: 2400);
        Screen.SetSafeArea(0f, 0f, 1080f, 2340f);
        BannerSlot.IsActive = true;
        BannerSlot.HeightPixels = 150f;
        AdManager.AdsRemoved = noAds;
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var fitted = new GameObject("Safe", typeof(RectTransform));
        fitted.Transform.SetParent(canvas.Transform, false);
        fitted.AddComponent<SafeAreaCanvas>();
        var rect = (RectTransform)fitted.Transform;
        Assert.Equal(new Vector2(0f, bottom), rect.AnchorMin);
        Assert.Equal(new Vector2(1f, 2340f / 2400f), rect.AnchorMax);
    }
}

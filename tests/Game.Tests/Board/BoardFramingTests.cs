/*
 * Checks how the camera frames the board across screen shapes, deck unlocks and bonus games, and
 * how the footer and safe area follow the screen height. Each test builds a BoardBed of a chosen
 * size, changes the board or screen state, and compares the camera or rect with BoardLayout's
 * values. The camera is reached through the static DynamicCamera.Instance, so a bed must exist
 * first; Dispose tears it down after each test.
 */
using System.Numerics;
using Foldway.Engine;
using Foldway.Engine.UI;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardFramingTests : IDisposable
{
    private BoardBed? bed;

    public void Dispose() => bed?.Dispose();

    private static Camera Camera => DynamicCamera.Instance!.cam!;

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen, so a corner outside that range is
    /// cut off. Testing the slot corners, not the deck centre, catches a deck that is only partly
    /// visible.
    /// </summary>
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

    /// <summary>
    /// The query is evaluated at each use, so decks revealed since the last check are included.
    /// Only hidden decks are left out; any other locker state must still be in frame.
    /// </summary>
    private IEnumerable<Deck> ShownDecks => bed!.Board.decks.Where(d => d.LockerState != DeckLocker.State.Hidden);

    /// <summary>
    /// The band follows the shape, not the pixel count: 1080x1920 and 540x960 are both band 0.
    /// Taller screens climb from band 1 at 2:1 to band 5 at 2520/1080 = 2.33, while wider ones stay
    /// in band 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(540, 960, 0)]
    [InlineData(1080, 2160, 1)]
    [InlineData(1080, 2280, 2)]
    [InlineData(1080, 2340, 3)]
    [InlineData(1080, 2400, 4)]
    [InlineData(1080, 2520, 5)]
    [InlineData(768, 1024, 0)]
    [InlineData(1280, 720, 0)]
    public void EveryAspectBandFramesTheShownDecksFromTheFirstRowToTheWholeBoard(int width, int height, int band)
    {
        bed = new BoardBed(width: width, height: height);
        Assert.Equal(band, DynamicCamera.AspectBand());
        float landscape = width > height ? BoardLayout.LandscapeSizeMultiplier : 1f;
        Assert.Equal(BoardLayout.CameraSizes[0] * BoardLayout.SizeMultipliers[band] * landscape, Camera.OrthographicSize, 4);
        Assert.Equal(BoardLayout.CameraPositions[0], Camera.Transform.Position);
        AssertShown(ShownDecks);
        // Covers 4 rows of 7 decks, with row and column joined in the key: i = 9 gives
        // "DeckLockState12". The values are written before Restart so that the new board starts
        // from them.
        for (int i = 0; i < 28; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        bed.Restart();
        Assert.Equal(BoardLayout.CameraPositions[^1], Camera.Transform.Position);
        Assert.Equal(BoardLayout.CameraSizes[^1] * BoardLayout.SizeMultipliers[band] * landscape, Camera.OrthographicSize, 4);
        AssertShown(bed.Board.decks);
    }

    [Fact]
    public void OpeningAnEdgeDeckReframesToTheWidestFramingOverTheTweenTime()
    {
        bed = new BoardBed();
        bed.Deck(1, 0).deckLocker!.Unlock(false);
        bed.Host.Step();
        Assert.True(DynamicCamera.IsMoving());
        // The extra 0.1 seconds carries the run past the end of the tween; the position is then
        // compared within 1e-4, not exactly.
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        Assert.False(DynamicCamera.IsMoving());
        Assert.True(Vector3.Distance(BoardLayout.CameraPositions[^1], Camera.Transform.Position) < 1e-4f);
        Assert.Equal(BoardLayout.CameraSizes[^1], Camera.OrthographicSize, 4);
        AssertShown(ShownDecks);
    }

    [Fact]
    public void ABonusGameGetsItsOwnFramingAndHandsTheBoardsBack()
    {
        bed = new BoardBed();
        BonusGameManager.BossLevelStartedEvent.Invoke();
        bed.Host.RunSeconds(BoardLayout.ReframeSeconds + 0.1f);
        Assert.True(Vector3.Distance(BoardLayout.BonusPosition, Camera.Transform.Position) < 1e-4f);
        Assert.Equal(BoardLayout.BonusSize, Camera.OrthographicSize, 4);
        // These decks open while the bonus framing is up, so the camera must return to the framing
        // the board now needs, entry 1, not the entry 0 a fresh board starts with.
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
    public void TheFooterStopsAtAShareOfTheScreenHeightButNeverBelow360(int screenHeight, float top)
    {
        bed = new BoardBed(height: screenHeight);
        var footer = new GameObject("Footer").AddComponent<DynamicFooter>();
        // The request of 10,000 lies far above the cap, which is 512 = 16% of 3200 and 456 = 19%
        // of 2400. At 1600 the upper and lower limits meet at 360.
        Assert.Equal(top, footer.FooterY(10_000f), 3);
        Assert.Equal(360f, footer.FooterY(-500f));
    }

    [Theory]
    [InlineData(false, 150f / 2400f)]
    [InlineData(true, 0f)]
    public void TheSafeAreaLeavesRoomForAShownBanner(bool noAds, float bottom)
    {
        bed = new BoardBed(height: 2400);
        // Screen and banner state are set before SafeAreaCanvas is added, because no frame runs
        // before the anchors are read. They are fractions of the screen: 150 / 2400 = 0.0625 at
        // the bottom and 2340 / 2400 = 0.975 at the top. With ads removed the bottom is 0 even
        // though the slot is active.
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

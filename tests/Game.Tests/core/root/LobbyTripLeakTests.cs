using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Core.Root;

/// <summary>
/// Board to lobby to board, again and again: what a trip builds is gone after it, and no destroyed component stays
/// on a static event.
/// </summary>
[Collection("Game")]
public class LobbyTripLeakTests : IDisposable
{
    private const int Trips = 20;
    private readonly BotGame game;

    public LobbyTripLeakTests()
    {
        GameObjectCensus.Start();
        game = new BotGame();
    }

    public void Dispose()
    {
        game.Dispose();
        GameObjectCensus.Stop();
    }

    [Fact]
    public void Twenty_lobby_trips_hold_no_more_objects_or_heap_than_two()
    {
        int objectsAfterTwo = 0;
        long heapAfterTwo = 0;
        for (int trip = 1; trip <= Trips; trip++)
        {
            Trip();
            if (trip != 2) continue;
            heapAfterTwo = GameObjectCensus.CollectAll();
            objectsAfterTwo = GameObjectCensus.CountHeld();
        }

        long heap = GameObjectCensus.CollectAll();
        int objects = GameObjectCensus.CountHeld();

        Assert.InRange(objects, 0, objectsAfterTwo * 1.02);
        Assert.InRange(heap, 0, heapAfterTwo * 1.02);
    }

    [Fact]
    public void No_component_of_a_left_board_or_lobby_stays_on_a_static_event()
    {
        Trip();
        Trip();

        var left = StaticEventListeners.OfDestroyedObjects();
        Assert.True(left.Count == 0, "left on static events after their destroy:\n" + string.Join("\n", left));
    }

    // The leave-level question's Leave, once Escape has asked it, while it shows and takes taps.
    private static Button? LeaveButton() =>
        UIManager.Instance?.Popups.confirmationPopup is { ActiveSelf: true } question
            ? question.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == "LeaveButton" && b.IsInteractable())
            : null;

    // Escape asks to leave the board (closing a panel first when one is open) and Leave goes to the lobby; Play there
    // enters it again.
    private void Trip()
    {
        var host = game.Host;
        host.RunUntil(() =>
        {
            if (MainMenuManager.Instance != null) return true;
            if (LeaveButton() is { } leave) { host.ClickUi(leave); host.Step(); return false; }
            Input.FeedKey(KeyCode.Escape, true);
            host.Step();
            Input.FeedKey(KeyCode.Escape, false);
            host.RunSeconds(0.8f);
            return false;
        }, "the lobby", 60 * 10);
        host.RunSeconds(1f);
        host.RunUntil(() => PastTutorial.PressPlayInLobby() || LevelManager.Instance is { state: LevelState.Playing }, "the board playing", 60 * 30);
        host.RunSeconds(1f);
    }
}

/*
 * Assembles a camera, a cursor with a child hand and a ripple prefab, then feeds a finger position
 * and runs the clock. Distances are checked against speed times time, and the ripple by counting
 * the cursor's children after a tap.
 */
using System.Numerics;
using Foldway.Scenes;
using Foldway.Screens.Widgets;

namespace Foldway.Game.Tests.Screens.Widgets;

/// <summary>The hand cursor: it follows the finger no faster than its speed, and a press leaves a tap ripple.</summary>
[Collection("Game")]
public sealed class CursorControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 1);

    public void Dispose() => EngineReset.ResetAll();

    [Fact]
    public void The_hand_follows_the_finger_at_its_speed_and_a_press_leaves_one_ripple()
    {
        var camera = SceneCameras.AddMainCamera();
        var ripple = new GameObject("Ripple");
        ripple.AddComponent<TapIndicator>();
        // Kept inactive and outside the cursor, so the prefab itself is not counted as a ripple at
        // the end.
        ripple.SetActive(false);
        var cursor = new GameObject("Cursor").AddComponent<CursorController>();
        // The cursor starts on the same depth plane as the finger's target, so the whole distance
        // to cover is 4 along X.
        cursor.Transform.Position = new Vector3(0f, 0f, camera.Transform.Position.Z + CursorController.Depth);
        var hand = new GameObject("Hand");
        hand.Transform.SetParent(cursor.Transform, false);
        (cursor.hand, cursor.speed, cursor.tapIndicatorPrefab, cursor.tapIndicatorLocation) = (hand.Transform, 2f, ripple, cursor.Transform);
        var finger = camera.WorldToScreenPoint(new Vector3(4f, 0f, camera.Transform.Position.Z + CursorController.Depth));
        Input.FeedPointer(new Vector2(finger.X, finger.Y), false);

        host.RunSeconds(1f);
        // Speed 2 for one second covers about 2 of the 4 units; the margin absorbs frame steps.
        Assert.InRange(cursor.current.X, 1.9f, 2.1f);
        Assert.Equal(1f, hand.Transform.LocalScale.X, 0.01f);

        host.Tap(new Vector2(finger.X, finger.Y));
        host.RunSeconds(1.5f);
        // At least 1.5 more seconds would allow 3 units with only 2 left, so the hand must stop at
        // the finger and not overshoot.
        Assert.Equal(4f, cursor.current.X, 0.01f);
        Assert.Single(cursor.GameObject.GetComponentsInChildren<TapIndicator>(includeInactive: true));
    }
}

using System.Numerics;

namespace Foldway.Engine.UserInput;

/// <summary>
/// The primary pointer and the keys the game reads, as of the current frame. The host (or a test) feeds
/// raw state with <see cref="FeedPointer"/> and <see cref="FeedKey"/>; the loop latches it at frame start.
/// </summary>
public static class Input
{
    private static bool rawHeld, heldNow, heldBefore;
    private static Vector2 rawPosition;
    private static int rawTouches;
    private static readonly HashSet<KeyCode> rawKeys = new(), keysNow = new(), keysBefore = new();
    private static bool rawPressQueued, rawReleaseQueued;

    /// <summary>Pointer position in screen pixels (origin bottom-left, y up).</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public static bool PointerUp { get; private set; }

    public static bool PointerHeld => heldNow;

    /// <summary>Number of touches (1 while the pointer is held).</summary>
    public static int TouchCount { get; private set; }

    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyDown(KeyCode key) => keysNow.Contains(key) && !keysBefore.Contains(key);

    /// <summary>The key is held.</summary>
    public static bool GetKey(KeyCode key) => keysNow.Contains(key);

    /// <summary>Host side: the pointer's raw state. A press and release between two frames still count as one tap.</summary>
    public static void FeedPointer(Vector2 screenPosition, bool held, int touches = -1)
    {
        if (held && !rawHeld) rawPressQueued = true;
        if (!held && rawHeld) rawReleaseQueued = true;
        rawHeld = held;
        rawPosition = screenPosition;
        rawTouches = touches >= 0 ? touches : held ? 1 : 0;
    }

    /// <summary>Host side: a key's raw state.</summary>
    public static void FeedKey(KeyCode key, bool held)
    {
        if (held) rawKeys.Add(key); else rawKeys.Remove(key);
    }

    internal static void BeginFrame()
    {
        heldBefore = heldNow;
        PointerPosition = rawPosition;
        PointerDown = rawPressQueued || (rawHeld && !heldBefore);
        PointerUp = rawReleaseQueued || (!rawHeld && heldBefore);
        heldNow = rawHeld;
        rawPressQueued = rawReleaseQueued = false;
        TouchCount = rawTouches;
        // Most frames no key is held: the sets are copied only while one is or was.
        if (keysBefore.Count == 0 && keysNow.Count == 0 && rawKeys.Count == 0) return;
        keysBefore.Clear();
        keysBefore.UnionWith(keysNow);
        keysNow.Clear();
        keysNow.UnionWith(rawKeys);
    }

    internal static void Reset()
    {
        rawHeld = heldNow = heldBefore = rawPressQueued = rawReleaseQueued = false;
        rawPosition = PointerPosition = Vector2.Zero;
        rawTouches = TouchCount = 0;
        PointerDown = PointerUp = false;
        rawKeys.Clear();
        keysNow.Clear();
        keysBefore.Clear();
    }
}

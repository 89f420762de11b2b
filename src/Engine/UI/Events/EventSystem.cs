using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Routes the primary pointer to the interface, once per frame right after input is read. A press goes to the
/// front-most raycast-target graphic (canvas sort order, then later siblings in front); a click is a press and
/// release on the same receiver that never moved past <see cref="DragThreshold"/>; moving past it starts a drag on
/// the drag receiver above the pressed graphic (and takes the press away from a different receiver). While a
/// gesture that began on the interface lasts, <see cref="PointerConsumedByUI"/> is true, so world input ignores it.
/// </summary>
public static class EventSystem
{
    private static readonly PointerEventData data = new();
    private static bool gestureActive, gestureOnUi, hasLastPosition, overUi;
    private static GameObject? clickTarget, selected;
    private static Vector2 lastPosition;
    private static int overFrame = -1;

    /// <summary>How far, in screen pixels, the pointer may move before a press becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>True on every frame of a pointer gesture that began on the interface, its release frame included.</summary>
    public static bool PointerConsumedByUI { get; private set; }

    /// <summary>True when a raycast-target graphic is under the pointer now.</summary>
    public static bool IsPointerOverUI
    {
        get
        {
            if (overFrame != Time.FrameCount)
            {
                CanvasUpdate.Run();
                overUi = UiTraversal.Raycast(Input.PointerPosition) is not null;
                overFrame = Time.FrameCount;
            }
            return overUi;
        }
    }

    /// <summary>The same as <see cref="IsPointerOverUI"/>.</summary>
    public static bool IsPointerOverGameObject() => IsPointerOverUI;

    /// <summary>The control that took the last press (an input field keeps focus while it is selected), or none.</summary>
    public static GameObject? CurrentSelectedGameObject => selected is { destroyed: false } ? selected : null;

    /// <summary>Selects an object (or none).</summary>
    public static void SetSelectedGameObject(GameObject? go) => selected = go;

    /// <summary>The front-most raycast-target graphic at a screen point, with layouts brought up to date first.</summary>
    public static Graphic? RaycastFrontMost(Vector2 screenPoint)
    {
        CanvasUpdate.Run();
        return UiTraversal.Raycast(screenPoint);
    }

    internal static void ProcessFrame()
    {
        var pos = Input.PointerPosition;
        bool moved = !hasLastPosition || pos != lastPosition;
        if (!Input.PointerDown && !Input.PointerUp && !gestureActive && !moved)
        {
            PointerConsumedByUI = false;
            return;
        }
        lastPosition = pos;
        hasLastPosition = true;
        CanvasUpdate.Run();
        if (Input.PointerDown)
        {
            if (gestureActive) Release(pos);
            Press(pos);
        }
        else if (moved) Move(pos);
        PointerConsumedByUI = gestureActive && gestureOnUi;
        if (Input.PointerUp && gestureActive) Release(pos);
    }

    private static void Press(Vector2 pos)
    {
        data.Clear();
        data.Position = data.PressPosition = pos;
        data.PressTime = Time.UnscaledTime;
        data.EligibleForClick = true;
        var hit = UiTraversal.Raycast(pos)?.GameObject;
        data.PointerCurrentRaycast = hit;
        gestureActive = true;
        gestureOnUi = overUi = hit is not null;
        overFrame = Time.FrameCount;
        if (hit is not null && PressGuard.Refuses(hit))
        {
            // Still the interface's gesture, so the world behind ignores it, but no control takes it.
            selected = clickTarget = data.PointerPress = data.PointerDrag = null;
            return;
        }
        selected = hit?.GetComponentInParent<Selectable>()?.GameObject;
        clickTarget = EventDispatch.FindReceiver(hit, UiEvent.Click);
        data.PointerPress = EventDispatch.SendUpwards(hit, UiEvent.Down, data) ?? clickTarget;
        data.PointerDrag = EventDispatch.FindReceiver(hit, UiEvent.Drag);
        EventDispatch.Send(data.PointerDrag, UiEvent.InitializePotentialDrag, data);
    }

    private static void Move(Vector2 pos)
    {
        data.Delta = pos - data.Position;
        data.Position = pos;
        var hit = UiTraversal.Raycast(pos)?.GameObject;
        data.PointerCurrentRaycast = hit;
        overUi = hit is not null;
        overFrame = Time.FrameCount;
        if (gestureActive && !data.Dragging && Vector2.Distance(pos, data.PressPosition) >= DragThreshold)
        {
            data.EligibleForClick = false;
            if (data.PointerDrag is not null)
            {
                EventDispatch.Send(data.PointerDrag, UiEvent.BeginDrag, data);
                data.Dragging = true;
                if (data.PointerPress is not null && data.PointerPress != data.PointerDrag)
                {
                    EventDispatch.Send(data.PointerPress, UiEvent.Up, data);
                    data.PointerPress = null;
                }
            }
        }
        if (data.Dragging) EventDispatch.Send(data.PointerDrag, UiEvent.Drag, data);
        EventDispatch.SendUpwards(hit, UiEvent.Move, data);
    }

    private static void Release(Vector2 pos)
    {
        data.Delta = pos - data.Position;
        data.Position = pos;
        var hit = UiTraversal.Raycast(pos)?.GameObject;
        data.PointerCurrentRaycast = hit;
        EventDispatch.Send(data.PointerPress, UiEvent.Up, data);
        if (data.EligibleForClick && clickTarget is not null && EventDispatch.FindReceiver(hit, UiEvent.Click) == clickTarget)
            EventDispatch.Send(clickTarget, UiEvent.Click, data);
        if (data.Dragging) EventDispatch.Send(data.PointerDrag, UiEvent.EndDrag, data);
        gestureActive = false;
        clickTarget = null;
        data.PointerPress = data.PointerDrag = null;
        data.Dragging = false;
    }

    internal static void Reset()
    {
        data.Clear();
        gestureActive = gestureOnUi = hasLastPosition = overUi = false;
        clickTarget = selected = null;
        lastPosition = Vector2.Zero;
        overFrame = -1;
        DragThreshold = 10f;
        PointerConsumedByUI = false;
    }
}

/*
 * Moves the scroll content and measures it against the view, covering coasting, spring-back, edge
 * limits and normalised positions. The methods share viewBounds and contentBounds, both in the
 * view rectangle's local space and refreshed by UpdateBounds. CalculateOffset reads these cached
 * bounds as they are, so UpdateBounds must run after a move and before the next offset is taken.
 * LateUpdate calls Coast only while no drag is active.
 */
using System.Numerics;

namespace Foldway.Engine.UI;

public partial class ScrollRect
{
    private void Coast(Vector2 offset, float dt)
    {
        var position = Content!.AnchoredPosition;
        var velocity = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float v = AxisMath.Get(velocity, axis), p = AxisMath.Get(position, axis), o = AxisMath.Get(offset, axis);
            // The spring works with Inertia off too, and replaces coasting on an axis while that
            // axis is past its edge.
            if (MovementType == MovementType.Elastic && o != 0f)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
            }
            else if (Inertia)
            {
                // The power of dt makes the decay independent of frame length: at 0.135, half a
                // second keeps about 0.37 of the speed, in one step or many.
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            velocity = AxisMath.With(velocity, axis, v);
            position = AxisMath.With(position, axis, p);
        }
        Velocity = velocity;
        // The bounds still describe the content before this step, so the pending move is passed as
        // a delta.
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return 0f;
        UpdateBounds();
        float content = AxisMath.Get(contentBounds.Size, axis), view = AxisMath.Get(viewBounds.Size, axis);
        float viewMin = AxisMath.Get(viewBounds.Min, axis), contentMin = AxisMath.Get(contentBounds.Min, axis);
        // With nothing hidden the division below would be by about zero, so the result is just 0
        // or 1. Otherwise a view from 0 to 100 over content from -50 to 250 gives 50 / 200 = 0.25.
        if (content <= view + 0.001f) return viewMin > contentMin + 0.001f ? 1f : 0f;
        return (viewMin - contentMin) / (content - view);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content is null) return;
        UpdateBounds();
        float hidden = AxisMath.Get(contentBounds.Size, axis) - AxisMath.Get(viewBounds.Size, axis);
        // The value is not clamped: 1.5 puts the content past its edge by half the hidden length.
        float targetMin = AxisMath.Get(viewBounds.Min, axis) - value * hidden;
        var local = Content.LocalPosition;
        float current = axis == 0 ? local.X : local.Y;
        float next = current + targetMin - AxisMath.Get(contentBounds.Min, axis);
        Velocity = AxisMath.With(Velocity, axis, 0f);
        if (MathF.Abs(next - current) <= 0.01f) return;
        Content.LocalPosition = axis == 0 ? local with { X = next } : local with { Y = next };
        UpdateBounds();
    }

    /// <summary>
    /// Returns the shift that closes the gap left at an edge after moving by delta: content
    /// starting at 30 in a view starting at 0 gives -30.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            float minOffset = viewBounds.XMin - min.X, maxOffset = viewBounds.XMax - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            float minOffset = viewBounds.YMin - min.Y, maxOffset = viewBounds.YMax - max.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content is null) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var toView = Matrix4x4.Invert(view.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var a = Vector3.Transform(corners[0], toView);
        var b = Vector3.Transform(corners[2], toView);
        var bounds = Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var size = bounds.Size;
        var center = bounds.Center;
        var pivot = Content.Pivot;
        // Content smaller than the view is padded to the view's size, growing away from its pivot,
        // so it has a resting place: height 60 in 100 with pivot 1 moves the centre down 20 and
        // keeps the top edge.
        if (viewBounds.Width > size.X)
        {
            center.X -= (viewBounds.Width - size.X) * (pivot.X - 0.5f);
            size.X = viewBounds.Width;
        }
        if (viewBounds.Height > size.Y)
        {
            center.Y -= (viewBounds.Height - size.Y) * (pivot.Y - 0.5f);
            size.Y = viewBounds.Height;
        }
        contentBounds = new Rect(center - size * 0.5f, size);
    }

    private void RememberState()
    {
        previousPosition = Content!.AnchoredPosition;
        previousView = viewBounds;
        previousContent = contentBounds;
    }

    /// <summary>
    /// Gives the visible stretch for a pull past the edge, approaching viewSize but not reaching
    /// it: a pull of 100 in a view of 1000 shows about 52.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        // True when the step reached or crossed the target from either side; snapping there
        // prevents oscillation.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }
}

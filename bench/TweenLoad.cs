/*
 * Start builds a fixed tween load for a bench to step through. Each object gets four looping
 * tweens of its own and a looping sequence of two steps.
 */
using System.Numerics;

namespace Foldway.Bench;

/// <summary>500 running tweens of the kinds the game uses most (100 of them inside sequences), on 100 objects.</summary>
internal static class TweenLoad
{
    /// <summary>
    /// Shared by the second step of every sequence, so they overwrite each other's value.
    /// </summary>
    private static float counter;

    /// <summary>
    /// Gives FadeTo a colour to write without drawing anything.
    /// </summary>
    private sealed class Tint : Component, IColorTarget
    {
        public Color Color { get; set; } = Color.White;
    }

    public static void Start()
    {
        Tweens.SetCapacity(500, 150);
        for (int i = 0; i < 100; i++)
        {
            var t = new GameObject($"card{i}").Transform;
            // Durations are staggered from 1 s to 1.99 s, so these moves do not all turn round in
            // the same frame.
            t.LocalMoveTo(new Vector3(i, 1f, 0f), 1f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
            t.LocalRotateTo(new Vector3(0f, 0f, 720f), 2f, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
            t.ScaleTo(1.2f, 0.5f).SetEase(Ease.OutBounce).SetLoops(-1, LoopType.Yoyo);
            t.GameObject.AddComponent<Tint>().FadeTo(0f, 1.5f).SetLoops(-1, LoopType.Yoyo);
            Tweens.Sequence()
                .Append(t.LocalJumpTo(new Vector3(0f, 0f, 1f), 2f, 1, 0.4f))
                .Append(Tweens.To(() => counter, v => counter = v, 100f, 0.4f))
                .SetLoops(-1);
        }
    }
}

using System.Numerics;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Animations;

/// <summary>
/// An endless rocking of a decorative element: on every enable, from the rotation it has then, it swings by
/// <see cref="euler"/> over <see cref="time"/> seconds and back, eased in and out, without end.
/// </summary>
public sealed class UIRotationPingPong : Behaviour
{
    /// <summary>The swing, in degrees about each axis.</summary>
    public Vector3 euler = new(0f, 0f, -30f);

    /// <summary>Seconds of one swing.</summary>
    public float time = 1f;

    private Tween? rocking;

    /// <summary>The rotation, in Euler degrees, the current swing started from.</summary>
    public Vector3 SwingStart { get; private set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        rocking?.Kill();
        SwingStart = NonNegative(Transform.LocalEulerAngles);
        Transform.LocalEulerAngles = SwingStart;
        rocking = Transform.LocalRotateTo(SwingStart + euler, time, RotateMode.Beyond360).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        rocking?.Kill();
        rocking = null;
    }

    private static Vector3 NonNegative(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    private static float Wrap(float degrees)
    {
        var wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }
}

/*
 * Blends between two orientations fixed by Capture when the tween first plays, with Apply writing
 * to local or world rotation as chosen at construction. The pass number is ignored, so an
 * incremental loop replays the same turn.
 */
using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>Turns a transform the shortest way to an orientation given in Euler degrees; the end angles are written exactly.</summary>
internal sealed class RotationTween : Tween
{
    private readonly Transform transform;
    private readonly bool local;
    private readonly Vector3 endSetting;
    private Vector3 endEuler;
    private Quaternion from, to;

    public RotationTween(Transform transform, Vector3 endEuler, float duration, bool local) : base(duration)
    {
        this.transform = transform;
        this.local = local;
        endSetting = endEuler;
    }

    private protected override void Capture()
    {
        from = local ? transform.LocalRotation : transform.Rotation;
        // Relative adds degrees per axis: (0, 90, 0) plus (0, 45, 0) ends at (0, 135, 0).
        endEuler = relative ? (local ? transform.LocalEulerAngles : transform.EulerAngles) + endSetting : endSetting;
        to = Transform.EulerToQuaternion(endEuler);
    }

    private protected override void Apply(float eased, int loop)
    {
        // Only exactly 1 lands here; an overshooting ease goes on to Slerp.
        if (eased == 1f)
        {
            if (local) transform.LocalEulerAngles = endEuler;
            else transform.EulerAngles = endEuler;
            return;
        }
        var q = Quaternion.Slerp(from, to, eased);
        if (local) transform.LocalRotation = q;
        else transform.Rotation = q;
    }
}

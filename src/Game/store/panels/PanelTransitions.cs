using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Store.Panels;

/// <summary>The entrance and closing animations of the pop-over purchase panels: a dimming backdrop and a body.</summary>
public static class PanelTransitions
{
    /// <summary>The backdrop fades from 0 to 0.85 and the body bounces in from nothing, over 0.5 s.</summary>
    public static void In(Image? backdrop, Transform? body)
    {
        if (backdrop != null)
        {
            backdrop.Color = new Color(0f, 0f, 0f, 0f);
            backdrop.FadeTo(0.85f, 0.5f);
        }
        if (body == null) return;
        body.LocalScale = Vector3.Zero;
        body.ScaleTo(1f, 0.5f).SetEase(Ease.OutBounce);
    }

    /// <summary>The backdrop fades out over 0.5 s and the body shrinks to half over 0.25 s; <paramref name="done"/> runs when it has.</summary>
    public static void Out(Image? backdrop, Transform? body, Action done)
    {
        backdrop?.FadeTo(0f, 0.5f);
        if (body == null)
        {
            done();
            return;
        }
        body.ScaleTo(0.5f, 0.25f).SetEase(Ease.InBack).OnComplete(done);
    }
}

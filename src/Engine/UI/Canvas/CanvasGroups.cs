namespace Foldway.Engine.UI;

/// <summary>What the canvas groups above a transform allow.</summary>
internal static class CanvasGroups
{
    /// <summary>True unless an enabled group on the transform or above (up to one that ignores its parents) is not interactable.</summary>
    public static bool AllowInteraction(Transform from)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }

    /// <summary>The product of the alphas of the enabled groups on the transform and above.</summary>
    public static float Alpha(Transform from)
    {
        float alpha = 1f;
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                alpha *= g.Alpha;
                if (g.IgnoreParentGroups) return alpha;
            }
        }
        return alpha;
    }

    /// <summary>Whether the groups above (not on) the transform let the pointer hit it.</summary>
    public static bool BlocksAbove(Transform from)
    {
        for (var t = from.Parent; t is not null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.BlocksRaycasts) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}

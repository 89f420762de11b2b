namespace Foldway.Engine.Tweening;

/// <summary>Runs tween callbacks so that one failing callback is logged and does not stop the frame.</summary>
internal static class Callbacks
{
    public static void Run(Action? callback)
    {
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, "tween callback");
        }
    }
}

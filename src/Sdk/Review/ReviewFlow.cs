
namespace Foldway.Sdk.Review;

/// <summary>The app store's in-app review flow. On the desktop there is no store sheet: the request is logged and completes at once.</summary>
public static class ReviewFlow
{
    /// <summary>Number of review flows started in this run.</summary>
    public static int Requests { get; private set; }

    static ReviewFlow() => EngineReset.Register(() => Requests = 0);

    /// <summary>Starts the review flow; <paramref name="completed"/> runs when it ends.</summary>
    public static void Request(Action completed)
    {
        Requests++;
        Log.Info("review flow requested");
        completed();
    }
}

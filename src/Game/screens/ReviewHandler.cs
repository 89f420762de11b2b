using Foldway.Sdk.Review;

namespace Foldway.Screens;

/// <summary>Asks for the app store's review flow at most once per installation.</summary>
public static class ReviewHandler
{
    private const string RequestedKey = "reviewRequested";

    /// <summary>Starts the review flow unless it was already requested; its completion marks the request done.</summary>
    public static void RequestReview()
    {
        if (Prefs.GetInt(RequestedKey, 0) == 1) return;
        ReviewFlow.Request(() => Prefs.SetInt(RequestedKey, 1));
    }
}

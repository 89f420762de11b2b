namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The live-ops content service as the game uses it: start-up with readiness reports, the game's content
/// records, the player's profile records, A/B tests, segments and the administered clock. Main thread only.
/// </summary>
public interface IContentService
{
    /// <summary>True once <see cref="Start"/> has been called.</summary>
    bool IsStarted { get; }

    /// <summary>The player's id at the service: the device id source's answer at start-up; empty before.</summary>
    string UserId { get; }

    /// <summary>The content records; empty until the service reports its content ready.</summary>
    ContentSet Content { get; }

    /// <summary>The administered clock.</summary>
    AdministeredClock AdministeredTime { get; }

    /// <summary>Every A/B test of the content, in content order; known from start-up on.</summary>
    IReadOnlyList<AbTestInfo> AbTests { get; }

    /// <summary>Reference ids of the game events active now by the administered clock, in content order; none before content is published.</summary>
    IReadOnlyList<string> ActiveGameEvents { get; }

    /// <summary>The active offers and offer groups, with their purchases.</summary>
    OfferActivations Offers { get; }

    /// <summary>The default store's purchase limits and cool-downs by slot.</summary>
    StoreSlotPurchases StoreSlots { get; }

    /// <summary>Seconds before the active game event of that id deactivates; 0 when it is not active.</summary>
    long GetSecondsLeftBeforeDeactivation(string gameEventId);

    /// <summary>Sets where the service takes the player's device id from.</summary>
    void SetDeviceIdSource(Func<string> source);

    /// <summary>Sets the receiver of the content events.</summary>
    void SetListener(IContentEventListener listener);

    /// <summary>Starts the service; progress, the start-up response and the readiness reports follow on later frames.</summary>
    void Start(ContentStartOptions options);

    /// <summary>Answers the player's record of type <typeparamref name="T"/>; none before start-up.</summary>
    void LoadProfile<T>(Action<T?> onLoaded) where T : ProfileRecord, new();

    /// <summary>Writes a profile record now.</summary>
    void SaveProfile(ProfileRecord record);

    /// <summary>Starts the player's profile records afresh, then reports the profiles loaded and the content ready again.</summary>
    void RestartProfiles();

    /// <summary>The display text of a localisation key; the key itself when the content has no text for it.</summary>
    string GetLocalizedText(string key);

    /// <summary>Loads a content image: answers, on a later frame, the art id that draws it, or none for an unknown id.</summary>
    void LoadImage(string imageId, Action<string?> onLoaded);

    /// <summary>True when the content has a segment of that reference id and the player is in it.</summary>
    bool IsInSegment(string segmentId);
}

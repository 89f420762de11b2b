using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>The player's profile record at the content service, kept locally by it.</summary>
public class Profile : ProfileRecord
{
    /// <summary>Payment flags.</summary>
    public Payments payments = new();

    /// <summary>Live-event values.</summary>
    public Events events = new();

    /// <summary>Activity flags.</summary>
    public Activity activity = new();

    /// <summary>General facts (the level).</summary>
    public GeneralInfo generalInfo = new();

    /// <summary>General facts (the level).</summary>
    public GeneralInfo GeneralInfo => generalInfo;

    /// <summary>Payment flags.</summary>
    public Payments Payments => payments;

    /// <summary>Live-event values.</summary>
    public Events Events => events;

    /// <summary>Activity flags.</summary>
    public Activity Activity => activity;

    /// <inheritdoc />
    protected override IEnumerable<ProfileRecord> Parts => [payments, events, activity, generalInfo];
}

using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>The live-ops package's own profile record at the content service (timed no-ads).</summary>
public class InternalProfile : ProfileRecord
{
    /// <summary>Timed no-ads payments.</summary>
    public InternalPayments internalPayments = new();

    /// <summary>Timed no-ads payments.</summary>
    public InternalPayments InternalPayments => internalPayments;

    /// <inheritdoc />
    protected override IEnumerable<ProfileRecord> Parts => [internalPayments];
}

namespace Foldway.Sdk.Mediation;

/// <summary>The kinds of consent-flow failure.</summary>
public enum ConsentErrorCode
{
    /// <summary>Something else went wrong.</summary>
    Unspecified = 0,

    /// <summary>The flow could not load its form.</summary>
    FormUnavailable = 1,

    /// <summary>The flow was asked for outside the consent region.</summary>
    NotInConsentRegion = 2,
}

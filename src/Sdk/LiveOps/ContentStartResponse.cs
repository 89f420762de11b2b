namespace Foldway.Sdk.LiveOps;

/// <summary>The content service's answer to a start request.</summary>
/// <param name="Error">None when the start-up succeeded.</param>
public sealed record ContentStartResponse(ContentError? Error)
{
    /// <summary>True when the start-up succeeded.</summary>
    public bool Success => Error is null;
}

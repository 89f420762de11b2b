namespace Foldway.Sdk.LiveOps;

/// <summary>An error the content service reports, with its code and message.</summary>
/// <param name="Code">The service's error code.</param>
/// <param name="Message">What went wrong, for logs and error analytics.</param>
public sealed record ContentError(int Code, string Message);

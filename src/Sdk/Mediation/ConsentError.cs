namespace Foldway.Sdk.Mediation;

/// <summary>Why a consent flow did not complete.</summary>
/// <param name="Code">The error's kind.</param>
/// <param name="Message">What went wrong.</param>
public sealed record ConsentError(ConsentErrorCode Code, string Message);


namespace Foldway.Sdk.LiveOps;

/// <summary>The content service the game talks to: the local one with default behaviour unless another is put in place.</summary>
public static class LiveOpsContent
{
    private static IContentService? service;

    static LiveOpsContent() => EngineReset.Register(Reset);

    /// <summary>The current service; created with the default behaviour on first use.</summary>
    public static IContentService Service => service ??= new LocalContentService();

    /// <summary>The current service, or the one <paramref name="create"/> makes when none is in place yet.</summary>
    public static IContentService GetOrCreate(Func<IContentService> create) => service ??= create();

    /// <summary>Makes <paramref name="contentService"/> the service the game talks to from now on.</summary>
    public static void Use(IContentService contentService)
    {
        ArgumentNullException.ThrowIfNull(contentService);
        if (!ReferenceEquals(service, contentService)) (service as IDisposable)?.Dispose();
        service = contentService;
    }

    private static void Reset()
    {
        (service as IDisposable)?.Dispose();
        service = null;
    }
}

namespace Foldway.Engine.Assets;

/// <summary>No object template is registered under a resource path or addressable key.</summary>
public sealed class TemplateNotFoundException(string key) : Exception($"No object template is registered as '{key}'")
{
    /// <summary>The path or key asked for.</summary>
    public string Key { get; } = key;
}

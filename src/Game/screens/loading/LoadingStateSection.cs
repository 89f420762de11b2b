using System.Text.Json;

namespace Foldway.Screens.Loading;

/// <summary>The start-up screen's section of the state file, null off that screen: its bar's value and what its percent, loading line and tip line read.</summary>
internal static class LoadingStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 220;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("loading", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        var bar = Object.FindObjectOfType<PreloadLoadingBar>();
        if (bar is null)
        {
            json.WriteNull("loading");
            return;
        }
        json.WriteStartObject("loading");
        json.WriteNumber("bar", Math.Round(bar.loaderSlider?.Value ?? 0f, 3));
        json.WriteString("percent", bar.progressValueText?.Value);
        json.WriteString("line", bar.loadingText?.Value);
        json.WriteString("tip", TipText.Instance?.text?.Value);
        json.WriteEndObject();
    }
}

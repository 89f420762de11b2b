using System.Text.Json;
using Foldway.Screens.Loading;

namespace Foldway.Desktop.Scripting;

/// <summary>The start-up screen's part of the state file: what its bar, loading line and tip line read.</summary>
internal static class LoadingStateWriter
{
    /// <summary>Writes "loading": null off the start-up screen, else the bar's value and the three texts as shown.</summary>
    public static void Write(Utf8JsonWriter json)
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

using System.Text.Json;
using Foldway.Collectors;
using Nimbra.Core.UI;

namespace Foldway.LevelEnd;

/// <summary>
/// The level end's section of the state file: the level bar (counts, value, checkpoints), the level-end stage, the
/// level-complete screen (earning, highlighted cell, claim, milestone), the board progress toast and the gift box's
/// title, each null when absent.
/// </summary>
internal static class LevelEndStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 60;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("levelEnd", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        WriteBar(json);
        WriteLevelEnd(json);
        var toast = Object.FindObjectOfType<ProgressToaster>();
        if (toast != null && toast.progressText != null) json.WriteString("progressToast", toast.progressText.Value);
        else json.WriteNull("progressToast");
        var gift = Object.FindObjectOfType<GiftBoxPanelUI>();
        if (gift != null && gift.titleTextPro != null) json.WriteString("giftTitle", gift.titleTextPro.Value);
        else json.WriteNull("giftTitle");
    }

    private static void WriteBar(Utf8JsonWriter json)
    {
        if (LevelSlider.Instance is not { } bar)
        {
            json.WriteNull("levelBar");
            return;
        }
        json.WriteStartObject("levelBar");
        json.WriteString("label", bar.label?.Value ?? "");
        json.WriteNumber("value", Math.Round(bar.slider?.Value ?? bar.current, 3));
        json.WriteStartArray("checkpoints");
        foreach (var icon in bar.sliderIcons) json.WriteStringValue(icon.GetState() + (icon.IsUsed() ? ":used" : ""));
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteLevelEnd(Utf8JsonWriter json)
    {
        if (LevelEndFlow.Instance is not { } flow)
        {
            json.WriteNull("levelEnd");
            return;
        }
        json.WriteStartObject("levelEnd");
        json.WriteString("stage", flow.Stage);
        if (LevelCompleteScreen.IsOpen && MultiplierRewardModule.Instance is { } module)
        {
            json.WriteNumber("earned", module.earnedCoins);
            json.WriteNumber("cell", module.activeIndex);
            json.WriteString("more", module.rewardAmountTexts.FirstOrDefault()?.Value ?? "");
            json.WriteBoolean("claimed", module.IsClaimed);
            if (module.GetComponent<ProgressionSlider>() is { } milestone)
                json.WriteString("milestone", milestone.text?.Value ?? "");
        }
        json.WriteEndObject();
    }
}

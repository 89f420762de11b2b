using System.Text.Json;

namespace Foldway.Board.Hud;

/// <summary>The level-start veil's section of the state file: whether it shows ("veil", null off a board).</summary>
internal static class VeilStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 140;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("veil", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (Object.FindObjectOfType<BlockerMask>() is { } mask) json.WriteBoolean("veil", mask.IsShowing);
        else json.WriteNull("veil");
    }
}

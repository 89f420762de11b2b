
namespace Foldway.Board.PowerUps;

/// <summary>
/// The templates of a card's power-up effect objects, by power-up value (entry 0 unused). One set serves every
/// copy of a card template, so a new card does not carry a list of its own.
/// </summary>
public sealed class PowerUpEffectTemplates(GameObject?[] templates)
{
    /// <summary>Number of entries.</summary>
    public int Count => templates.Length;

    /// <summary>The template of a power-up value, or none.</summary>
    public GameObject? this[int index] => templates[index];
}

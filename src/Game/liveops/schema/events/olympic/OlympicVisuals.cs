using Balancy.Localization;
using Balancy.Models.SmartObjects;

namespace Balancy.Models.LTE.Olympic;

/// <summary>The collection event's looks.</summary>
public class OlympicVisuals : EventVisualData
{
}

namespace Balancy.Models;

/// <summary>The content record of the Mother's Day offer; the tuning holds the one the remote content sends.</summary>
public class MothersDayOffer
{
}

namespace Balancy.Models.Offers;

/// <summary>The cool-down of one kind of offer.</summary>
public class OfferCooldowns : BaseModel
{
    public LTOOfferType Type;

    public int CooldownInHours;
}

namespace Balancy.Models;

/// <summary>One piggy bank capacity.</summary>
public class PiggyBankCapacity : BaseModel
{
    public int Capacity;
}

namespace Balancy.Models.Economy;

/// <summary>Prize-wheel segments.</summary>
public class LotteryWheel : BaseModel
{
    public List<string>? unnyIdWheel;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public LoteryWheelData?[] Wheel => DataEditor.GetModelsByUnnyId<LoteryWheelData>(unnyIdWheel);
}

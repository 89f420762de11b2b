namespace Balancy.Models.Economy;

/// <summary>Power-up prices.</summary>
public class IngameBoosters : BaseModel
{
    public List<string>? unnyIdBoostersData;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public IngameBoostersData?[] BoostersData => DataEditor.GetModelsByUnnyId<IngameBoostersData>(unnyIdBoostersData);
}

namespace Foldway.Libraries;

/// <summary>An authored list of texts (for example the ids of old records to delete once).</summary>
[Serializable]
public class StringData : ListData<string>
{
}

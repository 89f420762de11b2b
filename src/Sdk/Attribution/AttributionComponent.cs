
namespace Foldway.Sdk.Attribution;

/// <summary>The attribution SDK's scene component; on its first frame a started SDK reports the install's attribution.</summary>
public sealed class AttributionComponent : Behaviour
{
    /// <inheritdoc />
    protected override void Start()
    {
        try
        {
            AttributionSdk.ReportInstallAttribution();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Attribution: the attribution callback failed");
        }
    }
}

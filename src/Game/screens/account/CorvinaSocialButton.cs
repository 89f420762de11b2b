using Foldway.Sdk.Links;

namespace Foldway.Screens.Account;

/// <summary>The studio's page button in Settings; it opens web addresses only.</summary>
public class CorvinaSocialButton : Behaviour
{
    /// <summary>The page.</summary>
    public string url = "";

    /// <summary>Opens <see cref="url"/> when it is an absolute HTTP or HTTPS address; anything else does nothing.</summary>
    public void OnClick()
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)) return;
        try
        {
            LinkOpener.Open(uri.AbsoluteUri);
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning("Could not open the studio's page: " + exception.Message);
        }
    }
}

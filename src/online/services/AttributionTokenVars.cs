namespace Zorvane.Online;

/// <summary>The request body of the search-advert attribution service.</summary>
public sealed class AttributionTokenVars
{
    public string idfv = "";
    public string app_version = "";
    public string os_version = "";
    public int data_format_version;
    public string locale = "";
    public string bundle_identifier = "";
    public string attribution_token = "";
}

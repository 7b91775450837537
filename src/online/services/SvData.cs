namespace Zorvane.Online;

/// <summary>The empty record of the search-advert attribution flow.</summary>
public sealed class SvData
{
    public override string ToString() => RecordJson.ToJson(this);
}

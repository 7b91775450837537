namespace Zorvane.App.Configuration.Remote;

/// <summary>The bonus that the level-end advert carries once in a run.</summary>
public sealed class RC_PromoStamp
{
    public bool is_available = true;
    public int percentage = 50;
}

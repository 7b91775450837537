namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "cmp_consent": whether, and how often, consent to adverts is asked.</summary>
public sealed class RC_CMPConsent
{
    public int time_since_last_popup_minutes;
    public bool enabled;
}

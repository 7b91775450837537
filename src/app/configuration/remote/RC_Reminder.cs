namespace Zorvane.App.Configuration.Remote;

/// <summary>The switch, the lead time in seconds and the text keys of one reminder.</summary>
public abstract class RC_Reminder
{
    public bool is_available;
    public int time_before_ending;
    public string title_key = "";
    public string text_key = "";
}

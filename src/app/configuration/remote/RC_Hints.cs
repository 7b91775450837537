namespace Zorvane.App.Configuration.Remote;

/// <summary>The key "hints".</summary>
public sealed class RC_Hints
{
    public List<RC_Hint> hints = [];
}

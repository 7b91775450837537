namespace Zorvane.Tools;

public sealed partial class Play
{
    /// <summary>From the open settings: the five taps on the version.</summary>
    public void OpenDebugPopup()
    {
        for (int tap = 0; tap < 5; tap++)
            Tap("UISettingsPopup/Version");
        Settle();
    }

    /// <summary>Types a code on the debug popup's dial pad and confirms it.</summary>
    public void Dial(string code)
    {
        foreach (char key in code)
            Tap($"Key_{key}");
        Tap("DialPanel/ConfirmButton");
    }
}

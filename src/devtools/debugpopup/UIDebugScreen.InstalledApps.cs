/*
 * Asks the IInstalledApps service about fixed app identifiers and writes each answer to the debug
 * console. SetupInstalledAppTests links the buttons made by Build to two handlers, one for the
 * package name and one for URL schemes.
 */
namespace Zorvane.DevTools.DebugPopup;

public sealed partial class UIDebugScreen
{
    public const string AppToCheckAndroid = "com.tarvolin.pebblepath", AppToCheckiOS = "pebblepath";

    const string FacebookAppScheme = "fb100000000000001";

    void SetupInstalledAppTests()
    {
        checkAppButton.Clicked += OnCheckAppClicked;
        // Each scheme is tried bare and with "://", so that the answers to the two spellings can
        // be compared.
        checkButton_TestApp1.Clicked += () => OnCheckAppClicked_Test(AppToCheckiOS);
        checkButton_TestApp2.Clicked += () => OnCheckAppClicked_Test(AppToCheckiOS + "://");
        checkButton_TestApp_FB1.Clicked += () => OnCheckAppClicked_Test(FacebookAppScheme);
        checkButton_TestApp_FB2.Clicked += () => OnCheckAppClicked_Test(FacebookAppScheme + "://");
    }

    void OnCheckAppClicked() =>
        AddToConsole(nameof(OnCheckAppClicked), "Check App: " + AppToCheckAndroid,
            IsInstalled(AppToCheckAndroid) ? "App Installed" : "App Not Installed");

    void OnCheckAppClicked_Test(string scheme) =>
        AddToConsole(nameof(OnCheckAppClicked_Test), "Check App: " + scheme,
            (IsInstalled(scheme) ? "App Installed - " : "App Not Installed - ") + scheme);

    static bool IsInstalled(string app) => Services.Get<IInstalledApps>().IsInstalled(app);
}

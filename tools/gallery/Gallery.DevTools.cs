/*
 * Reaches the developer tools by two routes. The debug popup opens from the settings, where
 * dialling a code brings up a panel whose buttons are then tapped in order. The diagnostics
 * overlay opens over a running level, from a hub that the scene builds itself and fills with the
 * game's debug actions. The lambdas run only when Picture calls Reach, so building the list starts
 * no game.
 */
using Zorvane.DevTools.DebugPopup;
using Zorvane.DevTools.Overlay;
using Zorvane.Game;
using Zorvane.Platform;

namespace Zorvane.Tools.Gallery;

static partial class Gallery
{
    /// <summary>
    /// Fixed text stands in the console's trace, so the picture does not change with the real call
    /// stack.
    /// </summary>
    const string SampleTrace = "at Gallery.AddDevTools()\nat Gallery.Picture()\nat GalleryCommand.Run()";

    static void AddDevTools(List<GalleryScene> scenes) => scenes.AddRange(
        new("debug", OpenDialPad),
        DebugPanel("attribution", codes => codes.AttributionCode, "ProcessDataButton", "GetJSONValuesButton"),
        DebugPanel("apps", codes => codes.InstalledAppsCode, "CheckAppButton", "AppLinkButton"),
        DebugPanel("facebook", codes => codes.FacebookCode, "Button_Login", "SignInButton", "Button_Get Info"),
        DebugPanel("notifications", codes => codes.NotificationsCode, "Button_Initialize", "Button_Fire Notification"),
        DebugPanel("login", codes => codes.LoginCode, "Button_Get Firebase Auth Info"),
        DebugPanel("documents", codes => codes.DocumentsCode, "Button_Create Document", "Button_Get Document"),
        DebugPanel("mediation", codes => codes.MediationCode),
        new("diagnostics_console", play =>
        {
            // The overlay comes first, as the lines below need its console tab to exist.
            OpenOverlay(play, "Console");
            EngineLog.Warning("A warning, as the console shows it.");
            EngineLog.Error(string.Concat(Enumerable.Repeat("A long line is cut off after its first two. ", 6)));
            SceneObject.FindFirst<ConsoleTab>()!.LogCallback("A fault, chosen.", SampleTrace, LogType.Exception);
            play.Tap("WarningsToggle");
            play.Tap("LastEntryButton");
            // Lines without text can be on show too, so the last one that has text is chosen.
            play.Tap(play.FindShown("Scroller/Line").Last(line => line.Get<Label>()!.Text != ""));
        }),
        new("diagnostics_functions", play => OpenOverlay(play, "Functions")),
        new("diagnostics_system", play => OpenOverlay(play, "System")));

    /// <summary>
    /// The prefix lets "--only debug_" picture the panels without the bare dial pad.
    /// </summary>
    static GalleryScene DebugPanel(string name, Func<DebugSettings, string> code, params string[] taps) =>
        new("debug_" + name, play => UsePanel(play, code, taps));

    static void UsePanel(Play play, Func<DebugSettings, string> code, string[] taps)
    {
        OpenDialPad(play);
        // The code is read from the game's settings file, so the scenes follow when it changes
        // there.
        play.Dial(code(Services.Add(SettingsFile.Load(ZorvaneGame.SettingsPath).Read<DebugSettings>())));
        foreach (string button in taps)
        {
            // Settling after each tap lets the next button be sought on a panel at rest.
            play.Tap(button);
            play.Settle();
        }
    }

    static void OpenDialPad(Play play)
    {
        play.AtHome(27).Tap("SettingsButton");
        play.Settle();
        play.OpenDebugPopup();
    }

    static void OpenOverlay(Play play, string tab)
    {
        var hub = new SceneObject("Hub").Add(new DiagnosticHub { IsSwitchedOn = true });
        foreach (var (name, action) in Services.Get<DebugOptions>().Actions)
            hub.BindFunction(name, name, action);
        play.AtLevel(27).Wait(3);
        hub.Open();
        play.Settle();
        play.Tap(tab + "_Button");
    }
}

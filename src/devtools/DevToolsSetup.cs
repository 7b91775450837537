using Zorvane.DevTools.Behaviours;
using Zorvane.DevTools.DebugPopup;
using Zorvane.DevTools.Overlay;
using Zorvane.Puzzle;
using Zorvane.UI;

namespace Zorvane.DevTools;

/// <summary>Plugs the developer tools into the game.</summary>
public static class DevToolsSetup
{
    /// <summary>Registers the overlay's resource and the debug console's options; both lie idle until asked for.</summary>
    public static void Install()
    {
        Resources.RegisterTemplate(DiagnosticHub.ResourcePath, () => new SceneObject("DiagnosticHub").With(new DiagnosticHub()));
        DebugConsoleOptions.AddTo(Services.Add(new DebugOptions()));
    }

    public static void AddPopups(Catalog catalog) => catalog.AddPopup<UIDebugScreen>(Macros.POPUPS.DEBUG);
}

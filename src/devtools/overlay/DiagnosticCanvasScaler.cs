namespace Zorvane.DevTools.Overlay;

/// <summary>Scales the canvas on its object by the window's shorter side.</summary>
public sealed class DiagnosticCanvasScaler : Component
{
    protected override void OnEnable() => OnRectChanged();

    protected override void OnRectChanged() => Object.Get<Canvas>()?.MatchWidthOrHeight = Display.Width > Display.Height ? 1 : 0;
}

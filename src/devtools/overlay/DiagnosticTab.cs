/*
 * Gives the overlay's pages their names and a hook that the hub calls before it first shows or
 * hides them.
 */
namespace Zorvane.DevTools.Overlay;

/// <summary>A page of the diagnostics overlay.</summary>
public class DiagnosticTab : Component
{
    public int TabID { get; set; }
    public string _TabName { get; init; } = "";
    public string _HeaderName { get; init; } = "";

    public virtual void Initialize() { }

    public void Toggle(bool isActive) => Object.SetActive(isActive);
}

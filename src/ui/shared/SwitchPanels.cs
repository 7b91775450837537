namespace Zorvane.UI.Shared;

/// <summary>Shows the next of its panels whenever its object's toggle flips.</summary>
public sealed class SwitchPanels : Component
{
    public List<SceneObject> Panels = [];
    public int activePanel;

    protected override void OnCreate() => Object.GetOrAdd<Toggle>().Changed += _ => ShowNext();

    void ShowNext()
    {
        if (Panels.Count == 0)
            return;
        activePanel = (activePanel + 1) % Panels.Count;
        foreach (var (index, panel) in Panels.Index())
            panel.SetActive(index == activePanel);
    }
}

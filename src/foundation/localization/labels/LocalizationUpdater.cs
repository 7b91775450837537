namespace Zorvane.Foundation.Localization;

/// <summary>Keeps its object's label in the current language.</summary>
public abstract class LocalizationUpdater : Component
{
    protected Label? _Label => field ??= Object.Get<Label>();

    /// <summary>Writes the label; call it after changing what it is to say.</summary>
    public abstract void SetText();

    protected override void OnStart()
    {
        LocalizationManager.Instance.RegisterCallback(SetText);
        SetText();
    }

    protected override void OnDestroy()
    {
        if (LocalizationManager.HasInstance)
            LocalizationManager.Instance.UnregisterCallback(SetText);
    }
}

namespace Zorvane.App;

/// <summary>A manager whose state the save store keeps.</summary>
public abstract class SavedSingleton<T> : Singleton<T>, ISaveable where T : SavedSingleton<T>, new()
{
    public abstract string SaveId { get; }

    public abstract Dictionary<string, object>? Save();

    /// <summary>False when nothing usable is stored; the manager then has its defaults.</summary>
    public bool LoadSave() => SaveManager.Instance.LoadOrRecover(this, Restore);

    /// <summary>Takes up the stored map, or the defaults for null. Raising sets the file aside and runs this again.</summary>
    protected abstract void Restore(JsonData? stored);

    /// <summary>Loads first, so that the store can never write defaults over the player's file.</summary>
    protected void LoadAndRegister(bool writesFirst = false)
    {
        LoadSave();
        SaveManager.Instance.Register(this, writesFirst);
    }

    protected override void OnDestroy()
    {
        if (SaveManager.Instantiated)
            SaveManager.Instance.Unregister(this);
    }
}

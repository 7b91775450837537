namespace Zorvane.Foundation;

/// <summary>A manager of the scene whose state the save store keeps. It calls <see cref="InitSave"/> as it starts.</summary>
public abstract class SaveableManager<T> : SingletonComponent<T>, ISaveable where T : SaveableManager<T>
{
    public abstract string SaveId { get; }

    /// <summary>These managers are always saved; setting this has no effect.</summary>
    public bool ShouldSave { get => true; set { } }

    public abstract Dictionary<string, object>? Save();

    /// <summary>
    /// Takes up the stored state. Raise when it cannot be used: the file is then moved aside, and this runs again with
    /// <paramref name="exists"/> false.
    /// </summary>
    protected abstract void LoadSaveData(bool exists, JsonData node);

    protected void InitSave()
    {
        SaveManager.Instance.Register(this);
        SaveManager.Instance.LoadOrRecover(this, node => LoadSaveData(node is not null, node ?? JsonData.Missing));
    }

    protected override void OnDestroy()
    {
        if (SaveManager.Instantiated)
            SaveManager.Instance.Unregister(this);
        base.OnDestroy();
    }
}

namespace Zorvane.Foundation;

/// <summary>A plain object, outside any scene, whose state the save store keeps.</summary>
public abstract class SaveableObject : ISaveable
{
    public abstract string SaveId { get; }

    public abstract int SaveVersion { get; }

    public bool ShouldSave { get; set; }

    public abstract Dictionary<string, object>? Save();

    public void Register() => SaveManager.Instance.Register(this);

    public void Destroy() => SaveManager.Instance.Unregister(this);
}

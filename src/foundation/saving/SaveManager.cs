namespace Zorvane.Foundation;

/// <summary>The save store: a file per registered manager, written on a timer, on pause, at the end and on demand.</summary>
[SingletonAsset(persistent: true)]
public sealed partial class SaveManager : Singleton<SaveManager>
{
    static readonly PerGame<Func<bool>?> mayWrite = new();

    /// <summary>Seconds between timed saves; 0 or less turns the timer off.</summary>
    public float saveInterval = 10;

    readonly List<ISaveable> saveables = [];
    readonly Dictionary<string, Dictionary<string, object>> saveData = [];
    readonly Dictionary<string, string> jsonOnDisk = [];
    DateTime nextSaveTime;

    /// <summary>The hub's gate: nothing is written while it answers false. With no gate, the store always writes.</summary>
    public static Func<bool>? MayWrite { get => mayWrite.Value; set => mayWrite.Value = value; }

    public override int Priority => -900;

    public string SaveFilePath => SaveFileIndividualPath + "save";

    public string SaveFileIndividualPath => Folders.Data + Path.DirectorySeparatorChar;

    public IReadOnlyList<ISaveable> Saveables => saveables;

    /// <param name="writesFirst">Puts its file ahead of the others in every save, in case the game dies midway.</param>
    public void Register(ISaveable saveable, bool writesFirst = false)
    {
        if (saveables.Contains(saveable))
            EngineLog.Warning($"[SaveManager] The ISaveable {saveable.SaveId} has already been registed");
        else
            saveables.Insert(writesFirst ? 0 : saveables.Count, saveable);
    }

    public void Unregister(ISaveable saveable) => saveables.Remove(saveable);

    /// <summary>Takes the manager's state into memory; no file is written.</summary>
    public void Save(ISaveable saveable) => TakeState(saveable);

    public void ForceSaveNow() => SaveAll();

    protected override void OnStart()
    {
        EngineLog.Info("Save File Path:" + SaveFileIndividualPath);
        SetSaveNextTime();
    }

    protected override void OnFrame()
    {
        if (saveInterval > 0 && Clock.UtcNow >= nextSaveTime)
            SaveAll();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveAll();
    }

    protected override void OnDestroy()
    {
        EngineLog.Info("SaveManager Destroy");
        // A surplus copy ends while the real store lives on, and has nothing to write.
        if (Destroyed)
            SaveAll();
    }

    void SetSaveNextTime()
    {
        if (saveInterval > 0)
            nextSaveTime = Clock.UtcNow.AddSeconds(saveInterval);
    }
}

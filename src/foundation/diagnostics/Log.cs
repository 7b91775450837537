namespace Zorvane.Foundation.Diagnostics;

/// <summary>A log with priorities and tags that writes to the engine's log, to a label and to a file.</summary>
[SingletonAsset(ResourcePath, persistent: true)]
public sealed partial class Log : Singleton<Log>
{
    const string ResourcePath = "Log";

    /// <summary>The tags that <see cref="Test"/> lets through, separated by ";".</summary>
    public string customTagsRaw = "";
    public List<string> customTags = [];
    public LOG_ORDER logOrder = LOG_ORDER.NEW_TO_OLD;
    public bool useConsole = true, useUI, useFile;
    public LOG_PRIORITY logPriorityConsole = LOG_PRIORITY.ALL;
    public Label? textLogUI;
    public bool usePersitentDataPath = true;
    public string log_file = "log.txt";

    // No output reads these: the label and the file take every entry, and nothing is sent anywhere.
    public bool isUIEnabled = true, isFileEnabled = true, isServerEnabled, isAnalyticsEnabled, useServer, useGoogleAnalytics;
    public LOG_PRIORITY logPriorityUI = LOG_PRIORITY.INFO, logPriorityFile = LOG_PRIORITY.INFO;

    LOG_ORDER _logOrder;
    string str_log = "";
    bool updateUI;

    /// <summary>The instance, made with the defaults when the game has registered no log of its own.</summary>
    static Log Current
    {
        get
        {
            if (Resources.LoadTemplate(ResourcePath) is null)
                Resources.RegisterTemplate(ResourcePath, () => new SceneObject(ResourcePath).Add<Log>().Object);
            return Instance;
        }
    }

    public static bool ContainsTag(string tag) => Current.customTags.Contains(tag, StringComparer.OrdinalIgnoreCase);

    public static void UpdateLog(string str, LOG_PRIORITY priority)
    {
        var log = Current;
        if (log.useConsole && priority >= log.logPriorityConsole)
            _Debug(str, priority);
        if (log.useUI)
            log.WriteToUI(str);
        if (log.useFile)
            log.WriteToFile(str);
    }

    public void WriteToUI(string str)
    {
        str_log = _logOrder == LOG_ORDER.OLD_TO_NEW ? $"{str_log}\n{str}" : $"{str}\n{str_log}";
        updateUI = true;
    }

    public void WriteToFile(string str)
    {
        try
        {
            File.AppendAllText(usePersitentDataPath ? Path.Join(Folders.Data, log_file) : log_file, str + "\n");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            EngineLog.Warning($"Cannot write to {log_file}: {error.Message}");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        textLogUI?.Text = "";
        customTags = [.. customTagsRaw.Split(';', StringSplitOptions.RemoveEmptyEntries)];
        EngineLog.Info($"Custom Tags [{customTagsRaw}]\n{Each(customTags, " - ", "\n")}");
    }

    protected override void OnStart() => (_logOrder, str_log) = (logOrder, "");

    protected override void OnFixedStep()
    {
        if (updateUI)
            textLogUI?.Text = str_log;
    }
}

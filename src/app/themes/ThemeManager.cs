namespace Zorvane.App.Themes;

/// <summary>Keeps which themes the player has, and shows the chosen one behind the game.</summary>
public sealed class ThemeManager : SavedSingleton<ThemeManager>
{
    const string CurrentKey = "current_id", StatusKey = "theme_status";

    static readonly PerGame<Action?> themeChanged = new();

    public ZVThemeData ThemesData = new();

    /// <summary>The scene's <see cref="ThemeRoot"/> unless set.</summary>
    public SceneObject? themeRoot;

    List<ThemeStatus> themeStatus = [];
    string currentThemeID = "";
    SceneObject? currentThemeVisual;

    public static event Action? OnThemeChanged { add => themeChanged.Value += value; remove => themeChanged.Value -= value; }

    public bool IsInitialized { get; private set; }
    public List<ZVTheme> Themes => ThemesData.Themes;
    public string CurrentThemeID => currentThemeID;
    public ZVTheme? currentTheme => GetTheme(currentThemeID);
    public override string SaveId => "theme_manager";

    public void Setup()
    {
        if (IsInitialized)
            return;
        LoadAndRegister();
        themeRoot ??= SceneObject.FindFirst<ThemeRoot>()?.Object;
        currentThemeVisual = null;
        // The stored theme may have left the table, or have been shown by a developer's switch.
        if (!ApplyTheme(currentThemeID))
            ApplyTheme(Themes[0].ID);
        // At the last word, not after the rating panel: a game left on that panel must not lose the theme it has earned.
        GameManager.OnLevelSolved += OnGameFinished;
        IsInitialized = true;
    }

    public override Dictionary<string, object>? Save() => !IsInitialized ? null : new()
    {
        [CurrentKey] = currentThemeID,
        [StatusKey] = themeStatus.ConvertAll(status => status.ToString()),
    };

    public void SetDefaultValues()
    {
        themeStatus = [.. Themes.Select((theme, position) => new ThemeStatus(theme.ID, unlocked: position == 0))];
        currentThemeID = Themes[0].ID;
    }

    public ZVTheme? GetTheme(string ID) => ThemesData.GetTheme(ID);

    public bool IsThemeUnlocked(string id) => Controller.ConfigData.ShowAllThemes || StatusOf(id) is { unlocked: true };

    /// <summary>Shows a theme; false when it is locked or unknown.</summary>
    public bool ApplyTheme(string id)
    {
        if (id == currentThemeID && currentThemeVisual is not null)
            return true;
        if (!IsThemeUnlocked(id))
            return false;
        if (GetTheme(id) is not { } theme)
        {
            EngineLog.Error($"Theme {id} does not exists.");
            return false;
        }
        if (themeRoot is null)
            return false;
        currentThemeVisual?.Destroy();
        currentThemeVisual = SceneObject.Instantiate(theme.themeVisual, themeRoot);
        currentThemeID = id;
        themeChanged.Value?.Invoke();
        return true;
    }

    /// <summary>False for a theme that is unknown or open already.</summary>
    public bool UnlockTheme(string id)
    {
        if (StatusOf(id) is not { unlocked: false } status)
            return false;
        status.unlocked = true;
        SaveManager.Instance.ForceSaveNow();
        return true;
    }

    /// <summary>The id of the locked theme that this level opens, or an empty text.</summary>
    public string DidLevelUnlockedTheme(int levelIndex) =>
        Themes.Skip(1).FirstOrDefault(theme => theme.unlockLevelIndex == levelIndex && !IsThemeUnlocked(theme.ID))?.ID ?? "";

    public void OnGameFinished(object? sender, GameEventArgs args)
    {
        foreach (var theme in Themes.Where(theme => GameManager.Instance.LastCompletedLevelNumber >= theme.unlockLevel))
            UnlockTheme(theme.ID);
    }

    /// <summary>A theme that has joined the table since the last save starts locked.</summary>
    protected override void Restore(JsonData? stored)
    {
        SetDefaultValues();
        if (stored is null)
            return;
        foreach (var status in stored[StatusKey].Children.Select(text => ThemeStatus.Parse(text.AsText)).OfType<ThemeStatus>())
            StatusOf(status.ID)?.unlocked |= status.unlocked;
        if (GetTheme(stored[CurrentKey].AsText) is { } current)
            currentThemeID = current.ID;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDestroyed)
            Setup();
    }

    protected override void OnDestroy()
    {
        themeChanged.Value = null;
        GameManager.OnLevelSolved -= OnGameFinished;
        base.OnDestroy();
    }

    ThemeStatus? StatusOf(string id) => themeStatus.Find(status => status.ID == id);
}

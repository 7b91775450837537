using System.Diagnostics.CodeAnalysis;
using Zorvane.Foundation;

namespace Zorvane.Puzzle.Themes;

/// <summary>Keeps the themes of the tiles (not the landscapes behind them), and which are unlocked and active.</summary>
public sealed partial class ThemeManager_old : SaveableManager<ThemeManager_old>
{
    public bool themesEnabled = true;
    public bool debugUnlockAllThemes;
    public List<ItemId> ids = TileThemes.Ids();
    public List<Theme> themes = [TileThemes.Classic()];

    readonly HashSet<string> unlockedThemes = [];
    readonly List<IThemeBehaviour> themeBehaviours = [];

    /// <summary>The scene's manager, or none.</summary>
    public static ThemeManager_old? Current => Exists() ? Instance : null;

    public override string SaveId => "theme_manager_old";

    /// <summary>Whether themes apply at all.</summary>
    public new bool Enabled => themesEnabled;

    public IReadOnlyList<Theme> Themes => themes;

    public int ActiveThemeIndex { get; set; }

    public Theme ActiveTheme => themes[ActiveThemeIndex];

    public void Register(IThemeBehaviour themeBehaviour) => themeBehaviours.Add(themeBehaviour);

    public bool GetThemeItem(string id, [NotNullWhen(true)] out ThemeItem? themeItem, [NotNullWhen(true)] out ItemId? itemId)
    {
        int index = ids.FindIndex(known => known.id == id);
        (themeItem, itemId) = index < 0 ? default : (ActiveTheme.themeItems[index], ids[index]);
        return index >= 0;
    }

    public void SetActiveTheme(int themeIndex)
    {
        ActiveThemeIndex = themeIndex;

        // A visual that is swapped in may register behaviours of its own; they read the new theme as they start.
        foreach (var behaviour in themeBehaviours.ToArray())
        {
            if (behaviour is not Component { IsDestroyed: true })
                behaviour.NotifyThemeChanged();
        }
    }

    public void SetActiveTheme(Theme theme) => SetActiveTheme(themes.IndexOf(theme));

    public bool IsThemeLocked(Theme theme) =>
        !(debugUnlockAllThemes && Application.IsDevelopmentBuild) && theme.isLocked && !unlockedThemes.Contains(theme.name);

    public bool IsThemeLocked(int index) => IsThemeLocked(themes[index]);

    public void UnlockTheme(Theme theme) => unlockedThemes.Add(theme.name);

    public override Dictionary<string, object> Save() => new()
    {
        ["active_theme_index"] = ActiveThemeIndex,
        ["unlocked_themes"] = unlockedThemes.ToList(),
    };

    protected override void LoadSaveData(bool exists, JsonData json)
    {
        // A record from a version with more themes must not leave the tiles without colours.
        int index = exists ? json["active_theme_index"].AsInt : 0;
        ActiveThemeIndex = index >= 0 && index < themes.Count ? index : 0;
        if (exists)
            unlockedThemes.UnionWith(json["unlocked_themes"].Children.Select(name => name.AsText));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitSave();
    }
}

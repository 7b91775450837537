/*
 * Links an object to one item of the active tile theme by id. At its start it registers with the
 * manager and applies the item; each later theme change arrives through NotifyThemeChanged and
 * repeats the lookup. Subclasses name the kind of item they take and put it on their target.
 */
namespace Zorvane.Puzzle.Themes;

/// <summary>Applies one item of the active tile theme to its object.</summary>
public abstract class ThemeBehaviour : Component, IThemeBehaviour
{
    public string id { get; init; } = "";

    protected abstract ThemeManager_old.Type ItemType { get; }

    public virtual void NotifyThemeChanged() => SetTheme();

    protected abstract void SetTheme(ThemeManager_old.ThemeItem themeItem);

    protected override void OnStart()
    {
        // Without an enabled manager the object is not registered either, so it keeps its own
        // look.
        if (ThemeManager_old.Current is not { Enabled: true } themes)
            return;

        themes.Register(this);
        SetTheme();
    }

    /// <summary>The part of the object that the item goes on; its absence is logged.</summary>
    protected T? FindTarget<T>() where T : Component
    {
        var target = Object.Get<T>();
        if (target is null)
            EngineLog.Error($"[{GetType().Name}] There is no {typeof(T).Name} on \"{Object.Name}\"");
        return target;
    }

    void SetTheme()
    {
        if (ThemeManager_old.Current is not { } themes)
            return;

        // The kind is checked because a ThemeItem has fields for all kinds, and the wrong one
        // would just hold its default.
        if (!themes.GetThemeItem(id, out var themeItem, out var itemId))
            EngineLog.Error($"[ThemeBehaviour] Could not find theme id \"{id}\" for \"{Object.Name}\"");
        else if (itemId.type != ItemType)
            EngineLog.Error($"[ThemeBehaviour] The theme id \"{id}\" is of type {itemId.type}, not {ItemType}");
        else
            SetTheme(themeItem);
    }
}

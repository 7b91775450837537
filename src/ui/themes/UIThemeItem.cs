/*
 * Fills a tile from its theme and keeps it in step with what is unlocked and current. Setup binds
 * the theme, the click and the manager's change event; from then on UpdateValues asks ThemeManager
 * afresh at each call and keeps no copy of the state.
 */
using Zorvane.App;
using Zorvane.App.Themes;
using Zorvane.Foundation.Frame;
using Zorvane.Puzzle;

namespace Zorvane.UI.Themes;

/// <summary>One theme of the gallery: a tap shows it, or offers it for coins while it is locked.</summary>
public sealed partial class UIThemeItem : Component
{
    static readonly Color CurrentBorder = new(1, 0.5f, 0), OtherBorder = Color.White.WithAlpha(0.25f);

    ZVTheme theme = null!;

    public bool IsCurrent => theme.ID == ThemeManager.Instance.CurrentThemeID;

    bool IsUnlocked => ThemeManager.Instance.IsThemeUnlocked(theme.ID);

    public void Setup(ZVTheme theme)
    {
        this.theme = theme;
        Object.Name = $"Theme {theme.ID}";
        image.Sprite = theme.thumbnail;
        // Setup is meant for one call per tile: handlers are added, not replaced, so a second call
        // would make one tap act twice.
        button.Clicked += OnThemeClicked;
        UpdateValues();
        ThemeManager.OnThemeChanged += UpdateValues;
    }

    public void UpdateValues()
    {
        bool isLocked = !IsUnlocked;
        lockIcon.SetActive(isLocked);
        labelShadow.SetActive(isLocked);
        costContainer.SetActive(isLocked && Controller.ThemeUnlockedByCoins());
        costText.Text = isLocked ? $"{theme.unlockCost}" : "";
        labelText.Text = isLocked ? Texts.Format(Macros.TRANSLATION_KEYS.LEVEL_X, theme.unlockLevel) : "";
        border.Color = IsCurrent ? CurrentBorder : OtherBorder;
        currentMark.SetActive(IsCurrent);
    }

    /// <summary>
    /// The event belongs to the class and outlives the tile, so a handler left behind would keep
    /// the destroyed tile in memory and still update it.
    /// </summary>
    protected override void OnDestroy() => ThemeManager.OnThemeChanged -= UpdateValues;

    void OnThemeClicked()
    {
        EngineLog.Info($"Theme {theme.ID} clicked");
        if (IsUnlocked)
            ThemeManager.Instance.ApplyTheme(theme.ID);
        else
            PopupManager.Instance.Show(Macros.POPUPS.UNLOCK_THEME, [theme.ID]);
    }
}

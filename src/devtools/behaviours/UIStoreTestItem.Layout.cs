/*
 * Builds the store panel's buttons in a grid of two columns and keeps them in fields. OnStart and
 * SetLabels, in the other half of the class, dereference those fields, so Build has to run before
 * either.
 */
namespace Zorvane.DevTools.Behaviours;

public sealed partial class UIStoreTestItem
{
    /// <summary>
    /// The names do not match the items given: hintButton hands out shuffles, fanButton letters and
    /// bombButton tiles.
    /// </summary>
    SlabButton coinsButton = null!, hintButton = null!, fanButton = null!, bombButton = null!;
    SlabButton adsButtons = null!, showHintsButtons = null!, unlockLevelsButton = null!, unlockThemesButton = null!;
    SlabButton resetIOSAchievementsButton = null!;

    protected override void Build()
    {
        Object.Add(new GridLayout { CellSize = new(440, 104), Spacing = new(20), Columns = 2, FitsContent = true });
        coinsButton = AddButton("GiveCoinsButton", $"+{Gift}").WithPicture("items/coin");
        hintButton = AddButton("GiveShufflesButton", $"+{Gift}").WithPicture("items/shuffle");
        fanButton = AddButton("GiveLettersButton", $"+{Gift}").WithPicture("items/letter");
        bombButton = AddButton("GiveTilesButton", $"+{Gift}").WithPicture("items/tile");
        // The four switches get no text here, since SetLabels writes it from the current
        // configuration.
        adsButtons = AddButton("AdsButton");
        showHintsButtons = AddButton("ShowHintsButton");
        unlockLevelsButton = AddButton("UnlockLevelsButton");
        unlockThemesButton = AddButton("UnlockThemesButton");
        resetIOSAchievementsButton = AddButton("ResetAchievementsButton", "Reset Achievements");
    }

    SlabButton AddButton(string name, string text = "") =>
        ToolWidgets.InstantiateUnder(ToolWidgets.NewTestButton, Object).Titled(name, text);
}

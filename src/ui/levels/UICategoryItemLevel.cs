/*
 * Shows one level as a striped, clickable row and starts it on a click. Build makes the name, lock
 * and marks together, and UpdateValues picks which of them show by comparing the level's index
 * with Progression. Setup must bind a level first, since both UpdateValues and the click read it.
 */
using Zorvane.App.Play;
using Zorvane.Foundation.Kit;
using Zorvane.Puzzle.Levels;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Levels;

/// <summary>One level of an open chapter. A locked one does not give away its hint.</summary>
public sealed class UICategoryItemLevel : Component
{
    Box stripe = null!, nextMark = null!;
    Label levelName = null!;
    Image imageLock = null!, solvedMark = null!;
    Button button = null!;
    LevelData level = null!;
    /// <summary>
    /// The lock as of the last UpdateValues; the click handler goes by this and not by a new query.
    /// </summary>
    bool shouldBeLocked;

    public void Setup(LevelData level)
    {
        this.level = level;
        Object.Name = $"Level {level.LevelNumber}";
        // Odd and even indices differ in strength, so neighbouring rows stand apart.
        stripe.Color = Color.White.WithAlpha(int.IsOddInteger(level.LevelIndex) ? 0.6f : 0.25f);
        UpdateValues();
    }

    public void UpdateValues()
    {
        shouldBeLocked = Progression.IsLocked(level.LevelIndex);
        levelName.Text = $"{level.LevelNumber}: {level.Hint}";
        levelName.Object.SetActive(!shouldBeLocked);
        imageLock.Object.SetActive(shouldBeLocked);
        // The two marks share one place, and their conditions exclude each other. With a NextLevel
        // of 7, level index 6 gets the check, 7 the play mark and 8 neither.
        solvedMark.Object.SetActive(level.LevelIndex < Progression.NextLevel);
        nextMark.Object.SetActive(level.LevelIndex == Progression.NextLevel);
        button.Interactable = !shouldBeLocked;
    }

    protected override void Build()
    {
        stripe = Object.Add(new Box { Radius = 22 });
        var glow = this.AddPane("Glow", Palette.Orange.WithAlpha(0.3f), 22).Fill().Object.SetActive(false);
        levelName = this.AddLabel("Name", TextLook.Amount with { Alignment = Anchor.Left }).Fill(32, 0, 130, 0);
        imageLock = this.AddIcon("lock", 44, Palette.SoftInk.WithAlpha(0.6f));
        solvedMark = this.AddIcon("check", 48, Palette.EdgeOf(Palette.Green)).At(Anchor.Right, -64);
        nextMark = this.AddPane("Next", Palette.Orange).Sized(100, 60).At(Anchor.Right, -64);
        nextMark.AddIcon("play", 36);
        button = Object.AddBareButton();
        // The glow needs no field, as this handler alone switches it.
        button.StateChanged += state => glow.SetActive(state.IsUnderPointer());
    }

    protected override void OnStart() => button.Clicked += OnButtonClicked;

    void OnButtonClicked()
    {
        if (!shouldBeLocked)
            GameManager.Instance.StartLevel(level.LevelIndex);
    }
}

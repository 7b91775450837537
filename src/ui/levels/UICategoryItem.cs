/*
 * Fills a row from its chapter, keeps it in step with the player's progress and folds it open and
 * shut. Setup leaves the row closed and empty; UpdateValues then works out lock, badge, progress
 * and texts afresh from Progression. A header click leads to CreateLevels or DestroyLevels, and
 * both leave the movement to UpdateTransforms, whose animation ends in OnFolded. Since isOpen
 * changes as soon as a fold starts, a click in mid-fold turns it round.
 */
using Zorvane.App;
using Zorvane.Foundation;
using Zorvane.Puzzle.Content;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Levels;

/// <summary>One chapter of the level browser. Its level rows are built only when it is opened.</summary>
public sealed partial class UICategoryItem : Component
{
    public const float ClosedHeight = 240, LevelHeight = 80;

    const float HeightWithOneLevel = 430;

    readonly List<UICategoryItemLevel> levels = [];
    /// <summary>
    /// The fold under way; OnFolded sets it back to null.
    /// </summary>
    UIAnimation? foldAnimation;
    ZVChapter chapter = null!;
    bool isOpen;

    /// <summary>Whether the player has solved every level before this chapter.</summary>
    public bool IsReached => chapter.startLevelIndex <= Progression.NextLevel;

    bool IsLocked => Progression.IsLocked(chapter.startLevelIndex);

    /// <summary>
    /// Both ends count: indices 10 to 14 make 5 levels.
    /// </summary>
    int LevelCount => chapter.endLevelIndex - chapter.startLevelIndex + 1;

    public void Setup(ZVChapter chapter)
    {
        this.chapter = chapter;
        Object.Name = $"Chapter {chapter.ID}";
        levelsContainer.ClearRows();
        levels.Clear();
        badgeImage.Object.SetActive(false);
        lockImage.Object.SetActive(false);
        UpdateValues();
        innerContainer.Height = ClosedHeight;
        isOpen = false;
    }

    public void UpdateValues()
    {
        lockImage.Object.SetActive(IsLocked);
        badgeImage.Object.SetActive(Progression.NextLevel > chapter.endLevelIndex);
        // The clamp covers chapters before and after the player's place. For indices 10 to 14, a
        // NextLevel of 12 gives 2 solved, 3 gives 0 instead of -7, and 30 gives 5 instead of 20.
        ShowProgress(Math.Clamp(Progression.NextLevel - chapter.startLevelIndex, 0, LevelCount));
        UpdateText();
        // Rows outlast a closing, so a folded chapter may have some to refresh too.
        levels.ForEach(level => level.UpdateValues());
        // A restored backup can lock a chapter that stands open, and a locked row takes no tap to close it.
        if (isOpen && IsLocked)
            DestroyLevels();
    }

    /// <summary>Folds the row shut; its level rows stay until it is opened again.</summary>
    public void DestroyLevels()
    {
        UpdateTransforms(isVisible: false, animate: true);
        isOpen = false;
    }

    /// <summary>
    /// The search starts at the container's parent, so the container's own column layout is not the
    /// one found.
    /// </summary>
    public void MarkLayoutForRebuild() => levelsContainer.Parent?.GetInParents<Layout>()?.MarkStale();

    protected override void OnStart() => Header.Clicked += OnButtonClicked;

    void UpdateText()
    {
        titleText.Text = chapter.Title.GetTitle(Controller.CurrentLanguage);
        subTitleText.Text = $"{chapter.startLevelNumber} - {chapter.endLevelNumber}";
        numberText.Text = $"{chapter.ID}";
    }

    void OnButtonClicked()
    {
        // Tested afresh, because Header.Interactable only reflects the last UpdateValues.
        if (IsLocked)
            return;
        if (isOpen)
            DestroyLevels();
        else
            CreateLevels();
    }

    void CreateLevels()
    {
        // Without a pack for the first level, the row simply stays closed.
        if (!Controller.Data.GetPackAndLevel(chapter.startLevelIndex, out var pack, out _))
            return;
        levelsContainer.SetActive(true).ClearRows();
        levels.Clear();
        // A pack can hold more than this chapter. If it starts at index 100 and the chapter at
        // 110, the first 10 levels are skipped.
        foreach (var level in pack.LevelDatas.Skip(chapter.startLevelIndex - pack.FromLevelIndex).Take(LevelCount))
        {
            levels.Add(levelsContainer.AddCopy<UICategoryItemLevel>(levelTemplate));
            levels[^1].Setup(level);
        }
        this.DelayedInvoke(MarkLayoutForRebuild, 0.1f);
        UpdateTransforms(isVisible: true, animate: true);
        isOpen = true;
    }

    void UpdateTransforms(bool isVisible, bool animate)
    {
        // Two animations must not drive one height. The new one starts from the present height, so
        // a fold that is turned round does not jump.
        foldAnimation?.Stop();
        // Depends on LevelCount, not on the rows made: 5 levels give 430 + 4 * 80 = 750.
        float height = isVisible ? HeightWithOneLevel + LevelHeight * (LevelCount - 1) : ClosedHeight;
        float seconds = animate ? 0.15f : 0.01f;
        foldAnimation = UIAnimation.Height(innerContainer, innerContainer.Height, height, seconds).Then(_ => OnFolded(isVisible));
        foldAnimation.Play();
        Tween.KillAll(arrow);
        Tween.Rotate(arrow, isVisible ? 90 : -90, seconds);
    }

    void OnFolded(bool isVisible)
    {
        foldAnimation = null;
        // Hiding waits until the row is shut, so the levels stay in view while it closes. Gliding
        // also waits, as only now does the row have its full height.
        levelsContainer.SetActive(isVisible);
        if (isVisible)
            Object.GetInParents<ScrollView>()?.GlideInto(this);
    }
}

using Zorvane.App;
using Zorvane.Foundation.Frame;
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Levels;

/// <summary>The level browser: a row for each chapter, which folds open into its levels.</summary>
public sealed partial class UICategoryScreen : Screen
{
    readonly List<UICategoryItem> items = [];

    /// <summary>The language that the rows were built in.</summary>
    string currentLanguage = "";

    public override void Initialize()
    {
        base.Initialize();
        Setup();
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        // Coming back from a replay or the store, the player finds the list as they left it.
        if (!back && items.FindLast(item => item.IsReached) is { } reached)
            list.Reveal(reached.Header);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.U))
            items.ForEach(item => item.MarkLayoutForRebuild());
    }

    protected override void OnDestroy() => RemoveShowListener(UpdateValues);

    void Setup()
    {
        AddShowListener(UpdateValues);
        CreateItems();
        UpdateValues();
    }

    void CreateItems()
    {
        container.ClearRows();
        items.Clear();
        currentLanguage = LocalizationManager.Instance.CurrentLanguageCode;
        // The first chapter of the content only holds the table's place.
        foreach (var chapter in Controller.Data.Chapters.Skip(1))
        {
            items.Add(container.AddCopy<UICategoryItem>(categoryTemplate));
            items[^1].Setup(chapter);
        }
    }

    void UpdateValues()
    {
        if (currentLanguage != LocalizationManager.Instance.CurrentLanguageCode)
            CreateItems();
        else
            items.ForEach(item => item.UpdateValues());
    }
}

using Zorvane.Puzzle;

namespace Zorvane.UI.Levels;

/// <summary>A heading between a chapter and its levels. The content has no such tier, so the browser never builds one.</summary>
public sealed class UICategoryItemSubCategory : Component
{
    public Image? backgroundImage;
    public Button? button;
    public Label? titleText;
    public Image? lockImage;
    public UICategoryItem? parent;

    public void Setup() => Macros.PrintMissingCode(this);

    public void UpdateValues() => Macros.PrintMissingCode(this);

    public void OnButtonClicked() => Macros.PrintMissingCode(this);
}

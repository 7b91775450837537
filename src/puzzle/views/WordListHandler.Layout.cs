/*
 * Builds the panel and the four pools from which the word list takes its rows, placements, slots
 * and spacers. Both Build and Initialize must have run before a level is set up, because even
 * clearing the list uses the panel and the pools.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Kit;

namespace Zorvane.Puzzle.Views;

public sealed partial class WordListHandler
{
    static readonly Vector2 panelPadding = new(26, 22);

    public Func<SceneObject> letterTileTemplate = WordLetterTile.Template;
    public float spaceBetweenLetters = 2, spaceBetweenWords = 15, spaceBetweenRows = 15;

    SceneObject panel = null!;
    ObjectPool letterTilePool = null!, tilePlacementPool = null!, tileRowPool = null!, tileSpacerPool = null!;

    public void Initialize()
    {
        Object.Add(new ColumnLayout { Spacing = spaceBetweenRows, Stretches = true });
        letterTilePool = CreatePool("letter_tile_pool", letterTileTemplate);
        tilePlacementPool = CreatePool("tile_placement_pool", () => new SceneObject("tile_placement_template"));
        tileRowPool = CreatePool("tile_row_pool", () =>
            new SceneObject("tile_row_template").Add(new RowLayout { Spacing = spaceBetweenLetters }).Object);
        tileSpacerPool = CreatePool("tile_spacer_pool", () => new SceneObject("word_space_tempalte").Sized(spaceBetweenWords, 0));
    }

    protected override void Build()
    {
        panel = this.AddPane("Panel", Palette.Glass, radius: 44).Object.SetActive(false);
        // Otherwise the column layout would stack the panel as if it were a row of words.
        panel.Add(new LayoutItem { Ignored = true });
        panel.Rect.SetAnchors(Anchor.Left, Anchor.Right);
        // With its anchors at both sides and no extra size, the panel is as wide as the list;
        // ArrangeRows sets its height.
        panel.Rect.SizeDelta = Vector2.Zero;
    }

    ObjectPool CreatePool(string name, Func<SceneObject> template) =>
        new(template, 1, ObjectPool.CreatePoolContainer(Object, name), PoolBehaviour.SceneObject);
}

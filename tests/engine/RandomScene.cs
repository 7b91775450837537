/*
 * Builds a scene of 18 graphics spread over the root and two nested clips, and alters it at random
 * on request. The constructor makes the tree and a table of named changes; Change picks from that
 * table, applies what it picked and returns the names, so that a failing run can be described. All
 * choices come from the Random passed in, so the same seed gives the same scene and the same
 * changes. Adding, removing or reordering a draw therefore alters everything that follows for a
 * given seed.
 */
namespace Zorvane.Tests.Engine;

/// <summary>A heap of graphics, groups, clips and layers that can be changed in every way that shows.</summary>
sealed class RandomScene
{
    readonly Random random;
    /// <summary>
    /// Keeps its length: a replaced graphic hands its slot to its successor, so a pick never yields
    /// one that was destroyed earlier.
    /// </summary>
    readonly List<Graphic> graphics = [];
    readonly (string Name, Action<Graphic> Apply)[] changes;

    public RandomScene(SceneObject root, Random random)
    {
        this.random = random;
        var veil = root.AddChild("Veil").Fill(60).Add(new Clip { CornerRadius = 80 }).Object;
        var hole = veil.AddChild("Hole").Sized(300).Add<CutOut>();
        var window = veil.AddChild("Window").Sized(700).Add(new Clip { CornerRadius = random.Next(2) * 50 }).Object;
        SceneObject[] parents = [root, veil, window];
        for (int i = 0; i < 18; i++)
            graphics.Add(Make(parents[i % parents.Length]));
        // The ranges include the extremes on purpose: scale runs over 0, 0.5, 1 and 1.5, alpha
        // over 0, 0.5 and 1, and fill over 0 to 1 in thirds. Sizes stay positive, for example 300
        // plus or minus 250. Graphics are never offered as parents, so adopting cannot make a
        // loop.
        changes =
        [
            ("move", graphic => graphic.Rect.Position = Point(500)),
            ("nudge", graphic => graphic.Rect.Position += Point(3)),
            ("resize", graphic => graphic.Rect.Size = new Vector2(300) + Point(250)),
            ("scale", graphic => graphic.Rect.Scale = new(random.Next(4) / 2f)),
            ("turn", graphic => graphic.Rect.Rotation = random.Next(3) * 35),
            ("tint", graphic => graphic.Color = AnyColor()),
            ("fade", graphic => graphic.Object.GetOrAdd<FadingGroup>().Alpha = random.Next(3) / 2f),
            ("fill", graphic => (graphic.FillMode, graphic.FillAmount) = ((FillMode)random.Next(3), random.Next(4) / 3f)),
            ("switch", graphic => graphic.Object.SetActive(!graphic.Object.IsActive)),
            ("reorder", graphic => graphic.Object.SiblingIndex = random.Next(8)),
            ("lift", graphic => graphic.Object.GetOrAdd<DrawLayer>().Order = random.Next(-1, 2)),
            ("adopt", graphic => graphic.Object.SetParent(Any(parents))),
            ("write", graphic => (graphic as Label)?.Text = $"Żółty <b>Jig</b> {random.Next(1000)}"),
            ("move the hole", _ => hole.Rect.Position = Point(400)),
            ("resize a clip", _ => Any(parents[1..]).Rect.Size = new Vector2(800) + Point(300)),
            ("replace", graphic =>
            {
                graphic.Object.Destroy();
                graphics[graphics.IndexOf(graphic)] = Make(Any(parents));
            }),
        ];
    }

    /// <summary>Makes a few changes and names them.</summary>
    public string Change() => string.Join(", ", random.GetItems(changes, random.Next(1, 4)).Select(change =>
    {
        var graphic = Any(graphics);
        change.Apply(graphic);
        return $"{change.Name} {graphic}";
    }));

    Graphic Make(SceneObject parent)
    {
        // Six equally likely kinds, two of them plain images that differ only in being opaque.
        Graphic graphic = random.Next(6) switch
        {
            0 => new Box { Radius = 40, Edge = 12 },
            1 => new Image(),
            2 => new Image { Opaque = true },
            3 => new Image { Sprite = Sprite.Named("items/coin") },
            4 => new Ring { Amount = 0.7f },
            _ => new Label { Text = "Ågy", FontSize = 120, Wraps = true, Shadow = Color.White },
        };
        graphic.Color = AnyColor();
        graphic.Glides = random.Next(4) == 0;
        parent.AddChild("Thing").Sized(240).Add(graphic).Rect.Position = Point(500);
        return graphic;
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Color AnyColor() => Color.Hex((uint)random.Next(1 << 24));

    /// <summary>
    /// Each coordinate is drawn on its own from -reach up to reach, so points fill a square, not a
    /// circle.
    /// </summary>
    Vector2 Point(float reach) => new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
}

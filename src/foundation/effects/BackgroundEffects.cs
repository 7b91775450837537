namespace Zorvane.Foundation.Effects;

/// <summary>The themes' moving effects. Each adds one object over its parent, in full swing from the first frame.</summary>
public static partial class BackgroundEffects
{
    public static SceneObject Clouds(SceneObject parent) =>
        Spawn(Sky(parent, nameof(Clouds), bottom: 0.54f, top: 0.92f), Cloud, every: 12, headStart: 70);

    public static SceneObject Circles(SceneObject parent) =>
        Spawn(Layer(parent, nameof(Circles)), Circle, every: 0.8f, headStart: 14);

    public static SceneObject Stars(SceneObject parent) =>
        Spawn(Sky(parent, nameof(Stars), bottom: 0.45f, top: 1), Star, every: 0.22f, headStart: 6);

    public static SceneObject Leaves(SceneObject parent) =>
        Spawn(Layer(parent, nameof(Leaves)), Leaf, every: 1.5f, headStart: 22);

    public static SceneObject Snow(SceneObject parent) => Spawn(Layer(parent, nameof(Snow)), Flake, every: 0.4f, headStart: 24);

    public static SceneObject Bubbles(SceneObject parent) =>
        Layer(parent, nameof(Bubbles))
            .Add(new BubbleSpawner { spawnObjectTemplate = Bubble, spawnRate = 1.9f, headStart = 18 }).Object;

    /// <summary>Streaks that fall, and drops that run down the glass.</summary>
    public static SceneObject Rain(SceneObject parent)
    {
        var rain = Layer(parent, nameof(Rain));
        Spawn(Layer(rain, "Streaks"), Streak, every: 0.03f, headStart: 2);
        Spawn(Layer(rain, "Drops"), Drop, every: 2.4f, headStart: 16);
        return rain;
    }

    public static SceneObject Stripes(SceneObject parent) =>
        Spawn(Layer(parent, nameof(Stripes)), Stripe, every: 2.6f, headStart: 34);

    public static SceneObject Dots(SceneObject parent) => Spawn(Layer(parent, nameof(Dots)), Dot, every: 0.8f, headStart: 30);

    /// <summary>A faint wash over the whole parent that passes slowly through two or more colours.</summary>
    public static SceneObject ColorPhase(SceneObject parent, params Color[] colors)
    {
        const float Strength = 0.13f;
        var wash = Layer(parent, nameof(ColorPhase));
        wash.Add(new Image { Alpha = 0 });
        wash.Add(new PhaseImage { colors = [.. colors.Select(color => color.WithAlpha(Math.Min(color.A, Strength)))] });
        return wash;
    }

    static SceneObject Layer(SceneObject parent, string name) => parent.AddChild(name).Fill();

    /// <summary>A band of the parent between two fractions of its height.</summary>
    static SceneObject Sky(SceneObject parent, string name, float bottom, float top)
    {
        var sky = Layer(parent, name);
        sky.Rect.SetAnchors(new(0, bottom), new(1, top));
        return sky;
    }

    static SceneObject Spawn(SceneObject area, Func<SpawnObject> piece, float every, float headStart) =>
        area.Add(new ObjectSpawner { spawnObjectTemplate = piece, spawnRate = every, headStart = headStart }).Object;
}

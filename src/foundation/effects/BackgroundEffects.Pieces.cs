/*
 * Builds the single pieces that the effects spawn. Each factory makes a new object on every call,
 * joining a look (an image, capsule or stamp) to the component named for its kind. The effects
 * hand these methods to their spawners as delegates, so a piece must not depend on an earlier one.
 */
namespace Zorvane.Foundation.Effects;

public static partial class BackgroundEffects
{
    static SpawnObject Cloud() =>
        Piece(new Image { Alpha = 0.42f, Glides = true }).Add(new CloudImage { cloudSprites = Variants("cloud") });

    static SpawnObject Circle() => Piece(new Capsule()).Add<CircleImage>();

    static SpawnObject Star() => Stamped("sparkle", 1).Add<StarImage>();

    static SpawnObject Flake() => Stamped("snowflake", 0.85f).Add<SnowFlake>();

    static SpawnObject Bubble() => Stamped("bubble", 0.8f).Add<BubbleImage>();

    static SpawnObject Streak() => Stamped("raindrop", 0.5f).Pivoted(Anchor.Bottom).Sized(9, 150).Add<RainDropFast>();

    /// <summary>
    /// The slow drop gets a factory of its own, which makes a fainter droplet on each call and
    /// hands over its Stamp.
    /// </summary>
    static SpawnObject Drop() =>
        Stamped("droplet", 0.9f).Add(new RainDropSlow { rainDropTemplate = () => Stamped("droplet", 0.8f).Get<Stamp>()! });

    public static Color DotColor => Color.Hex(0xFFF2C4);

    public static SpawnObject Dot() => Piece(new Capsule { Color = DotColor, Alpha = 0.7f }).Sized(13).Add<DotImage>();

    static SpawnObject Leaf()
    {
        var sprites = Variants("leaf");
        var leaf = new SceneObject("Piece").Sized(150);
        // The picture is a child set 90 off the centre of the outer object; LeafImage sits on the
        // outer one and is given the picture to work on.
        var image = leaf.AddChild("Picture").At(Anchor.Center, y: -90).Add(new Stamp { Sprite = sprites[0], Alpha = 0.9f });
        return leaf.Add(new LeafImage { image = image, leafSprites = sprites });
    }

    static SpawnObject Stripe()
    {
        var stripe = Piece(new Capsule { Alpha = 0.14f }).Pivoted(Anchor.Left).Sized(300, 26);
        // The marker is anchored to the stripe's right edge, so it keeps its offset of 20 from
        // there if the width changes.
        return stripe.Add(new PhaseCircleImage { endMarker = stripe.AddChild("End").At(Anchor.Right, x: 20).Rect });
    }

    static SceneObject Piece(Graphic look) => new SceneObject("Piece").Add(look).Object;

    static SceneObject Stamped(string art, float alpha) => Piece(new Stamp { Sprite = Art(art), Alpha = alpha });

    /// <summary>
    /// Art must exist under all three names: "leaf" asks for effects/leaf-1, effects/leaf-2 and
    /// effects/leaf-3.
    /// </summary>
    static List<Sprite> Variants(string art) => [Art(art + "-1"), Art(art + "-2"), Art(art + "-3")];

    static Sprite Art(string name) => Sprite.Named("effects/" + name);
}

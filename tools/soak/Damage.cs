using System.Text;
using System.Text.Json;
using Zorvane.Foundation;

namespace Zorvane.Tools.Soak;

/// <summary>One way in which a file can go bad.</summary>
sealed record Damage(string Name, Func<byte[], Random, byte[]> Apply)
{
    public static readonly Damage Emptied = new("empty", (_, _) => []);
    public static readonly Damage CutShort = new("cut short", (bytes, chance) => bytes[..chance.Next(bytes.Length)]);
    public static readonly Damage Flipped = new("with flipped bytes", Flip);
    public static readonly Damage OtherJson =
        new("with other JSON", (bytes, chance) => Rewrite(bytes, _ => Mangler.Junk(chance)));
    public static readonly Damage WrongValues =
        new("with wrong values", (bytes, chance) => Rewrite(bytes, json => Mangler.Mangle(json, chance)));

    /// <summary>The map that a saved file holds, or null when it holds none.</summary>
    public static JsonData? Read(byte[] bytes) => Parse(() => SaveCodec.Unpack([.. bytes]));

    public override string ToString() => Name;

    static byte[] Flip(byte[] bytes, Random chance)
    {
        byte[] flipped = [.. bytes];
        for (int left = chance.OneOf(1, 1, 2, 8); left > 0; left--)
            flipped[chance.Next(flipped.Length)] ^= (byte)(1 << chance.Next(8));
        return flipped;
    }

    /// <summary>The game's own files are scrambled and the stand-ins' plain; any other just gets a JSON text.</summary>
    static byte[] Rewrite(byte[] bytes, Func<string, string> change) => Read(bytes) is { } map
        ? SaveCodec.Pack(change(map.AsText))
        : Encoding.UTF8.GetBytes(change(Parse(() => Encoding.UTF8.GetString(bytes))?.AsText ?? "{}"));

    static JsonData? Parse(Func<string> text)
    {
        try
        {
            return JsonData.Parse(text()) is { IsObject: true } map ? map : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or DecoderFallbackException)
        {
            return null;
        }
    }
}

using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zorvane.Engine;

/// <summary>A picture that stays sharp at any size. Sprites never change, so all games of a process share them.</summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> known = new();
    static readonly Lock parser = new();

    // Art of more than this many square units takes milliseconds to paint at any size, so a small copy of about
    // this many pixels is made of it ahead, for the sketches that stand in while the real picture is painted.
    const float LargeArt = 360 * 360, GlimpsePixels = 100_000;

    [ThreadStatic]
    static bool sketching;

    readonly Lazy<SKPicture> drawing;
    readonly Lazy<SKImage?> glimpse;

    Sprite(string name, Func<SKPicture> load)
    {
        (Name, drawing) = (name, new(load));
        glimpse = new(() => Glimpse(Picture));
    }

    public string Name { get; }
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal SKPicture Picture => drawing.Value;

    /// <summary>The art file of this name, such as "icons/back". It is read when it is first drawn.</summary>
    public static Sprite Named(string name) =>
        known.GetOrAdd(Path.Combine(Folders.Content, "art", name + ".svg"), path => new(name, () => Parse(path)));

    /// <summary>A picture of pixels, drawn without smoothing.</summary>
    public static Sprite FromPixels(SKBitmap pixels)
    {
        using var recorder = new SKPictureRecorder();
        using var image = SKImage.FromBitmap(pixels);
        recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height)).DrawImage(image, 0, 0, SKSamplingOptions.Default);
        var picture = recorder.EndRecording();
        return new("pixels", () => picture);
    }

    /// <summary>Reads the file now, and makes the small copy of large art, on any thread, so that no frame has to.</summary>
    public void Preload() => _ = glimpse.Value;

    /// <summary>Draws the whole picture stretched over a box.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        // Only a copy made already will do: making it now would cost more than the sketch saves.
        if (sketching && glimpse is { IsValueCreated: true, Value: { } small })
        {
            canvas.DrawImage(small, box, new SKSamplingOptions(SKFilterMode.Linear));
            return;
        }
        var source = Picture.CullRect;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / source.Width, box.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    /// <summary>Runs a painting in which art may come from its small copy, as a sketch needs no more.</summary>
    internal static void Sketching(bool isSketch, Action paint)
    {
        sketching = isSketch;
        try
        {
            paint();
        }
        finally
        {
            sketching = false;
        }
    }

    static SKImage? Glimpse(SKPicture picture)
    {
        var source = picture.CullRect;
        if (source.Width * source.Height <= LargeArt)
            return null;
        float scale = MathF.Sqrt(GlimpsePixels / (source.Width * source.Height));
        var info = new SKImageInfo(
            (int)MathF.Ceiling(source.Width * scale), (int)MathF.Ceiling(source.Height * scale), SKColorType.Bgra8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / source.Width, info.Height / source.Height);
        surface.Canvas.Translate(-source.Left, -source.Top);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    static SKPicture Parse(string path)
    {
        lock (parser)
        {
            // The document takes its picture with it, and is many times the size of a copy.
            using var document = new SKSvg();
            var picture = document.Load(path) ?? throw new InvalidDataException($"{path} holds no picture.");
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
    }
}

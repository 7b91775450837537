using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zorvane.Engine;

/// <summary>A picture that stays sharp at any size. Sprites never change, so all games of a process share them.</summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> known = new();
    static readonly Lock parser = new();

    readonly Lazy<SKPicture> drawing;

    Sprite(string name, Func<SKPicture> load) => (Name, drawing) = (name, new(load));

    public string Name { get; }
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal SKPicture Picture => drawing.Value;

    /// <summary>The art file of this name, such as "icons/back". It is read when it is first drawn.</summary>
    public static Sprite Named(string name) =>
        known.GetOrAdd(Path.Combine(Folders.Content, "art", name + ".svg"), path => new(name, () => Parse(path)));

    /// <summary>A picture of pixels, drawn without smoothing.</summary>
    public static Sprite FromPixels(SKBitmap pixels)
    {
        using var image = SKImage.FromBitmap(pixels);
        return FromImage("pixels", image, SKSamplingOptions.Default);
    }

    /// <summary>Paints a detailed picture into pixels, on any thread; the result is quick to draw at up to that scale.</summary>
    public Sprite Flatten(float scale)
    {
        var size = new SKImageInfo((int)(Size.X * scale), (int)(Size.Y * scale), SKColorType.Bgra8888);
        using var surface = SKSurface.Create(size);
        Draw(surface.Canvas, size.Rect);
        using var image = surface.Snapshot();
        return FromImage(Name, image, new(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    /// <summary>Reads the file now, on any thread, so that no frame has to.</summary>
    public void Preload() => _ = Picture;

    /// <summary>Draws the whole picture stretched over a box.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        var source = Picture.CullRect;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / source.Width, box.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    static Sprite FromImage(string name, SKImage image, SKSamplingOptions sampling)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, sampling);
        var picture = recorder.EndRecording();
        return new(name, () => picture);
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

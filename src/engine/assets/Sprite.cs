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
        using var recorder = new SKPictureRecorder();
        using var image = SKImage.FromBitmap(pixels);
        recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height)).DrawImage(image, 0, 0, SKSamplingOptions.Default);
        var picture = recorder.EndRecording();
        return new("pixels", () => picture);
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

namespace Zorvane.Tools.Sounds;

/// <summary>Synthesises the game's effects and music into WAV files, the same on every run.</summary>
static class SoundsCommand
{
    public static int Run(string[] args)
    {
        string folder = args.FirstOrDefault() ?? Path.Combine("content", "sounds");
        Directory.CreateDirectory(folder);
        foreach (var (name, clip) in SoundEffects.Compose().Append(("music", Music.Compose())))
        {
            string path = Path.Combine(folder, name + ".wav");
            clip.WriteWav(path);
            Console.WriteLine(path);
        }
        return 0;
    }
}

/*
 * Checks that SoundManager gives each play its own child object, removes it when the sound ends,
 * and remembers switched-off music. Start builds a manager with a half-second coin and looping
 * music, and Playing lists the names of its children. The tests compare that list as time passes
 * or settings change.
 */
using Zorvane.Foundation;
using Zorvane.Foundation.Frame;
using static Zorvane.Foundation.Frame.SoundManager;

namespace Zorvane.Tests.Foundation;

public sealed class SoundManagerTests
{
    [Fact]
    public void EachPlayHasItsOwnSourceUntilItEnds()
    {
        using var game = new HeadlessGame();
        var sounds = Start(game);
        game.Tap(Canvas.Create("Canvas").Object.AddChild("Button").Add(new ButtonSound { soundId = "coin" }));
        sounds.Play("coin", false, 1);
        sounds.Play("thunder");
        // One coin comes from the tapped button and one from the direct call. The unknown
        // "thunder" adds a log entry but no source.
        Assert.Equal(["sound_music", "sound_coin", "sound_coin"], Playing(sounds));
        Assert.Contains(game.Log, entry => entry.Message == "[SoundManager] There is no Sound Info with the given id: thunder");

        game.Wait(1);
        // A coin lasts half a second, so the button's is gone by now. The other was asked for with
        // 1 as its last argument and is still here, then gone a second later.
        Assert.Equal(["sound_music", "sound_coin"], Playing(sounds));
        game.Wait(1);
        Assert.Equal(["sound_music"], Playing(sounds));
    }

    [Fact]
    public void MusicThatIsSwitchedOffStaysOffAfterARestart()
    {
        // Opens the write gate, so that the music setting can reach the disk and survive the
        // restart.
        using var game = new HeadlessGame(new() { Install = () => SaveManager.MayWrite = () => true });
        var sounds = Start(game);
        sounds.SetSoundTypeOnOff(SoundType.Music, false);
        game.Step();
        Assert.Empty(Playing(sounds));

        game.Restart();
        sounds = Start(game);
        sounds.Play("coin");
        Assert.Equal(["sound_coin"], Playing(sounds));
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        // Repeated on purpose: switching on what is already on must not start a second music
        // source.
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        Assert.Equal(["sound_coin", "sound_music"], Playing(sounds));
    }

    static IEnumerable<string> Playing(SoundManager sounds) => sounds.Object.Children.Select(child => child.Name);

    static SoundManager Start(HeadlessGame game)
    {
        // 4000 samples at 8000 a second make half a second.
        var halfSecond = AudioClip.FromSamples("tone", new short[4000], 8000);
        var sounds = new SceneObject("Sounds").Add(new SoundManager
        {
            soundInfos =
            [
                new() { id = "coin", audioClip = halfSecond },
                new() { id = "music", audioClip = halfSecond, type = SoundType.Music, playAndLoopOnStart = true },
            ],
        });
        // The music marked playAndLoopOnStart is expected to be playing once this frame has run.
        game.Step();
        return sounds;
    }
}

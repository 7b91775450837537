/*
 * Each play gets its own child object with an audio source, entered in one of two lists. One-shots
 * are cleared away by OnFrame once they end, while loops stay until a Stop or their switch ends
 * them. Play consults the switch for the sound's type, so the switches must be settled before
 * OnStart begins the loops.
 */
namespace Zorvane.Foundation.Frame;

/// <summary>Plays sounds by id, and keeps the player's switches for music and sound effects.</summary>
public sealed partial class SoundManager : SaveableManager<SoundManager>
{
    const string MusicKey = "is_music_on", SoundEffectsKey = "is_sound_effects_on";

    public List<SoundInfo> soundInfos = [];

    readonly List<PlayingSound> playingAudioSources = [], loopingAudioSources = [];

    /// <summary>Only the switch; <see cref="SetSoundTypeOnOff"/> also starts and stops the sounds.</summary>
    public bool IsMusicOn { get; set; }

    public bool IsSoundEffectsOn { get; set; }

    public override string SaveId => "sound_manager";

    public void Play(string id) => Play(id, false, 0);

    public void Play(string id, bool loop, float playDelay)
    {
        if (soundInfos.Find(each => each.id == id) is not { } info)
        {
            EngineLog.Error("[SoundManager] There is no Sound Info with the given id: " + id);
            return;
        }
        // A sound whose type is off is dropped, not kept for later.
        if (!IsOn(info.type))
            return;
        var source = Object.AddChild("sound_" + id).Add(new AudioSource { Clip = info.audioClip, Loop = loop });
        source.Volume = info.clipVolume;
        source.PlayDelayed(playDelay);
        (loop ? loopingAudioSources : playingAudioSources).Add(new(info, source));
    }

    /// <summary>
    /// Ends every copy of the sound, since the same id can play several times at once.
    /// </summary>
    public void Stop(string id) => StopAll(sound => sound.soundInfo.id == id);

    public void Stop(SoundType type) => StopAll(sound => sound.soundInfo.type == type);

    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        // Without this guard, switching on twice would start a second copy of each starting loop.
        if (IsOn(type) == isOn)
            return;
        if (type == SoundType.Music)
            IsMusicOn = isOn;
        else
            IsSoundEffectsOn = isOn;
        // The switch is set by now because Play checks it. Only loops marked to play on start come
        // back; others that were stopped do not.
        if (isOn)
            StartLoops(soundInfos.Where(info => info.type == type));
        else
            Stop(type);
    }

    public override Dictionary<string, object> Save() => new() { [MusicKey] = IsMusicOn, [SoundEffectsKey] = IsSoundEffectsOn };

    protected override void LoadSaveData(bool exists, JsonData node)
    {
        // With nothing saved, both switches start on.
        IsMusicOn = !exists || node[MusicKey].AsBool;
        IsSoundEffectsOn = !exists || node[SoundEffectsKey].AsBool;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitSave();
    }

    protected override void OnStart() => StartLoops(soundInfos);

    protected override void OnFrame() => Discard(playingAudioSources, static sound => !sound.audioSource.IsPlaying);

    static void Discard(List<PlayingSound> sounds, Predicate<PlayingSound> which)
    {
        // The search starts afresh after each removal, and an entry leaves the list only once its
        // source is stopped and its child object destroyed.
        for (int i; (i = sounds.FindIndex(which)) >= 0; sounds.RemoveAt(i))
        {
            sounds[i].audioSource.Stop();
            sounds[i].audioSource.Object.Destroy();
        }
    }

    bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    void StartLoops(IEnumerable<SoundInfo> sounds)
    {
        foreach (var info in sounds.Where(info => info.playAndLoopOnStart))
            Play(info.id, true, 0);
    }

    void StopAll(Predicate<PlayingSound> which)
    {
        Discard(playingAudioSources, which);
        Discard(loopingAudioSources, which);
    }
}

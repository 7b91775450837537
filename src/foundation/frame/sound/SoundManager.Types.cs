namespace Zorvane.Foundation.Frame;

public sealed partial class SoundManager
{
    /// <summary>The two kinds of sound, which are switched on and off apart.</summary>
    public enum SoundType { SoundEffect, Music }

    /// <summary>A sound that can be played by its id.</summary>
    public sealed class SoundInfo
    {
        public string id = "";
        public AudioClip? audioClip;
        public SoundType type;
        public bool playAndLoopOnStart;
        public float clipVolume = 1;
    }

    sealed record PlayingSound(SoundInfo soundInfo, AudioSource audioSource);
}

namespace Zorvane.Foundation;

/// <summary>A sound together with how it should be played.</summary>
public sealed record AudioClipSetting(AudioClip? Clip = null, float Volume = 1, float Pitch = 1, bool Loop = false);

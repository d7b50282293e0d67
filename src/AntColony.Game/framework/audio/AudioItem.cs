/*
 * Passes play, stop, volume and mute calls on to a Speaker given by InitAudio. Before that call,
 * after Destroy, or once the speaker is dead, Source is null, so calls do nothing and the
 * properties answer an empty name or false.
 */
namespace AntColony.Framework;

/// <summary>A voice over one speaker. Once the speaker is gone it ignores everything.</summary>
public sealed class AudioItem : IAudio
{
    private Speaker? mAudioSource;

    public string pAudioName => Source?.Sound?.Name ?? "";

    public bool IsPlaying => Source?.IsPlaying == true;

    private Speaker? Source => mAudioSource.IsAlive() ? mAudioSource : null;

    public void InitAudio(Speaker source) => mAudioSource = source;

    public void SetAudioState(Sound clip, bool loop, bool isPlayOnAwake, float volume, bool mute)
    {
        if (Source is { } source)
        {
            source.Sound = clip;
            source.Loop = loop;
            source.PlayOnEnable = isPlayOnAwake;
            source.Volume = volume;
            source.Mute = mute;
        }
    }

    public void Play() => Source?.Play();

    public void Stop() => Source?.Stop();

    public void SetVolume(float volume) => Source?.Volume = volume;

    public void SetMute(bool mute) => Source?.Mute = mute;

    public void Resume() => SetMute(false);

    /// <summary>
    /// Only mutes: the speaker is not stopped, so the sound runs on unheard until Resume.
    /// </summary>
    public void Pause() => SetMute(true);

    public void Destroy()
    {
        Source?.Sound?.Unload();
        Source?.Sound = null;
        Source?.Remove();
        mAudioSource = null;
    }
}

/*
 * Sets out what a voice can do: it takes a speaker first, then a clip with its state, then plays.
 */
namespace AntColony.Framework;

/// <summary>One voice.</summary>
public interface IAudio
{
    void InitAudio(Speaker source);

    void SetAudioState(Sound clip, bool loop, bool isPlayOnAwake, float volume, bool mute);

    void Play();

    void Stop();

    void SetVolume(float volume);

    void SetMute(bool mute);

    void Resume();

    void Pause();

    void Destroy();
}

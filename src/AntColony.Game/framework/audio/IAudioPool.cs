namespace AntColony.Framework;

/// <summary>A fixed set of voices for one kind of sound.</summary>
public interface IAudioPool
{
    void InitInfo(SceneObject parent, EAudioType type, int count);

    void Play(Sound clip, bool loop, bool isPlayOnAwake, bool mute, float volume);

    void SetVolume(float volume);

    void SetMute(bool mute);

    void Destroy();
}

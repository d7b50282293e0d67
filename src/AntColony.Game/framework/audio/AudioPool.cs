namespace AntColony.Framework;

/// <summary>The voices of one kind of sound. A new sound takes over the voice used longest ago.</summary>
public sealed class AudioPool : Component, IAudioPool
{
    private readonly Queue<AudioItem> mQueueItem = new();

    public EAudioType pEAudioType { get; private set; }

    public void InitInfo(SceneObject parent, EAudioType type, int count)
    {
        pEAudioType = type;
        for (int i = 0; i < count; i++)
        {
            var item = new AudioItem();
            item.InitAudio(new SceneObject("Item" + i, parent).Add<Speaker>());
            mQueueItem.Enqueue(item);
        }
    }

    public void Play(Sound clip, bool loop, bool isPlayOnAwake, bool mute, float volume)
    {
        var item = mQueueItem.Dequeue();
        item.Stop();
        item.SetAudioState(clip, loop, isPlayOnAwake, volume, mute);
        item.Play();
        mQueueItem.Enqueue(item);
    }

    /// <summary>Stops the oldest voice that is sounding the clip. Silent voices still hold their last clip.</summary>
    public void StopClip(string audioName) =>
        mQueueItem.FirstOrDefault(item => item.IsPlaying && item.pAudioName == audioName)?.Stop();

    public void SetVolume(float volume) => ForEachVoice(item => item.SetVolume(volume));

    public void SetMute(bool mute) => ForEachVoice(item => item.SetMute(mute));

    void IAudioPool.Destroy()
    {
        ForEachVoice(item => item.Destroy());
        mQueueItem.Clear();
        Owner.Destroy();
    }

    private void ForEachVoice(Action<AudioItem> action)
    {
        foreach (var item in mQueueItem)
        {
            action(item);
        }
    }
}

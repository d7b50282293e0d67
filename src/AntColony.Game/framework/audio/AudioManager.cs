/*
 * Turns a request for a sound into a voice in the pool of its EAudioType. An id is looked up in
 * the music table for its name; a clip already in mDicClips plays at once, and any other is loaded
 * first, with its play held in the waiting list until the load answers. A stop either withdraws a
 * waiting play or goes to the pool. OnInit builds the pools, reads the stored settings and
 * registers the event handlers; OnSystemDestroy releases the clips, destroys the pools and
 * unregisters the handlers.
 */
namespace AntColony.Framework;

/// <summary>Plays music and sounds by table id or address, and keeps the player's sound and music switches.</summary>
public sealed class AudioManager : ManagerSystem<AudioManager>
{
    public const string MUTE = "Mute";
    public const string SOUND = "Sound";
    public const string MUSIC = "Music";

    private const int MAXITEM_UI = 5;
    private const int MAXITEM_FIGHT = 6;

    private readonly List<AudioPool> mListPool = [];
    private readonly Dictionary<string, Sound> mDicClips = [];

    /// <summary>Plays whose clip is still loading. A stop withdraws one, or a loop stopped that early would never end.</summary>
    private readonly List<(string Name, EAudioType Type)> waiting = [];

    private bool mIsMute;
    private float mSoundVolume;
    private float mMusicVolume;
    /// <summary>
    /// Filled from the global table on the first Fight play with sound on, then kept.
    /// </summary>
    private float? mFightVolume;

    public void PlayAudio(int audiId, EAudioType audioType, bool loop = false, bool isPlayOnAwake = true)
    {
        if (NameOf(audiId) is { } name)
        {
            PlayAudio(name, audioType, loop, isPlayOnAwake);
        }
    }

    public void PlayAudio(string audioName, EAudioType audioType, bool loop = false, bool isPlayOnAwake = true)
    {
        if (mDicClips.TryGetValue(audioName, out var clip))
        {
            NotifyPoolPlay(clip, audioType, loop, isPlayOnAwake);
        }
        else
        {
            LoadAndPlay(audioName, audioType, loop, isPlayOnAwake);
        }
    }

    public void StopClip(int audiId, EAudioType audioType)
    {
        if (NameOf(audiId) is { } name)
        {
            StopClip(name, audioType);
        }
    }

    public void StopClip(string audioName, EAudioType audioType)
    {
        // One stop withdraws one waiting play and then leaves the pool alone. With two plays of a
        // name waiting, the first load to answer still plays and the second does not.
        if (!waiting.Remove((audioName, audioType)))
        {
            PoolOf(audioType)?.StopClip(audioName);
        }
    }

    public void SetMute(bool mute)
    {
        mIsMute = mute;
        Preferences.SetInt(MUTE, mute ? 1 : 0);
        mListPool.ForEach(pool => pool.SetMute(mute));
    }

    public object GetSoundVal(object[] data) => mSoundVolume;

    public object GetMusicVal(object[] data) => mMusicVolume;

    /// <summary>Applies to sounds started from now on.</summary>
    public void SetSoundVolume(object[] data) => mSoundVolume = StoreSwitch(SOUND, (bool)data[0]);

    public void SetMusicVolume(object[] data)
    {
        mMusicVolume = StoreSwitch(MUSIC, (bool)data[0]);
        PoolOf(EAudioType.Music)?.SetVolume(mMusicVolume);
    }

    protected override void OnInit()
    {
        var root = new SceneObject("OrvAudioManager");
        root.KeepAcrossScenes();
        foreach (var type in Enum.GetValues<EAudioType>())
        {
            var child = new SceneObject(type.ToString(), root);
            var pool = child.Add<AudioPool>();
            pool.InitInfo(child, type, type switch { EAudioType.UI => MAXITEM_UI, EAudioType.Fight => MAXITEM_FIGHT, _ => 1 });
            mListPool.Add(pool);
        }

        // Without stored settings the player starts unmuted with both volumes at 1.
        mIsMute = Preferences.GetInt(MUTE, 0) == 1;
        mSoundVolume = Preferences.GetFloat(SOUND, 1);
        mMusicVolume = Preferences.GetFloat(MUSIC, 1);
        ChangeListener(true);
    }

    protected override void OnSystemDestroy()
    {
        foreach (string name in mDicClips.Keys)
        {
            AdrResManager.Release(name);
        }

        foreach (IAudioPool pool in mListPool)
        {
            pool.Destroy();
        }

        mDicClips.Clear();
        mListPool.Clear();
        ChangeListener(false);
    }

    // The reconnect button clicks before the tables are in.
    private static string? NameOf(int audiId) => ConfigData.music?.GetById(audiId)?.name;

    /// <summary>
    /// Stores the switch as a volume of 1 or 0, which OnInit reads back as it is.
    /// </summary>
    private static float StoreSwitch(string key, bool on)
    {
        float volume = on ? 1 : 0;
        Preferences.SetFloat(key, volume);
        return volume;
    }

    /// <summary>
    /// One list serves both ways, so what OnInit registers is exactly what OnSystemDestroy removes.
    /// </summary>
    private void ChangeListener(bool enable)
    {
        var events = EventManager.Instance;
        events.ChangeCall(enable, CallID.GET_SOUND_VAL, GetSoundVal);
        events.ChangeCall(enable, CallID.GET_MUSIC_VAL, GetMusicVal);
        events.ChangeListener(enable, ListenID.SETTING_SOUND, SetSoundVolume);
        events.ChangeListener(enable, ListenID.SETTING_MUSIC, SetMusicVolume);
    }

    private void LoadAndPlay(string audioName, EAudioType audioType, bool loop, bool isPlayOnAwake)
    {
        waiting.Add((audioName, audioType));
        AdrResManager.LoadAssetAsync<Sound>(audioName, clip =>
        {
            // Removed before the null check, so a failed load leaves no entry behind for a later
            // stop to withdraw.
            bool isWanted = waiting.Remove((audioName, audioType));
            if (clip is null)
            {
                return;
            }

            // Voices are stopped by the name of their clip.
            clip.Name = audioName;
            // Two loads of one name may both answer; TryAdd keeps the first and does not throw. A
            // withdrawn play's clip is cached too, so the next play needs no load.
            mDicClips.TryAdd(audioName, clip);
            if (isWanted)
            {
                NotifyPoolPlay(clip, audioType, loop, isPlayOnAwake);
            }
        });
    }

    private void NotifyPoolPlay(Sound clip, EAudioType audioType, bool loop, bool isPlayOnAwake) =>
        PoolOf(audioType)?.Play(clip, loop, isPlayOnAwake, mIsMute, VolumeOf(audioType));

    /// <summary>
    /// Fight sounds are capped: with sound at 1 and a cap of 0.6 they play at 0.6. With sound off
    /// the guard fails and the last arm gives 0.
    /// </summary>
    private float VolumeOf(EAudioType audioType) => audioType switch
    {
        EAudioType.Music => mMusicVolume,
        EAudioType.Fight when mSoundVolume > 0 =>
            MathF.Min(mSoundVolume, mFightVolume ??= ConfigData.global.Float(GlobalId.FightVolumeCap)),
        _ => mSoundVolume,
    };

    /// <summary>
    /// Null once OnSystemDestroy has emptied the list, so a load that answers late plays nothing.
    /// </summary>
    private AudioPool? PoolOf(EAudioType audioType)
    {
        foreach (var pool in mListPool)
        {
            if (pool.pEAudioType == audioType)
            {
                return pool;
            }
        }

        return null;
    }
}

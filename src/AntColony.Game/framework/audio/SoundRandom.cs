/*
 * Adds up frame time until a random wait is over, then asks the event manager for the sound volume
 * and plays or stops the speaker on its own object. The sound setting's event ends in the same
 * Apply step, so switching sound on plays at once and draws a new wait.
 */
namespace AntColony.Framework;

/// <summary>Plays the speaker on its object at random intervals while sound is on.</summary>
public sealed class SoundRandom : Component
{
    [Setting] public int minTime;
    [Setting] public int maxTime;

    private float time;
    private float rndTime;
    private Speaker? mAudioSource;

    protected override void OnCreated()
    {
        rndTime = ExtendFunc.CRandom(minTime, maxTime);
        mAudioSource = Owner.Get<Speaker>();
    }

    protected override void OnEnabled()
    {
        mAudioSource?.Stop();
        EventManager.Instance.AddListener(ListenID.SETTING_SOUND, OnSoundSwitched);
    }

    protected override void OnDisabled() => EventManager.Instance.RemoveListener(ListenID.SETTING_SOUND, OnSoundSwitched);

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time >= rndTime)
        {
            Apply(EventManager.Instance.Call<float>(CallID.GET_SOUND_VAL) > 0);
            time = 0;
        }
    }

    private void OnSoundSwitched(object[] data) => Apply((bool)data[0]);

    private void Apply(bool on)
    {
        if (on)
        {
            mAudioSource?.Play();
            rndTime = ExtendFunc.CRandom(minTime, maxTime);
        }
        else
        {
            // No new wait is drawn while sound is off, so the volume is asked for again after the
            // same interval.
            mAudioSource?.Stop();
        }
    }
}

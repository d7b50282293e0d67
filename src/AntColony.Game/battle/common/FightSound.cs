namespace AntColony.Battle;

/// <summary>The battle's sound effects, by music-table id; 0 is silence.</summary>
internal static class FightSound
{
    public static void Play(int id, bool loop = false)
    {
        if (id != 0)
        {
            AudioManager.Instance.PlayAudio(id, EAudioType.Fight, loop, true);
        }
    }

    public static void Stop(int id)
    {
        if (id != 0)
        {
            AudioManager.Instance.StopClip(id, EAudioType.Fight);
        }
    }
}

namespace AntColony.Battle;

/// <summary>Plays a looped sound once however many ask for it, and stops it when the last of them is done.</summary>
public sealed class LoopedSounds
{
    private readonly Dictionary<int, int> holders = [];

    public void Hold(int soundId)
    {
        if (soundId != 0 && (holders[soundId] = holders.GetValueOrDefault(soundId) + 1) == 1)
        {
            FightSound.Play(soundId, loop: true);
        }
    }

    public void Release(int soundId)
    {
        if (soundId != 0 && --holders[soundId] == 0)
        {
            FightSound.Stop(soundId);
        }
    }
}

namespace AntColony.Guide;

/// <summary>The exclamation mark over an ant of the opening scene.</summary>
public sealed class GuideAntEft : Component
{
    private const string AlarmEffect = "xinshouyindao_gantanhao";

    public void ShowAlarm() => GameSpawnManager.Instance.SpawnEffect(AlarmEffect, mark =>
    {
        if (mark is not null && this.IsAlive())
        {
            mark.AttachTo(Owner.Expect("Effect"));
            mark.SetActive(true);
        }
    });
}

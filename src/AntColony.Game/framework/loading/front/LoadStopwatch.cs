namespace AntColony.Tavrik.FirmWare;

/// <summary>Logs how long each stage of a scene load took.</summary>
internal sealed class LoadStopwatch
{
    private float start = Time.Real;

    public void Lap(string stage)
    {
        float now = Time.Real;
        Log.Info($"{stage} {now - start:0.###}:{start:0.###}-{now:0.###}");
        start = now;
    }
}

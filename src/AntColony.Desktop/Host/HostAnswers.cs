namespace AntColony.Desktop.Host;

/// <summary>
/// Delivers the host's answers, always on a later frame, since the ad scheduler stores a reward only after its call.
/// It can be told to misbehave as a real host may.
/// </summary>
public sealed class HostAnswers(Component runner)
{
    /// <summary>Every ad and purchase fails.</summary>
    public bool Fail { get; set; }

    /// <summary>How many more times each answer is given.</summary>
    public int Repeat { get; set; }

    /// <summary>Real seconds before an answer is given.</summary>
    public float Delay { get; set; }

    public void Send(string receiver, string message, string text = "") => Give(() => Stage.Send(receiver, message, text));

    public void Later(Action answer) => Give(() => Jobs.Post(answer));

    private static IEnumerable<Wait> After(float seconds, Action post)
    {
        yield return Wait.RealSeconds(seconds);
        post();
    }

    private void Give(Action post)
    {
        for (int i = 0; i <= Repeat; i++)
        {
            if (Delay > 0)
            {
                runner.Run(After(Delay, post));
            }
            else
            {
                post();
            }
        }
    }
}

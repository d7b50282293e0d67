/*
 * Gives every callback an empty body, so a listener overrides only those it needs and the rest
 * pass without effect.
 */
namespace AntColony.Platform;

/// <summary>Hears what happens while a video ad plays.</summary>
public abstract class VideoAdListener
{
    public virtual void Shown()
    {
    }

    public virtual void BarClicked()
    {
    }

    public virtual void Closed()
    {
    }

    public virtual void Completed()
    {
    }

    public virtual void Failed()
    {
    }

    public virtual void Skipped()
    {
    }

    /// <summary>
    /// The call alone does not mean success: verify can be false.
    /// </summary>
    public virtual void RewardVerified(bool verify, int amount, string name)
    {
    }

    public virtual void RewardVerifyFailed()
    {
    }

    public virtual void Rendered()
    {
    }

    public virtual void RenderFailed(int code, string message)
    {
    }

    /// <summary>
    /// For example, code 3 with "no fill" gives "code : 3--message = no fill".
    /// </summary>
    protected static string Describe(int code, string message) => $"code : {code}--message = {message}";
}

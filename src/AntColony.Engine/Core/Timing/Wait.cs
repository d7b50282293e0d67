namespace AntColony.Engine.Core;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame's turn.</summary>
public readonly struct Wait
{
    /// <summary>Frame times add up with rounding errors; a wait must not run a frame over for that.</summary>
    private const double Slack = 1e-6;

    private readonly Kind kind;
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double until = 0, Func<bool>? condition = null) =>
        (this.kind, this.until, this.condition) = (kind, until, condition);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        Scaled,
        Real,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>Resumes after the late hooks of this very frame.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.Scaled => Time.ExactElapsed + Slack >= until,
        Kind.Real => Time.ExactReal + Slack >= until,
        Kind.Condition => condition!(),
        _ => true,
    };

    /// <summary>Waits in scaled time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.ExactElapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.ExactReal + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Operation operation) => Until(() => operation.IsDone);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

namespace AntColony.Battle;

/// <summary>What a motion reports after a step.</summary>
public enum MotionStatus
{
    SUCCESS,
    RUNNING,
    FAILURE,
}

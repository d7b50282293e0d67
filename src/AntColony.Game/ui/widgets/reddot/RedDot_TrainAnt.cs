namespace AntColony.RedDot;

/// <summary>Some soldier type can be trained.</summary>
public sealed class RedDot_TrainAnt : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => TrainAntRedDot.pIsTrainAntRed;
}

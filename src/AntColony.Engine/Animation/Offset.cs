namespace AntColony.Engine.Animation;

/// <summary>How far clips have moved one joint or object from its rest pose.</summary>
public struct Offset
{
    public Vector3 Move;
    public Vector3 Turn;
    public Vector3 Growth;
    public float Alpha;

    public void Add(Channel channel, float value)
    {
        switch (channel)
        {
            case <= Channel.Z:
                Move[channel - Channel.X] += value;
                break;
            case <= Channel.Roll:
                Turn[channel - Channel.Pitch] += value;
                break;
            case Channel.Scale:
                Growth += new Vector3(value);
                break;
            case <= Channel.ScaleZ:
                Growth[channel - Channel.ScaleX] += value;
                break;
            default:
                Alpha += value;
                break;
        }
    }

    /// <summary>The same movement seen in a mirror across x.</summary>
    public readonly Offset Mirrored() => this with { Move = Move with { X = -Move.X }, Turn = Turn * new Vector3(1, -1, -1) };
}

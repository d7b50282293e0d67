namespace AntColony.Engine.Effects;

/// <summary>A range to draw from, written as one number or as [least, most].</summary>
public readonly record struct Between(float Min, float Max)
{
    public float At(float share) => float.Lerp(Min, Max, share);

    public static Between Read(DataNode node) => node is { IsList: true, Items: [var least, var most] }
        ? new Between(least.As<float>(), most.As<float>())
        : new Between(node.As<float>(), node.As<float>());
}

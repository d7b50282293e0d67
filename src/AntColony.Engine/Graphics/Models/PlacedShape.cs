namespace AntColony.Engine.Graphics;

/// <summary>One copy of a shape in a model: where it lies at rest, the joint it hangs on, and its brightness.</summary>
internal readonly record struct PlacedShape(Shape Shape, Matrix4x4 Matrix, int Joint, float Shade);

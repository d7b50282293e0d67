namespace AntColony.Framework;

/// <summary>
/// An authoring aid that outlines the Bezier path through its control points. It does nothing in the running game.
/// </summary>
public sealed class DrawPoint : Component
{
    private const int SampleCount = 100;

    private List<Vector3>? mListPoint;

    [Setting]
    public SceneObject[] pTransNode { get; set; } = [];

    /// <summary>Asks for the path to be sampled anew at the next drawing.</summary>
    [Setting]
    public bool pIsRefresh { get; set; }

    /// <summary>For a tool that shows the scene: hands it each piece of the path.</summary>
    public void Draw(Action<Vector3, Vector3> line)
    {
        if (mListPoint is null || pIsRefresh)
        {
            pIsRefresh = false;
            mListPoint = BezierMath.CommonLogic([.. pTransNode.Select(node => node.Position)], SampleCount);
        }

        for (int i = 1; i < mListPoint.Count; i++)
        {
            line(mListPoint[i - 1], mListPoint[i]);
        }
    }
}

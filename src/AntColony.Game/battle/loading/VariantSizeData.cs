namespace AntColony.Battle;

/// <summary>The sphere that a model takes up, known before the model is loaded.</summary>
public sealed class VariantSizeData
{
    public string path = "";
    public JsonPoint center;
    public float radius;
    public JsonPoint scale;
}

namespace AntColony.GameConfig;

/// <summary>A small sample of a nested column. No table uses it.</summary>
public sealed class TestIte
{
    public string test = "";
    public bool test2;
}

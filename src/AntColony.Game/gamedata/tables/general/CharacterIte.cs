namespace AntColony.GameConfig;

/// <summary>A sample of a nested column with every kind of value. No table uses it.</summary>
public sealed class CharacterIte
{
    public int test;
    public int test2;
    public string test3 = "";
    public bool test4;
}

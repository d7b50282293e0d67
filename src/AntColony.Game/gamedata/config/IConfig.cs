namespace AntColony.GameConfig;

/// <summary>A table row. Its public fields are the table's columns; a column left out of the file is zero or empty.</summary>
public abstract class IConfig
{
    public int id;
}

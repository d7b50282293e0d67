namespace AntColony.Dev.Bench;

/// <summary>One measurement. Every class that implements this is run by the bench command, in a process of its own.</summary>
public interface IBench
{
    /// <summary>Prints its figures, a line each.</summary>
    void Run();
}

namespace AntColony.Dev.Check;

/// <summary>One thing that must hold of the content. Every class that implements this is run by the check command.</summary>
public interface IContentRule
{
    /// <summary>One line for each fault, naming the file, row or object. Errors that are logged meanwhile count too.</summary>
    IEnumerable<string> Check(CheckContext context);
}

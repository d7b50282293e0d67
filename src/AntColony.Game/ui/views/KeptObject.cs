namespace AntColony.UI;

/// <summary>The objects of the first scene that the UI keeps for the whole run.</summary>
internal static class KeptObject
{
    public static SceneObject Take(string tag)
    {
        var found = Stage.FindByTag(tag) ?? throw new InvalidOperationException($"The first scene has no object tagged {tag}.");
        found.KeepAcrossScenes();
        return found;
    }
}

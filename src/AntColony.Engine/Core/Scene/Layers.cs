namespace AntColony.Engine.Core;

/// <summary>The names of the 32 layers that cameras and queries select by. A name gets its bit when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private const int Limit = 32;
    private static readonly List<string> names = ["Default", "UI"];

    public static int Index(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
            {
                names.Add(names.Count < Limit ? name : throw new InvalidOperationException($"No layer is left for '{name}'."));
            }

            return names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> layers)
    {
        var mask = 0;
        foreach (var name in layers)
        {
            mask |= 1 << Index(name);
        }

        return mask;
    }
}

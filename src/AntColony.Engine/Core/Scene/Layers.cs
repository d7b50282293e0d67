namespace AntColony.Engine.Core;

/// <summary>
/// The names of the 32 layers that cameras and queries select by. A name has the number that layers.yaml gives it, or else
/// gets a free one when it is first used.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private const int Limit = 32;
    private const string NumbersFile = "layers.yaml";
    private static readonly string?[] names = ReadNumbered();

    public static int Index(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
            {
                var free = Array.IndexOf(names, null);
                names[free >= 0 ? free : throw new InvalidOperationException($"No layer is left for '{name}'.")] = name;
            }

            return Array.IndexOf(names, name);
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

    private static string?[] ReadNumbered()
    {
        var numbered = new string?[Limit];
        (numbered[Default], numbered[Ui]) = ("Default", "UI");
        foreach (var (name, number) in ContentFiles.ReadData(NumbersFile).Entries)
        {
            numbered[number.As<int>()] = name;
        }

        return numbered;
    }
}

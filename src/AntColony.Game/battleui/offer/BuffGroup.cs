namespace AntColony.BattleUI;

/// <summary>Draws the cards of a buff offer.</summary>
public static class BuffGroup
{
    /// <summary>The offer draws from the boost rows numbered 1 to this.</summary>
    public const int Cards = 9;
    private const int Offered = 3;

    /// <summary>Three different ids from 1 to 9.</summary>
    public static List<int> BuffRandom()
    {
        List<int> left = [.. Enumerable.Range(1, Cards)];
        List<int> drawn = [];
        while (drawn.Count < Offered)
        {
            drawn.Add(left[DropGroup.CRandom(0, left.Count - 1)]);
            left.Remove(drawn[^1]);
        }

        return drawn;
    }
}

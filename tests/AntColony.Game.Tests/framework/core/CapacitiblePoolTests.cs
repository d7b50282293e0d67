/*
 * Checks how a requested capacity maps to a pool level and what becomes of a list when it is
 * disposed. The second test changes the parameters of the shared static pool for integer lists, so
 * they must be set before the lists are freed.
 */
using AntColony.Tavrik.Framework;

namespace AntColony.Game.Tests;

public class CapacitiblePoolTests
{
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(128, 2)]
    [InlineData(129, 3)]
    [InlineData(100000, 7)]
    public void A_capacity_takes_the_lowest_level_that_holds_it(int capacity, int level) =>
        Assert.Equal(level, new CapList<byte>(capacity).capacityLevel);

    [Fact]
    public void A_freed_list_comes_back_empty_unless_its_level_is_full()
    {
        // Lets level 2 hold a single freed list; requests of 100 and 120 both fall in that level,
        // whose capacity is 128.
        CapacitiblePool<CapList<int>>.SetPoolParam(2, new PoolParam(0, 1));
        var (kept, dropped) = (CapacitiblePool<CapList<int>>.Alloc(100), CapacitiblePool<CapList<int>>.Alloc(100));
        foreach (var list in new[] { kept, dropped })
        {
            list.Add(1);
            list.Dispose();
        }

        // The list freed first takes the only place and comes back emptied. The second finds the
        // level full and is let go uncleared, so its count is still 1.
        Assert.Same(kept, CapacitiblePool<CapList<int>>.Alloc(120));
        Assert.Equal((0, 128, 1), (kept.Count, kept.Capacity, dropped.Count));
    }
}

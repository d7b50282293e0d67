using System.Collections.Concurrent;
using System.Reflection;

namespace AntColony.Engine.Core;

/// <summary>The components that want one recurring hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private static readonly ConcurrentDictionary<Type, int> overriddenHooks = [];

    private readonly List<Component> members = [];
    private readonly int bit = 1 << (int)hook;

    /// <summary>Enlists the component if its class overrides the hook. It drops out by itself once it stops running.</summary>
    public void Offer(Component component)
    {
        if ((component.ListedHooks & bit) == 0 && (overriddenHooks.GetOrAdd(component.GetType(), FindOverrides) & bit) != 0)
        {
            component.ListedHooks |= bit;
            members.Add(component);
        }
    }

    public void RunAll()
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsRunning: true, HasBegun: true } component)
            {
                component.Notify(hook);
            }
        }

        DropStopped();
    }

    private void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
            {
                members[kept++] = members[i];
            }
            else
            {
                members[i].ListedHooks &= ~bit;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private static int FindOverrides(Type type) => new[] { Hook.FixedStep, Hook.Frame, Hook.LateFrame }
        .Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
        .Sum(hook => 1 << (int)hook);
}

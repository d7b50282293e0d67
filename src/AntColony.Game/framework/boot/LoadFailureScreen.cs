using System.Reflection;

namespace AntColony.Framework;

/// <summary>Tells the player which table or scene the game cannot go on without, and offers to quit.</summary>
public sealed class LoadFailureScreen : Component
{
    // Read directly: neither the loaders nor the view manager can be relied on at this point.
    private const string Layout = "views/Boot/LoadFailureScreen";

    private static LoadFailureScreen? mShown;

    [Setting]
    public UiLabel Names { get; set; } = null!;

    /// <summary>The first fault, where one is known.</summary>
    [Setting]
    public UiLabel Fault { get; set; } = null!;

    [Setting]
    public SceneObject QuitButton { get; set; } = null!;

    /// <summary>
    /// Shows the screen, or adds another name to it. From here on nothing reaches the player's files: what the game holds
    /// now came from content that cannot be played.
    /// </summary>
    public static void Show(string name, string? fault = null)
    {
        SaveGate.Close();
        if (mShown.IsAlive())
        {
            if (!mShown.Names.Text.Split(", ").Contains(name))
            {
                mShown.Names.Text += ", " + name;
            }
            return;
        }

        mShown = Template.Load(Layout).Spawn().Get<LoadFailureScreen>()!;
        mShown.Names.Text = name;
        mShown.Fault.Text = fault ?? "";
    }

    /// <summary>
    /// Runs one step of a load. What it throws stops the game on this screen, which names the step, and is logged once.
    /// </summary>
    public static void Guard(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Show(step, FirstLine((error is TargetInvocationException { InnerException: { } inner } ? inner : error).Message));
        }
    }

    /// <summary>Runs a routine of a load; what it throws ends it on this screen, as <see cref="Guard"/> does.</summary>
    public static IEnumerable<Wait> Guard(string step, IEnumerable<Wait> routine)
    {
        using var steps = routine.GetEnumerator();
        while (true)
        {
            bool hasNext = false;
            Guard(step, () => hasNext = steps.MoveNext());
            if (!hasNext)
            {
                yield break;
            }

            yield return steps.Current;
        }
    }

    private static string FirstLine(string text) => text.Split('\n')[0];

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        QuitButton.Add<PlainButton>().Clicked = App.Quit;
    }
}

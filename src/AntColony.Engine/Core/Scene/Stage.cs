namespace AntColony.Engine.Core;

/// <summary>The running scene, and the order of things within a frame.</summary>
public static partial class Stage
{
    private static readonly HookList fixedSteps = new(Hook.FixedStep);
    private static readonly HookList frames = new(Hook.Frame);
    private static readonly HookList lateFrames = new(Hook.LateFrame);
    private static readonly Queue<Component> newcomers = [];
    private static readonly Queue<Mortal> condemned = [];
    private static double fixedTime;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static string SceneName { get; private set; } = "";

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Runs one frame of the given unscaled length.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Jobs.Deliver();
        UiPointer.Step();

        RunFixedSteps();

        BeginNewcomers();

        frames.RunAll();
        Routine.ResumeAll(endOfFrame: false);

        BeginNewcomers();
        lateFrames.RunAll();

        Routine.ResumeAll(endOfFrame: true);
        DestroyCondemned();
        UiLayout.SettleAll();
        Model.Survey();
    }

    /// <summary>Replaces everything that is not kept by the children of a template's root, at once.</summary>
    public static void LoadScene(Template scene)
    {
        DestroyCondemned();
        RootList.FindAll(static root => !root.IsKept).ForEach(static root => root.DestroyNow());
        SceneName = scene.Name;
        Lighting.Lightmaps.Clear();

        // All roots are in place before the first hook runs, so that hooks can look one another up.
        var holder = TreeCopier.Copy(scene.Root);
        SceneObject.PutOnStage([.. holder.Children]);
    }

    public static void Pause(bool paused) => NotifyAll(Hook.Pause, paused);

    public static void Focus(bool focused) => NotifyAll(Hook.Focus, focused);

    /// <summary>Ends the run: every component hears quit, then everything is destroyed.</summary>
    public static void Quit()
    {
        NotifyAll(Hook.Quit);
        DestroyAll();
    }

    /// <summary>Empties the stage and rewinds the clock, as at the start of the process.</summary>
    internal static void Reset()
    {
        DestroyAll();
        Jobs.Reset();
        Time.Reset();
        Pointer.Reset();
        UiPointer.Reset();
        (fixedTime, SceneName, App.QuitRequested) = (0, "", false);
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasBegun)
        {
            newcomers.Enqueue(component);
        }

        fixedSteps.Offer(component);
        frames.Offer(component);
        lateFrames.Offer(component);
    }

    internal static void Condemn(Mortal thing) => condemned.Enqueue(thing);

    private static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        while (fixedTime + Time.FixedDelta <= Time.ExactElapsed)
        {
            fixedTime += Time.FixedDelta;
            BeginNewcomers();
            Time.Delta = Time.FixedDelta;
            fixedSteps.RunAll();
            Time.Delta = frameDelta;
        }
    }

    private static void BeginNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            component.Begin();
        }
    }

    private static void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.Owner.RemoveNow((Component)thing);
        }
    }

    private static void DestroyAll()
    {
        RootList.ToList().ForEach(static root => root.DestroyNow());
        DestroyCondemned();
    }

    private static void NotifyAll(Hook hook, bool flag = false)
    {
        foreach (var component in ActiveObjects().SelectMany(static node => node.Components).ToList())
        {
            component.Notify(hook, flag);
        }
    }
}

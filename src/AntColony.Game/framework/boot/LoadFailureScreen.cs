namespace AntColony.Framework;

/// <summary>Tells the player which table or scene the game cannot go on without, and offers to quit.</summary>
public sealed class LoadFailureScreen : Component
{
    // Read directly: neither the loaders nor the view manager can be relied on at this point.
    private const string Layout = "views/Boot/LoadFailureScreen";

    private static LoadFailureScreen? mShown;

    [Setting]
    public UiLabel Names { get; set; } = null!;

    [Setting]
    public SceneObject QuitButton { get; set; } = null!;

    /// <summary>Shows the screen, or adds another name to it.</summary>
    public static void Show(string name)
    {
        if (mShown.IsAlive())
        {
            mShown.Names.Text += ", " + name;
            return;
        }

        mShown = Template.Load(Layout).Spawn().Get<LoadFailureScreen>()!;
        mShown.Names.Text = name;
    }

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        QuitButton.Add<PlainButton>().Clicked = App.Quit;
    }
}

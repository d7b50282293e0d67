namespace AntColony.Guide;

/// <summary>Opens the story bubble that a tutorial step asks for.</summary>
public sealed class StoryController : MController<StoryModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.STORY_OPEN_TIP_VIEW, OpenTip);

    private static void OpenTip(object[] args) => ShowView<StoryTipView>(args, view => view.Refresh());
}

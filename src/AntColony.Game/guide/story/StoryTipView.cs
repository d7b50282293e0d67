namespace AntColony.Guide;

/// <summary>A speech bubble that goes by itself. Parameter: a row id of the story table.</summary>
[Panel("UI/View/Story/StoryTipView", ELayerRoot.Stroy, EViewDestroy.Cache_1)]
public sealed class StoryTipView : UIBoxBase
{
    private SpeechBubbles mBubbles = null!;
    private float mHideTime;

    public void Refresh()
    {
        if (pParams is not [int id, ..])
        {
            return;
        }

        if (ConfigData.storytip.GetById(id) is not { } row)
        {
            Hide();
            return;
        }

        mBubbles.Place(row.BubbleType, row.BubblePos, row.TxtPos);
        mBubbles.Say(row.TxtContent);
        mHideTime = row.Duration;
    }

    protected override void OnCreate() => mBubbles = Bind<SpeechBubbles>("Content/ObjBubble");

    protected override void OnHide() => mHideTime = 0;

    protected override void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mHideTime, deltaTime))
        {
            Hide();
        }
    }
}

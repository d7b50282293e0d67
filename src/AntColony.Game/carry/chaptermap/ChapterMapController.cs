namespace AntColony.Carry;

/// <summary>Opens and closes the map of transport chapters. The start-up does not create it.</summary>
public sealed class ChapterMapController : MController<ChapterMapModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_CHAPTER_MAP, ShowView<ChapterMapView>);
        Listen(enable, ListenID.CLOSE_CHAPTER_MAP, HideView<ChapterMapView>);
    }
}

namespace AntColony.UI;

/// <summary>A click on this object asks for the static tip to close, and goes on to the button underneath.</summary>
public sealed class EventStaticTip : Component, IClickListener
{
    public void OnPointerClick(PointerEvent eventData)
    {
        EventManager.Instance.Notify(ListenID.CLOSE_STATICTIP_VIEW);
        var hits = UiPointer.HitsAt(eventData.Position);
        hits.Select(hit => hit.Get<UIButton>()).FirstOrDefault(button => button is not null)?.OnPointerClick(eventData);
    }
}

/*
 * Keeps one word for each press, release, click, enter and exit in order of arrival, so that a
 * test can compare a whole gesture with a single string such as "enter down up click".
 */
namespace AntColony.Engine.Tests.Ui;

/// <summary>Writes down the pointer events that reach it.</summary>
public sealed class PointerDiary : Component, IPressListener, IClickListener, IHoverListener
{
    private readonly List<string> events = [];

    public string Heard => string.Join(' ', events);

    public void OnPointerDown(PointerEvent pointer) => events.Add("down");

    public void OnPointerUp(PointerEvent pointer) => events.Add("up");

    public void OnPointerClick(PointerEvent pointer) => events.Add("click");

    public void OnPointerEnter(PointerEvent pointer) => events.Add("enter");

    public void OnPointerExit(PointerEvent pointer) => events.Add("exit");
}

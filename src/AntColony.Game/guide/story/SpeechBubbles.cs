namespace AntColony.Guide;

/// <summary>The two bubbles, "1" and "2", of which a tutorial step or a story tip shows one.</summary>
public sealed class SpeechBubbles : UIElement
{
    private UIText? mText;

    /// <summary>A table's position; the origin when it has fewer than two values.</summary>
    public static Vector2 PointOf(float[] values) => values is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;

    public void Place(int bubbleType, float[] rootPosition, float[] bubblePosition)
    {
        rectTransform.At = PointOf(rootPosition);
        Owner.ShowOnlyChild($"{bubbleType}");
        var bubble = Owner.Find($"{bubbleType}");
        bubble?.Expect<UiRect>().At = PointOf(bubblePosition);
        mText = bubble is null ? null : BindText($"{bubbleType}/Text");
        Owner.Restart();
    }

    public void Say(string text) => mText?.SetText(text);
}

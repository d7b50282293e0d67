/*
 * Fed keys and text gather in the incoming fields until BeginFrame makes them readable for exactly
 * one frame.
 */
namespace AntColony.Engine.Core;

/// <summary>The keys struck and the text typed since the last frame.</summary>
public static class Keyboard
{
    private static int struck;
    private static int incomingKeys;
    private static string incomingText = "";

    public static string Typed { get; private set; } = "";

    /// <summary>
    /// The shift binds before the mask: Left is 5, so this tests bit 32.
    /// </summary>
    public static bool WentDown(Key key) => (struck & 1 << (int)key) != 0;

    public static void Feed(Key key) => incomingKeys |= 1 << (int)key;

    public static void FeedText(string text) => incomingText += text;

    /// <summary>
    /// The right side is read whole before anything is assigned, so clearing loses no input.
    /// </summary>
    internal static void BeginFrame() => (struck, Typed, incomingKeys, incomingText) = (incomingKeys, incomingText, 0, "");
}

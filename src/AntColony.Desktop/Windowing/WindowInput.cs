/*
 * Passes what Raylib gathered in its last poll on to the engine's Pointer and Keyboard. Feed only
 * reads that result, so events must be polled before it runs, and its flag must cover the same
 * poll.
 */
using Raylib_cs;

namespace AntColony.Desktop.Windowing;

/// <summary>Passes the window's mouse and keys on to the engine.</summary>
internal static class WindowInput
{
    /// <summary>
    /// Each name in Key must also exist in KeyboardKey, or the parse throws when this class is
    /// first used. Both Enter keys end up as Key.Enter.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))
        .Append((KeyboardKey.KpEnter, Key.Enter))
        .ToDictionary();

    /// <param name="sawRelease">Whether some button went up since the last poll.</param>
    public static void Feed(bool sawRelease)
    {
        FeedPointer(sawRelease);
        FeedKeyboard();
    }

    private static void FeedPointer(bool sawRelease)
    {
        var point = Display.FromWindow(Raylib.GetMousePosition());
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var isExplained = Raylib.IsMouseButtonReleased(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Right)
            || Raylib.IsMouseButtonReleased(MouseButton.Middle);
        // A release that Raylib reports itself needs no help. Otherwise the opposite state goes in
        // first: with the button now up, the pointer gets down, then up, which makes a full click.
        if (sawRelease && !isExplained)
        {
            // The button went both ways since the last poll.
            Pointer.Feed(point, !isDown);
        }

        Pointer.Feed(point, isDown);
        Pointer.FeedWheel(Raylib.GetMouseWheelMove());
    }

    private static void FeedKeyboard()
    {
        while (Raylib.GetKeyPressed() is var code and not 0)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                Keyboard.Feed(key);
            }
        }

        // The queue above holds only first presses, so a held Backspace is asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Keyboard.Feed(Key.Backspace);
        }

        while (Raylib.GetCharPressed() is var letter and not 0)
        {
            Keyboard.FeedText(char.ConvertFromUtf32(letter));
        }
    }
}

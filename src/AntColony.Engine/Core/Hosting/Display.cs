namespace AntColony.Engine.Core;

/// <summary>The picture inside the window. Screen points are its pixels, counted from the bottom left.</summary>
public static class Display
{
    /// <summary>The size that layouts are made for.</summary>
    public static readonly Vector2 CanvasSize = new(750, 1334);

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels for each canvas unit.</summary>
    public static float Scale => Height / CanvasSize.Y;

    /// <summary>The picture's top left corner in the window; not zero when the window has another shape.</summary>
    public static Vector2 Margin { get; private set; }

    /// <summary>Centres the largest picture of the canvas's shape in a window of this size.</summary>
    public static void FitWindow(int width, int height)
    {
        var scale = MathF.Min(width / CanvasSize.X, height / CanvasSize.Y);
        Width = Math.Clamp((int)MathF.Round(CanvasSize.X * scale), 1, Math.Max(width, 1));
        Height = Math.Clamp((int)MathF.Round(CanvasSize.Y * scale), 1, Math.Max(height, 1));
        Margin = new Vector2((width - Width) / 2, (height - Height) / 2);
    }

    /// <summary>Converts window pixels, counted from the top left, to a screen point.</summary>
    public static Vector2 FromWindow(Vector2 point) => new(point.X - Margin.X, Height - (point.Y - Margin.Y));

    public static Vector2 ToWindow(Vector2 point) => new(point.X + Margin.X, Height - point.Y + Margin.Y);

    /// <summary>Raised when the game clears the picture to a colour; the depth is kept.</summary>
    public static event Action<Color>? Cleared;

    /// <summary>Clears the picture to a colour, keeping its depth; the next picture begins with it.</summary>
    public static void ClearColour(Color colour) => Cleared?.Invoke(colour);
}

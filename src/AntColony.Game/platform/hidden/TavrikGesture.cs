namespace AntColony.Platform;

/// <summary>
/// Recognises the gesture that opens the <see cref="TavrikProduct"/> panel. Every touch begins in a box at the top centre:
/// two swipes out of it to the left, a tap, two swipes out of it to the right, and another tap.
/// </summary>
public sealed class TavrikGesture : Component
{
    private const int BoxSize = 300;

    // The box in screen pixels, from the bottom left: the top 300 pixels of the screen, 150 to each side of its centre. It is
    // measured once, for the screen that the gesture was made on.
    private readonly Rect rect = new((Display.Width / 2) - (BoxSize / 2), Display.Height - BoxSize, BoxSize, BoxSize);

    private EGestureType mEGestureType;
    private EDirectionType mEDirectionType;
    private float mSwipeStart;

    /// <summary>The touch that the gesture is at.</summary>
    private enum EGestureType
    {
        None,
        Left,
        LeftTwice,
        Click,
        Right,
        RightTwice,
        FinsihClick,
    }

    private enum EDirectionType
    {
        None,
        Left,
        Right,
    }

    [Setting]
    public TavrikProduct? Product { get; set; }

    private EDirectionType Expected => mEGestureType switch
    {
        EGestureType.Left or EGestureType.LeftTwice => EDirectionType.Left,
        EGestureType.Right or EGestureType.RightTwice => EDirectionType.Right,
        _ => EDirectionType.None,
    };

    public bool IsPointInRedArea() => rect.Contains(Pointer.Position);

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            BeginTouch();
        }

        if ((Pointer.IsDown || Pointer.WentUp) && Expected != EDirectionType.None)
        {
            DragMoveLogic();
        }

        if (Pointer.WentUp && mEGestureType != EGestureType.None)
        {
            EndTouch();
        }
    }

    private void BeginTouch()
    {
        mSwipeStart = Pointer.Position.X;
        if (!IsPointInRedArea())
        {
            mEGestureType = EGestureType.None;
        }
        else if (mEGestureType == EGestureType.None)
        {
            mEGestureType = EGestureType.Left;
        }
    }

    private void DragMoveLogic()
    {
        mEDirectionType = (Pointer.Position.X - mSwipeStart) switch
        {
            < 0 => EDirectionType.Left,
            > 0 => EDirectionType.Right,
            _ => EDirectionType.None,
        };
        if (mEDirectionType != EDirectionType.None && mEDirectionType != Expected)
        {
            mEGestureType = EGestureType.None;
        }
    }

    private void EndTouch()
    {
        if (mEGestureType == EGestureType.FinsihClick)
        {
            mEGestureType = EGestureType.None;
            Product?.Show();
            return;
        }

        bool isTap = Expected == EDirectionType.None;
        bool isGoodSwipe = mEDirectionType == Expected && !IsPointInRedArea();
        mEGestureType = isTap || isGoodSwipe ? mEGestureType + 1 : EGestureType.None;
    }
}

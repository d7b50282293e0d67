/*
 * Lets a panel be described anew in each pass: Begin, then calls for controls, then End. Next
 * hands out kept controls by order of call, adds one when they run out, and moves the cursor along
 * the row; End hides those not asked for. Clicks and focus live in the control and not in the
 * caller, so they belong to a position in the sequence: calls must keep their order between passes
 * for a click to reach the right button.
 */
namespace AntColony.Engine.Ui;

/// <summary>The controls of an immediate panel, in rows and in canvas units. They hang under the root "Gui".</summary>
public sealed class ImmediateGui
{
    private const float Gap = 6;
    private const float TextOutline = 2;
    private const int CameraDepth = 1000;

    private static readonly Color buttonColor = Color.Parse("#3b3f4aee");
    private static readonly Color fieldColor = Color.Parse("#14161cee");
    private static readonly Color focusColor = Color.Parse("#1d3557ee");

    private readonly List<Control> controls = [];
    private SceneObject? root;
    private Control? focused;
    private int used;
    private Vector2 cursor;
    private float left;
    private float rowHeight;

    public int FontSize { get; set; } = 25;

    /// <summary>Continues at a point counted from the top left of the screen.</summary>
    public void MoveTo(float x, float y) => (cursor, left, rowHeight) = (new Vector2(x, y), x, 0);

    /// <summary>
    /// Goes below the tallest control of the row, back to the X of the last MoveTo. A row at 0 with
    /// heights 40 and 60 is followed by one at 66.
    /// </summary>
    public void NewRow() => MoveTo(left, cursor.Y + rowHeight + Gap);

    /// <summary>True once after each click.</summary>
    public bool Button(string text, float width, float height) => Next(text, new(width, height), buttonColor).TakeClick();

    /// <summary>A text without a box. Only the default white text has an outline.</summary>
    public void Label(string text, float width, float height, Color? color = null, Align align = Align.Centre)
    {
        var label = Next(text, new(width, height), Color.Clear).Label;
        (label.Color, label.Align, label.Outline) = (color ?? Color.White, align, color is null ? TextOutline : 0);
    }

    /// <summary>Shows a text that can be edited after a click, and returns it as edited.</summary>
    public string TextField(string text, float width, float height)
    {
        // The control does not keep the edited text, so the caller has to pass the returned one in
        // again next time.
        var field = Next(text, new(width, height), fieldColor);
        // The click is tested first, so a press noticed in the same pass cannot take the new focus
        // away.
        if (field.TakeClick())
        {
            focused = field;
        }
        else if (focused == field && (Pointer.WentDown || Keyboard.WentDown(Key.Enter)))
        {
            focused = null;
        }

        if (focused == field)
        {
            // Backspace acts before the typed text is added: "abc" with Backspace and "d" becomes
            // "abd". The bar that marks the caret goes to the label only, never into the result.
            text = (Keyboard.WentDown(Key.Backspace) && text.Length > 0 ? text[..^1] : text) + Keyboard.Typed;
            field.Image.Color = focusColor;
            field.Label.Text = text + "|";
        }

        return text;
    }

    internal void Begin()
    {
        used = 0;
        MoveTo(0, 0);
    }

    internal void End()
    {
        // The root is made with the first control, so a panel that never shows anything has none.
        root?.SetActive(used > 0);
        for (int i = used; i < controls.Count; i++)
        {
            controls[i].Owner.SetActive(false);
        }
    }

    /// <summary>
    /// The root and the controls stay referenced here and are not built again, so this has to be
    /// the last call.
    /// </summary>
    internal void Discard() => root?.Destroy();

    private Control Next(string text, Vector2 size, Color background)
    {
        if (used == controls.Count)
        {
            controls.Add(new SceneObject($"Control{used}", root ??= CreateRoot()).Add(new Control()));
        }

        // The control may have served as something else in the last pass, so everything a caller
        // can alter is set again. The cursor counts downwards and At upwards, hence the flipped Y.
        var control = controls[used++];
        control.Owner.SetActive(true);
        (control.Rect.Size, control.Rect.At) = (size, cursor with { Y = -cursor.Y });
        (control.Image.Color, control.Image.Target) = (background, background.A > 0);
        (control.Label.Text, control.Label.FontSize, control.Label.Color, control.Label.Align, control.Label.Outline) =
            (text, FontSize, Color.White, Align.Centre, TextOutline);
        cursor.X += size.X + Gap;
        rowHeight = Math.Max(rowHeight, size.Y);
        return control;
    }

    private static SceneObject CreateRoot()
    {
        var root = new SceneObject("Gui");
        // The list of controls holds on to these objects from pass to pass, so they must outlive a
        // change of scene.
        root.KeepAcrossScenes();
        var eye = new SceneObject("Camera", root) { LocalPosition = -Vector3.UnitZ };
        var camera = eye.Add(new Camera { Orthographic = true, Depth = CameraDepth, Mask = 0 });
        camera.HalfHeight = Display.CanvasSize.Y / 2;
        root.Add(new UiCanvas { Camera = camera, Distance = 1 });
        return root;
    }

    private sealed class Control : UiComponent, IClickListener
    {
        private bool clicked;

        public UiImage Image { get; private set; } = null!;

        public UiLabel Label { get; private set; } = null!;

        public void OnPointerClick(PointerEvent pointer) => clicked = true;

        public bool TakeClick()
        {
            // Reading clears the click, so it is reported once, and several clicks between two
            // passes count as one.
            bool wasClicked = clicked;
            clicked = false;
            return wasClicked;
        }

        /// <summary>
        /// Next uses the image and label as soon as Add returns, so they are made here. Anchor and
        /// pivot both sit at the top left, which lets At be the cursor itself.
        /// </summary>
        protected override void OnAttached()
        {
            (Rect.Anchor, Rect.Pivot) = (UiAnchor.TopLeft, Vector2.UnitY);
            Image = Owner.Add<UiImage>();
            Label = new SceneObject("Text", Owner).Add(new UiLabel { Outline = TextOutline, OutlineColor = Color.Black });
            Label.Rect.Inset = Vector4.Zero;
        }
    }
}

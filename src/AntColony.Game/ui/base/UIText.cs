namespace AntColony.UI;

/// <summary>The text widget: shows a Chinese source text in the current language and follows a change of language.</summary>
public class UIText : UIElement
{
    private const float ForeignFontScale = 0.9f;

    private UiLabel? mBoard;
    private string SetContent = "";
    private string SimpleContent = "";
    private object?[] Setparams = [];
    private bool isOriginTxt;

    /// <summary>The authored source text; taken from the label unless the layout sets it.</summary>
    [Setting]
    public string OriginTxt { get; set; } = "";

    [Setting]
    public int OriginFontSize { get; set; } = -1;

    /// <summary>The text that a change of language translates, before any arguments are formatted into it.</summary>
    public string SourceText
    {
        get
        {
            var shown = board.Text;
            return !mIsCreate ? OriginTxt
                : SetContent.Length > 0 ? SetContent
                : SimpleContent.Length > 0 ? shown
                : OriginTxt;
        }
    }

    public UiLabel board => mBoard ??= Capture();

    /// <summary>Shows <paramref name="content"/> translated, with the arguments formatted into it.</summary>
    public void SetText(string content, params object?[] obj)
    {
        SetContent = content;
        Setparams = obj;
        board.Text = ExtendFunc.LanguageFormat(content, obj!);
    }

    public void SetText(int nums) => SetSimpleTxt(nums.ToString());

    /// <summary>Shows <paramref name="content"/> as it is.</summary>
    public void SetSimpleTxt(string content)
    {
        // A number or a finished text written after a translated one stays as written when the language changes.
        SetContent = "";
        SimpleContent = content;
        board.Text = content;
    }

    public string GetText() => board.Text;

    public float GetPreferredWidth() => board.PreferredWidth;

    public void SetColor(Color color) => board.Color = color;

    /// <summary>Sets the colour from a text such as "#ffdf6b"; anything that is no colour changes nothing.</summary>
    public void SetColor(string colorVal)
    {
        if (Color.TryParse(colorVal, out var color))
        {
            board.Color = color;
        }
    }

    protected override void OnCreated() => _ = board;

    protected override void OnCreate()
    {
        _ = board;
        SetContent = "";

        // A text attached while it was off has not yet been put into the language or resized for it.
        RefreshContent([]);
    }

    protected override void OnEnabled()
    {
        EventManager.Instance.AddListener(ListenID.SETTING_LANGUAGE_REFRESH, RefreshContent);
        if (!mIsCreate)
        {
            RefreshAwakeTxt();
            RefreshAwakeFontSize();
        }
        else
        {
            // An attached text hears no change of language while it is switched off: it catches up as it comes back.
            RefreshContent([]);
        }
    }

    protected override void OnDisabled() =>
        EventManager.Instance.RemoveListener(ListenID.SETTING_LANGUAGE_REFRESH, RefreshContent);

    private UiLabel Capture()
    {
        var label = Owner.Expect<UiLabel>();
        if (OriginTxt.Length == 0 && !isOriginTxt)
        {
            OriginTxt = label.Text;
            isOriginTxt = true;
        }

        if (OriginFontSize == -1)
        {
            OriginFontSize = label.FontSize;
        }

        return label;
    }

    private void RefreshAwakeTxt()
    {
        if (OriginTxt.Length > 0)
        {
            board.Text = ExtendFunc.Language(OriginTxt);
        }
    }

    private void RefreshAwakeFontSize() =>
        board.FontSize = ExtendFunc.luangage == EditorLuangage.CHINESE
            ? OriginFontSize
            : (int)MathF.Ceiling(OriginFontSize * ForeignFontScale);

    private void RefreshContent(object[] data)
    {
        if (!mIsCreate || (SetContent.Length == 0 && SimpleContent.Length == 0))
        {
            RefreshAwakeTxt();
        }
        else if (SetContent.Length > 0)
        {
            board.Text = ExtendFunc.LanguageFormat(SetContent, Setparams!);
        }
        else
        {
            board.Text = SimpleContent;
        }

        RefreshAwakeFontSize();
    }
}

namespace AntColony.UI;

/// <summary>The text widget: shows a Chinese source text in the current language and follows a change of language.</summary>
public class UIText : UIElement
{
    private const float ForeignFontScale = 0.9f;

    private UiLabel? mBoard;
    private string? SetContent;
    private object?[] Setparams = [];
    private bool mIsPlain;

    // What this widget last wrote. A label that shows anything else was written directly, and is left alone.
    private string? mWritten;

    /// <summary>The authored source text; taken from the label unless the layout sets it.</summary>
    [Setting]
    public string OriginTxt { get; set; } = "";

    [Setting]
    public int OriginFontSize { get; set; } = -1;

    /// <summary>The text that is translated, before any arguments are formatted into it.</summary>
    public string SourceText
    {
        get
        {
            var shown = board.Text;
            return mIsPlain ? shown : SetContent ?? OriginTxt;
        }
    }

    public UiLabel board => mBoard ??= Capture();

    /// <summary>Shows <paramref name="content"/> translated, with the arguments formatted into it.</summary>
    public void SetText(string content, params object?[] obj)
    {
        SetContent = content;
        Setparams = obj;
        mIsPlain = false;
        Write(ExtendFunc.LanguageFormat(content, obj!));
    }

    public void SetText(int nums) => SetSimpleTxt(nums.ToString());

    /// <summary>Shows <paramref name="content"/> as it is.</summary>
    public void SetSimpleTxt(string content)
    {
        mIsPlain = true;
        Write(content);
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

    protected override void OnCreate() => RefreshContent([]);

    protected override void OnEnabled()
    {
        EventManager.Instance.AddListener(ListenID.SETTING_LANGUAGE_REFRESH, RefreshContent);

        // The language may have changed while the label was inactive.
        RefreshContent([]);
    }

    protected override void OnDisabled() =>
        EventManager.Instance.RemoveListener(ListenID.SETTING_LANGUAGE_REFRESH, RefreshContent);

    private UiLabel Capture()
    {
        var label = Owner.Expect<UiLabel>();
        if (OriginTxt.Length == 0)
        {
            OriginTxt = label.Text;
        }

        if (OriginFontSize < 0)
        {
            OriginFontSize = label.FontSize;
        }

        mWritten = label.Text;
        return label;
    }

    private void RefreshContent(object[] data)
    {
        var isChinese = ExtendFunc.luangage == EditorLuangage.CHINESE;
        board.FontSize = isChinese ? OriginFontSize : (int)MathF.Ceiling(OriginFontSize * ForeignFontScale);
        if (!mIsPlain && board.Text == mWritten)
        {
            Write(SetContent is null ? ExtendFunc.Language(OriginTxt) : ExtendFunc.LanguageFormat(SetContent, Setparams!));
        }
    }

    private void Write(string text) => board.Text = mWritten = text;
}

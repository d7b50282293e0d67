/*
 * Builds the settings popup once in OnCreate and brings its switches and language label up to date
 * in OnShow. The language list is folded out by ToggleLanguages, and a click on a row runs Choose,
 * which saves the language, folds the list and announces the change. The saved language is a
 * number kept as text, and that number serves as enum value, index into the names and row position
 * alike.
 */
namespace AntColony.Meta;

/// <summary>Music, sound, vibration and language.</summary>
[Panel("UI/View/Setting/SettingView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class SettingView : UIBoxBase
{
    /// <summary>
    /// Indexed by the numeric value of EditorLuangage, so the order must follow the enum, and a new
    /// language needs a name here or filling the list fails.
    /// </summary>
    private static readonly string[] LanguageStr = ["简体中文", "English", "日本語", "한글"];

    private SettingSwitches mSwitches = null!;
    private ItemList<LanguageItem> mListItem = null!;
    private SceneObject mObjLanguage = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mSwitches = new SettingSwitches(this, "Content/ObjInfo");
        mObjLanguage = ItemTemplate("Content/ObjInfo/Languages");
        mListItem = new(this, "Content/ObjInfo/Languages/Content/Item");
        mListItem.Fill(
            Enum.GetValues<EditorLuangage>(),
            (row, language) => row.InitInfo(LanguageStr[(int)language], () => Choose(language)));
        BindButton("Content/BtnClose", Close);
        BindButton("Content/ObjInfo/BtnLanguage", ToggleLanguages).IsNeedAnimation = false;

        BindButton("Content/BtnPrivacy", ShowPrivacy);
        var deviceId = BindText("Content/TextDidValue");
        if (Launcher.Instance.platform == EPlatform.BRANTU_ANDROID)
        {
            deviceId.SetText("用户id: {0}", TavrikSdk.GetDeviceID());
        }
        else
        {
            deviceId.SetSimpleTxt("");
        }
    }

    protected override void OnShow()
    {
        mSwitches.Refresh();
        RefreshLanguage();
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    private static void ShowPrivacy()
    {
        // On a platform with another SDK, or with none set, the button does nothing.
        if (TavrikSdk._sdk is PovaAndroidSDK bridge)
        {
            bridge._ShowPrivace = true;
            bridge.ShowPrivacyContent();
        }
    }

    /// <summary>The saved language, 0 when the save holds no number.</summary>
    private static int SavedLanguage => int.TryParse(LocalData.Instance.pLanguageType, out var language) ? language : 0;

    /// <summary>A saved number that names no language reads as the first, which is also what the game then speaks.</summary>
    private void RefreshLanguage() => BindText("Content/ObjInfo/BtnLanguage/Text")
        .SetSimpleTxt(LanguageStr.ElementAtOrDefault(SavedLanguage) ?? LanguageStr[0]);

    private void ToggleLanguages()
    {
        mObjLanguage.SetActive(!mObjLanguage.ActiveSelf);
        if (!mObjLanguage.ActiveSelf)
        {
            return;
        }

        foreach (var (language, row) in mListItem.Items.Index())
        {
            // Rows were filled in enum order, so a row's position is its language number. With 1
            // saved, row 1 is hidden and the others are offered.
            if (language == SavedLanguage)
            {
                row.Hide();
            }
            else
            {
                row.Show();
                row.RefreshLine(true);
            }
        }
    }

    private void Choose(EditorLuangage language)
    {
        // The number must be stored before RefreshLanguage and Save run, and before the event goes
        // out, so that whoever answers it by reading the save finds the new language.
        LocalData.Instance.pLanguageType = $"{(int)language}";
        LocalData.Instance.RefreshLanguage();
        LocalData.Instance.Save();
        mObjLanguage.SetActive(false);
        EventManager.Instance.Notify(ListenID.SETTING_LANGUAGE_REFRESH);
        RefreshLanguage();
    }

    private void Close()
    {
        Hide();
        SDKManager.Instance.HideLargeFeed();
        TraceLog.Error("关闭原生大图");
    }
}

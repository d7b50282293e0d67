/*
 * Draws nothing until an OPEN_GM event switches the panel on; the next such event switches it off.
 * While it is on, one square button opens and closes the rows below it. The commands there share a
 * single text field, which each one that needs input reads and checks when its button is pressed.
 * Hints about wrong input go to mInfo, which the label draws on every pass.
 */
using System.Globalization;

namespace AntColony.Platform;

/// <summary>The testers' panel: grants coins, diamonds, ants and skills, jumps to a level and opens the log.</summary>
public sealed class GMInterface : ImmediatePanel
{
    private const int BTN_SIZE = 60;
    private const int Top = 100;
    private const int FieldWidth = 200;
    private const int ButtonFontSize = 25;
    private const int InfoFontSize = 18;

    // Each ant is an actor on the land, and a count near the integer limit would wrap.
    private const int MostAntsAtOnce = 999;

    private static readonly Vector2 InfoSize = new(100, 80);

    private bool mIsGMEnable;
    private bool mIsOpenGM;
    private string mTxtField = "";
    private string mInfo = "";

    protected override void OnCreated() => EventManager.Instance.AddListener(ListenID.OPEN_GM, OnOpenGM);

    protected override void OnGui(ImmediateGui gui)
    {
        if (!mIsGMEnable)
        {
            return;
        }

        gui.FontSize = ButtonFontSize;
        gui.MoveTo(0, Top);
        // The exclusive or flips the state only on a pass in which the button reports a press, and
        // leaves it alone on the others.
        mIsOpenGM ^= Button(gui, mIsOpenGM ? "关闭" : "GM");
        if (mIsOpenGM)
        {
            DrawInput(gui);
            DrawCommands(gui);
        }
    }

    private static bool Button(ImmediateGui gui, string text) => gui.Button(text, BTN_SIZE, BTN_SIZE);

    /// <summary>
    /// Gives null for text that is no whole number, for one too large for an int and for a negative
    /// one. So "12" gives 12 and "0" gives 0, but "-3" and "abc" give null.
    /// </summary>
    private static int? ParseAmount(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= 0 ? number : null;

    private static void GrantAllSkills()
    {
        foreach (var skill in ConfigData.battleskill.configDataAdapter)
        {
            // Every configured skill must be answered with a record, because the result is used
            // without a null check.
            var record = EventManager.Instance.Call<BattleSkillModel.SkillHad>(CallID.GET_BATTLESKILL_HAD, skill.id)!;
            record.pIsHad = true;
            EventManager.Instance.Notify(ListenID.SET_BATTLESKILL_HAD, record);
        }
    }

    private void OnOpenGM(object[] args) => mIsGMEnable = !mIsGMEnable;

    private void DrawInput(ImmediateGui gui)
    {
        gui.NewRow();
        mTxtField = gui.TextField(mTxtField, FieldWidth, BTN_SIZE);
        gui.FontSize = InfoFontSize;
        gui.Label(mInfo, InfoSize.X, InfoSize.Y, Color.Black, Align.Left);
        // Set back for the command buttons, which are drawn next.
        gui.FontSize = ButtonFontSize;
    }

    private void DrawCommands(ImmediateGui gui)
    {
        // Draws one button and runs its action within the same pass when it is pressed.
        void Command(string text, Action run)
        {
            if (Button(gui, text))
            {
                run();
            }
        }

        gui.NewRow();
        Command("Log", () => EventManager.Instance.Notify(ListenID.OPEN_GAMELOG_VIEW));
        Command("金币", () => Grant(ESourceType.Coin));
        Command("能源", () => Grant(ESourceType.Energy));
        Command("兵蚁", GrantAnts);
        Command("技能", GrantAllSkills);
        Command("关卡", JumpToLevel);
    }

    private void Grant(ESourceType currency)
    {
        if (ParseAmount(mTxtField) is not { } amount)
        {
            // The hint stays on the label until a valid currency grant clears it or GrantAnts
            // writes its own.
            mInfo = "输入数字";
            return;
        }

        mInfo = "";
        LocalData.Instance.SetProperty(currency, amount, isAdd: true);
    }

    private void GrantAnts()
    {
        // Expects an ant id and a count, with the cheap checks before the lookup of the id. "12,5"
        // asks for five of ant 12, if that id is configured; "12,0" and "12,1000" are refused, and
        // anything after a second comma is ignored.
        if (mTxtField.Split(',') is not [var first, var second, ..]
            || ParseAmount(first) is not { } id
            || ParseAmount(second) is not (> 0 and <= MostAntsAtOnce and int count)
            || ConfigData.soldier.GetById(id, showTip: false) is null)
        {
            mInfo = "格式=蚂蚁ID,数量";
            return;
        }

        PureAntManager.Instance.NotifyGetAntNoView(id, count, true);
        Toast.Show("已添加蚂蚁");
    }

    private void JumpToLevel()
    {
        // Text that is no number leaves the game running and shows no hint.
        if (!int.TryParse(mTxtField, CultureInfo.InvariantCulture, out int level))
        {
            return;
        }

        // The save on quitting writes the live progress, so that has to take the new level too.
        GameChapterLogic.Instance.ChapterDataToLocal();
        LocalData.Instance.pChapterSection = level;
        GameChapterLogic.Instance.InitInfo();
        LocalData.Instance.Save();
        App.Quit();
    }
}

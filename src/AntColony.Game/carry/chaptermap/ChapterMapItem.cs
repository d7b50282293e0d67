/*
 * Draws one chapter in one of three states, and reports a click on it with the chapter's id.
 * InitInfo must come first, because it fetches the configuration row that RefreshUI, IsUnlocked
 * and ActiveIcon read; without a row they do nothing or answer false. The owner decides the state
 * and passes it to RefreshUI, which for an open chapter also hands the chapter's levels to the
 * nested figures. The icon is loaded by RefreshUI and has to be given back through
 * ActiveIcon(false).
 */
namespace AntColony.Carry;

/// <summary>One chapter on the map.</summary>
public sealed class ChapterMapItem : UIElement
{
    private ItemList<SubItem> mListSubItem = null!;
    private PathPicture mImgIcon = null!;
    private TransportCfg? mChapterCfg;

    public enum EState { Open = 1, Waiting = 3, Locked = 4 }

    /// <summary>The numbers name the icons in the layout.</summary>
    public enum EFigure { Income = 1, Strength, Recruit, Speed }

    public int pChapterId { get; private set; }

    public bool pIsCur => Child("ObjCur").ActiveSelf;

    public bool IsUnlocked => mChapterCfg is { } row && GameChapterLogic.Instance.IsPassSection(row.id, row.unlockSectionId);

    public Action<int>? OnItemChapter { get; set; }

    public void InitInfo(int chapterId)
    {
        pChapterId = chapterId;
        mChapterCfg = ConfigData.transport.GetById(chapterId);
        if (mChapterCfg is not null)
        {
            BindText("TxtName").SetText(mChapterCfg.nameStr);
        }
    }

    public void RefreshUI(EState state)
    {
        if (mChapterCfg is null)
        {
            return;
        }

        // All parts that depend on the state are hidden first, so each case only switches on its
        // own, and a chapter going from Locked to Open loses its lock.
        foreach (string part in (string[])["BtnSelect", "ImgCur", "ObjLast", "ObjCur", "ObjWait", "ObjLock"])
        {
            Child(part).SetActive(false);
        }

        ActiveIcon(true);
        switch (state)
        {
            case EState.Locked:
                Child("ObjLock").SetActive(true);
                UIText condition = BindText("ObjLock/Image/Text");
                condition.SetText("解锁条件:通关探索第{0}关", mChapterCfg.unlockSectionId);
                // Measured after SetText, because the preferred width depends on the text just
                // set, whose section number varies in length.
                condition.rectTransform.Width = condition.GetPreferredWidth();
                break;
            case EState.Waiting:
                Child("ObjWait").SetActive(true);
                // Names the chapter before this one: chapter 4 waits for chapter 3.
                BindText("ObjWait/Text").SetText("等待第{0}章节搬运完成", pChapterId - 1);
                break;
            case EState.Open:
                Child("BtnSelect").SetActive(true);
                Child("ObjLast").SetActive(true);
                ChapterAntInfo levels = GameChapterLogic.Instance.GetChapterAntInfo(pChapterId);
                foreach (SubItem figure in mListSubItem.Items)
                {
                    figure.Refresh(levels);
                    figure.Show();
                }

                break;
        }
    }

    public void RefreshTag(bool shown) => Child("SkelMap").SetActive(shown);

    public void ActiveIcon(bool on)
    {
        // Covers both a missing row and a row with a null or empty icon path, so the picture is
        // neither loaded nor cleared for them.
        if (mChapterCfg is not { MonIcon.Length: > 0 } chapter)
        {
            return;
        }

        if (on)
        {
            mImgIcon.Show(chapter.MonIcon);
        }
        else
        {
            mImgIcon.Clear();
        }
    }

    protected override void OnCreate()
    {
        mImgIcon = new PathPicture(Child<UiPicture>("ImgIcon"));
        mListSubItem = new ItemList<SubItem>(this, "ObjLast/Sub/SubItem");
        // There is one sub-item for each EFigure value, in the order of the enum, so a new value
        // adds a sub-item here and needs its own icon and text.
        mListSubItem.Fill(Enum.GetValues<EFigure>(), (item, figure) => item.InitInfo(figure));
        // The handler reads OnItemChapter and pChapterId when clicked, so both may be set after
        // creation.
        BindButton("BtnSelect", () => OnItemChapter?.Invoke(pChapterId));
    }

    /// <summary>One figure of an open chapter, beside its icon.</summary>
    public sealed class SubItem : UIElement
    {
        private EFigure mSubId;

        public void InitInfo(EFigure figure)
        {
            mSubId = figure;
            foreach (EFigure icon in Enum.GetValues<EFigure>())
            {
                // The D format gives the number, so Income looks for a child named 1; a child that
                // the layout lacks is skipped.
                Owner.Find($"{icon:D}")?.SetActive(icon == figure);
            }
        }

        /// <summary>
        /// Speed is the default arm, so a figure added to the enum shows the speed level until it
        /// has an arm of its own.
        /// </summary>
        public void Refresh(ChapterAntInfo levels) => BindText("Text").SetSimpleTxt(mSubId switch
        {
            EFigure.Income => $"{ExtendFunc.SourceTxtFormat(IncomeManager.Instance.GetOnLineIncome(levels))}/s",
            EFigure.Strength => ChapterUpgrade.Strength.LevelText(levels),
            EFigure.Recruit => ChapterUpgrade.Recruit.LevelText(levels),
            _ => ChapterUpgrade.Speed.LevelText(levels),
        });
    }
}

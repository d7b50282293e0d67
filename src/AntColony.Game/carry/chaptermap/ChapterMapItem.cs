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
        BindText("TxtName").SetText(mChapterCfg?.nameStr ?? "");
    }

    public void RefreshUI(EState state)
    {
        if (mChapterCfg is null)
        {
            return;
        }

        Child("ImgCur").SetActive(false);
        Child("ObjCur").SetActive(false);
        Child("BtnSelect").SetActive(state == EState.Open);
        Child("ObjLast").SetActive(state == EState.Open);
        Child("ObjWait").SetActive(state == EState.Waiting);
        Child("ObjLock").SetActive(state == EState.Locked);
        ActiveIcon(true);
        BindText("ObjWait/Text").SetText("等待第{0}章节搬运完成", pChapterId - 1);
        BindText("ObjLock/Image/Text").SetText("解锁条件:通关探索第{0}关", mChapterCfg.unlockSectionId);
        if (state == EState.Open)
        {
            ChapterAntInfo levels = GameChapterLogic.Instance.GetChapterAntInfo(pChapterId);
            mListSubItem.Fill(Enum.GetValues<EFigure>(), (item, figure) => item.Refresh(figure, levels));
        }
    }

    public void RefreshTag(bool shown) => Child("SkelMap").SetActive(shown);

    public void ActiveIcon(bool on)
    {
        mImgIcon.Clear();
        if (on && mChapterCfg is { MonIcon.Length: > 0 })
        {
            mImgIcon.Show(mChapterCfg.MonIcon);
        }
    }

    protected override void OnCreate()
    {
        mImgIcon = new PathPicture(Child<UiPicture>("ImgIcon"));
        mListSubItem = new ItemList<SubItem>(this, "ObjLast/Sub/SubItem");
        BindButton("BtnSelect", () => OnItemChapter?.Invoke(pChapterId));
    }

    /// <summary>One figure of an open chapter, beside its icon.</summary>
    public sealed class SubItem : UIElement
    {
        public void Refresh(EFigure figure, ChapterAntInfo levels)
        {
            foreach (EFigure icon in Enum.GetValues<EFigure>())
            {
                Owner.Find($"{icon:D}")?.SetActive(icon == figure);
            }

            BindText("Text").SetSimpleTxt(figure switch
            {
                EFigure.Income => $"{ExtendFunc.SourceTxtFormat(IncomeManager.Instance.GetOnLineIncome(levels))}/s",
                EFigure.Strength => ChapterUpgrade.Strength.LevelText(levels),
                EFigure.Recruit => ChapterUpgrade.Recruit.LevelText(levels),
                _ => ChapterUpgrade.Speed.LevelText(levels),
            });
        }
    }
}

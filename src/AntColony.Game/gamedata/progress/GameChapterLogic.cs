using System.Globalization;

namespace AntColony.GameData;

/// <summary>The current level and chapter, and their way into and out of the save.</summary>
public sealed partial class GameChapterLogic : PlainSingleton<GameChapterLogic>
{
    private readonly List<ChapterAntInfo> mListChapterAntInfo = [];

    public int mChapterId;

    /// <summary>The current level: the yardstick of nearly every unlock.</summary>
    public int mSectionId;

    public bool pIsNextChapterTip;
    public bool pIsNextSectionTip;

    /// <summary>The rating prompt is due.</summary>
    public bool pIsShowGoodCommon;

    /// <summary>Asks for the training screen on the next arrival in the main land.</summary>
    public bool pSkipTrain;

    /// <summary>Asks for the ant base on the next arrival in the main land.</summary>
    public bool pSkipPure;

    public int pChapterId => mChapterId;

    public int pSectionId => mSectionId;

    private static int LastSectionId => ConfigData.barrier.barrier is [.., var last] ? last.id : 1;

    /// <summary>Writes each record as "name:value,name:value" from its public properties.</summary>
    public static List<string> ClassInfoToList(IEnumerable<object> objs) =>
        [.. objs.Select(ProgressText).Where(text => text.Length > 0)];

    /// <summary>Reads a record written by <see cref="ClassInfoToList"/>; null for anything but two or more pairs.</summary>
    public static T? ReflectionClassInfo<T>(string? content)
        where T : class, new()
    {
        string[][] pairs = [.. (content ?? "").Split(',').Select(part => part.Split(':'))];
        if (pairs.Length < 2 || pairs.Any(pair => pair.Length < 2))
        {
            return null;
        }
        return ExtendFunc.SetDefaultClassReflection<T>(pairs.DistinctBy(pair => pair[0]).ToDictionary(p => p[0], p => p[1]));
    }

    public void InitInfo()
    {
        LocalData save = LocalData.Instance;
        mSectionId = Math.Min(Math.Max(save.pChapterSection, 1), LastSectionId);
        mChapterId = ChapterOf(mSectionId);
        mListChapterAntInfo.Clear();
        mListChapterAntInfo.AddRange(
            save.pListChapterAntInfo.Select(ReflectionClassInfo<ChapterAntInfo>).OfType<ChapterAntInfo>());
    }

    /// <summary>Marks the current level passed and moves on; the last level stays current. The caller saves.</summary>
    public void NotifyNextSection()
    {
        LocalData save = LocalData.Instance;
        if (!save.pListChapterUnLock.Contains(mSectionId))
        {
            save.pListChapterUnLock.Add(mSectionId);
        }

        mSectionId = Math.Min(mSectionId + 1, LastSectionId);
        int chapterId = ChapterOf(mSectionId);
        if (chapterId == mChapterId)
        {
            pIsNextSectionTip = true;
        }
        else
        {
            mChapterId = chapterId;
            pIsNextChapterTip = true;
        }
        save.pChapterSection = mSectionId;
    }

    public GameMode GetGameMode() => ConfigData.barrier.GetById(mSectionId) switch
    {
        { TowerID: not 0 } => GameMode.DefMode,
        { Welfare.Length: > 0 } => GameMode.Welfare,
        _ => GameMode.Normal,
    };

    /// <summary>Level ids are unique across chapters, so the chapter is not consulted.</summary>
    public bool IsPassSection(int chapterId, int sectionId) => LocalData.Instance.pListChapterUnLock.Contains(sectionId);

    /// <summary>Whether the current level is at least the one that a row of the global table names.</summary>
    public bool HasReached(int globalId) => mSectionId >= ConfigData.global.Int(globalId);

    public ChapterAntInfo GetChapterAntInfo(int chapterId)
    {
        ChapterAntInfo? info = mListChapterAntInfo.Find(known => known.pChapterId == chapterId);
        if (info is null)
        {
            info = new ChapterAntInfo { pChapterId = chapterId };
            mListChapterAntInfo.Add(info);
        }
        return info;
    }

    /// <summary>Writes progress into the save record, but not the record to its file.</summary>
    public void ChapterDataToLocal()
    {
        LocalData.Instance.pChapterSection = mSectionId;
        LocalData.Instance.pListChapterAntInfo = ClassInfoToList(mListChapterAntInfo);
    }

    private static int ChapterOf(int sectionId) =>
        Array.Find(ConfigData.chapter.chapter, chapter => chapter.level.Contains(sectionId))?.id ?? 1;

    private static string ProgressText(object record) => string.Join(',', record.GetType().GetProperties()
        .Select(property => string.Create(CultureInfo.InvariantCulture, $"{property.Name}:{property.GetValue(record)}")));
}

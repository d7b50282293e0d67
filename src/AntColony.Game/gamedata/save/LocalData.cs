using System.Globalization;

namespace AntColony.GameData;

/// <summary>The player's save. Features set their own fields and call Save; currencies change only through the ledger.</summary>
public sealed partial class LocalData : LocalDataBase<LocalData>
{
    private const int FirstSoldierId = 1;

    private static readonly Lock mLock = new();
    private static LocalData? mInstance;

    public static LocalData Instance
    {
        get
        {
            lock (mLock)
            {
                if (mInstance is null)
                {
                    // Stored first: seeding the first ant comes back here.
                    mInstance = new LocalData();
                    mInstance.InitPlayerData();
                }
                return mInstance;
            }
        }
    }

    protected override string UnreadableNotice => SaveNotices.PlayerUnreadable;

    /// <summary>The game clock's present moment in the form of the date fields.</summary>
    public static string NowText => DateText(TimeManager.Instance.mNowDate);

    public static string DateText(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a date field; null when it is empty or unreadable.</summary>
    public static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out DateTime date) ? date : null;

    public void InitPlayerData()
    {
        InitVal();
        InitList();
    }

    /// <summary>
    /// Sets what a new player starts with. These are not field initialisers, because a loaded save must not get them.
    /// </summary>
    public void InitVal()
    {
        pCoin = pCostCoin = pCostEnergy = "0";
        pSignDay = pHatchLvl = pCarryCruitLvl = 1;
    }

    public void InitList()
    {
        pListSoldierId = [FirstSoldierId];
        pListPureAnts = [];
        PureAntManager.NotifySavePureAntNums(FirstSoldierId, 1, true);
    }

    protected override LocalData NewRecord()
    {
        var fresh = new LocalData();
        fresh.InitVal();
        fresh.pListSoldierId = [FirstSoldierId];
        PairEntry.Set(fresh.pListPureAnts, FirstSoldierId, 1);
        return fresh;
    }

    public override void Load(string uid = "")
    {
        base.Load(uid);
        KeepAmountsInRange();
        RefuseUnfitAntCounts();
        CheckFields();
        ForgetUnreadableDates();
        ForgetNullEntries();
        GameChapterLogic.Instance.InitInfo();
        CorrectClaimDates();
        RefreshGoodCommonStatue();
        RefreshLanguage();
        CarryOnLogic.Instance.InitInfo();
    }

    /// <summary>
    /// Writes the save, with a copy of the food record whose deliveries its coins include; first the food record itself,
    /// when deliveries have changed it.
    /// </summary>
    public override void Save()
    {
        FoodsDataLogic.SaveChanges();
        pPaidFood = FoodsDataLogic.PaidFor() ?? pPaidFood;
        base.Save();
    }

    /// <summary>The save made on pause and on quit: also records when the player left.</summary>
    public void QuitSave()
    {
        CarryOnLogic.Instance.Save();
        if (GameChapterLogic.Instance.mSectionId >= CarryOnLogic.Instance.OpenSectionId)
        {
            pCarryOffDate = NowText;
        }
        pOffLineRecordDate = NowText;
        GameChapterLogic.Instance.ChapterDataToLocal();
        Save();
    }

    /// <summary>Starts the count of wins toward the rating prompt afresh on a new day.</summary>
    public void RefreshGoodCommonStatue()
    {
        if (pGoodCommonDate.Length > 0 && ExtendFunc.IsUpdateDate(pGoodCommonDate))
        {
            pPassGoodCommonCount = 0;
            pGoodCommonDate = NowText;
        }
    }

    /// <summary>Shows the saved language; before one is chosen, the system's, which then counts as chosen.</summary>
    public void RefreshLanguage()
    {
        if (pLanguageType.Length > 0)
        {
            ExtendFunc.luangage = Enum.GetValues<EditorLuangage>().FirstOrDefault(known => known.ToString("D") == pLanguageType);
            return;
        }

        ExtendFunc.luangage = App.SystemLanguage switch
        {
            "zh" => EditorLuangage.CHINESE,
            "en" => EditorLuangage.ENGLISH,
            "ja" => EditorLuangage.JAPANESE,
            "ko" => EditorLuangage.KOREAN,
            _ => ExtendFunc.luangage,
        };
        pLanguageType = ExtendFunc.luangage.ToString("D");
    }

    /// <summary>No amount is below zero. An unsigned counter above the signed range has gone below zero once.</summary>
    private void KeepAmountsInRange()
    {
        foreach (var field in typeof(LocalData).GetFields())
        {
            bool isOutOfRange = field.GetValue(this) switch
            {
                string text when field.Name is nameof(pCoin) or nameof(pCostCoin) or nameof(pCostEnergy) =>
                    text.Length > 0 && !BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _),
                ulong counter => counter > long.MaxValue,
                _ => false,
            };
            if (isOutOfRange)
            {
                Log.Warning($"LocalData.json: {field.Name} holds {field.GetValue(this)}, which is no amount, and reads as 0.");
                field.SetValue(this, field.FieldType == typeof(string) ? "0" : (object)0ul);
            }
        }
    }

    /// <summary>An ant entry whose count is negative or too large to grow by one is left out, as an unreadable one is.</summary>
    private void RefuseUnfitAntCounts()
    {
        int refused = pListPureAnts.RemoveAll(entry => entry is not null && entry.Split('|') is [var id, var count]
            && int.TryParse(id, CultureInfo.InvariantCulture, out _)
            && !(int.TryParse(count, CultureInfo.InvariantCulture, out int number) && number is >= 0 and < int.MaxValue));
        if (refused > 0)
        {
            Log.Warning($"LocalData.json: {refused} {nameof(pListPureAnts)} entries hold a count that does not fit; left out.");
        }
    }

    private void ForgetNullEntries()
    {
        foreach (var entries in typeof(LocalData).GetFields().Select(field => field.GetValue(this)).OfType<List<string>>())
        {
            entries.RemoveAll(entry => entry is null);
        }
    }

    private void ForgetUnreadableDates()
    {
        foreach (var field in typeof(LocalData).GetFields().Where(field => field.Name.EndsWith("Date", StringComparison.Ordinal)))
        {
            if (field.GetValue(this) is string text && ParseDate(text) is null)
            {
                field.SetValue(this, "");
            }
        }
    }
}

using System.Globalization;

namespace AntColony.Framework;

/// <summary>The shared toolbox. This file: translation, short numbers, dates and name/value records.</summary>
public static partial class ExtendFunc
{
    private static readonly string[] mUnits = ["K", "M", "G", "T", "P", "E", "Z", "Y"];
    private static readonly BigInteger[] mSourceVal = [.. mUnits.Select((_, index) => BigInteger.Pow(1000, index + 1))];

    /// <summary>The display language.</summary>
    public static EditorLuangage luangage
    {
        get;
        set
        {
            field = value;
            Fonts.Language = LanguageArt.Code;
        }
    }

    /// <summary>Translates Chinese source text; a text without a row stays as it is.</summary>
    public static string Language(string text)
    {
        if (ConfigData.language?.GetById(text) is not { } row)
        {
            return text;
        }

        return luangage switch
        {
            EditorLuangage.CHINESE => row.zh,
            EditorLuangage.ENGLISH => row.en,
            EditorLuangage.JAPANESE => row.ja,
            EditorLuangage.KOREAN => row.ko,
            _ => text,
        };
    }

    /// <summary>Translates the format and every text argument, then formats.</summary>
    public static string LanguageFormat(string format, params object?[] args)
    {
        if (args.Length == 0)
        {
            return Language(format);
        }

        object?[] texts = [.. args.Select(arg => arg is string text ? Language(text) : arg?.ToString())];
        return string.Format(CultureInfo.InvariantCulture, Language(format), texts);
    }

    /// <summary>The short form of a big number, such as 12.34K. The fraction is cut, never rounded.</summary>
    public static string SourceTxtFormat(BigInteger value)
    {
        if (value < mSourceVal[0])
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        int index = Math.Min(GetLowerBound(mSourceVal, value), mSourceVal.Length - 1);
        if (value < mSourceVal[index])
        {
            index--;
        }

        return CalculateSource(value, mSourceVal[index], mUnits[index]);
    }

    /// <summary>The first index of a sorted array whose value is not below the target.</summary>
    public static int GetLowerBound(BigInteger[] sorted, BigInteger target)
    {
        int index = Array.BinarySearch(sorted, target);
        return index < 0 ? ~index : index;
    }

    public static string CalculateSource(BigInteger value, BigInteger threshold, string unit)
    {
        var (whole, hundredths) = BigInteger.DivRem(value * 100 / threshold, 100);
        return hundredths.IsZero ? $"{whole}{unit}" : $"{whole}.{hundredths:D2}{unit}";
    }

    /// <summary>The local date and time that lies the given span after the Unix epoch.</summary>
    public static DateTime GetDateTimeByTick(TimeSpan span) => (DateTime.UnixEpoch + span).ToLocalTime();

    // The rules for dates that the save keeps, which every daily claim and timed period follows. A clock that was once far
    // ahead leaves dates from the future behind; they must neither lock a claim until then nor pay for time that did not pass.

    /// <summary>
    /// How far ahead of the game clock a stored date may lie and still have been written by a right one: the clock shows the
    /// time of the device's zone, and the zones lie at most this far apart.
    /// </summary>
    public static readonly TimeSpan FurthestZoneGap = TimeSpan.FromHours(26);

    /// <summary>
    /// Whether a daily claim made at the stored moment is open again: once the game clock has reached a later calendar day,
    /// and when the date is empty or unreadable. A date ahead of the clock counts as today. Within the zone gap it was written
    /// before a change of zone, and waits for its day to pass; further ahead a wrong clock wrote it, and it waits for
    /// <see cref="CorrectDateAhead"/>.
    /// </summary>
    /// <param name="stored">A date field of the player's save.</param>
    public static bool IsUpdateDate(string stored) =>
        LocalData.ParseDate(stored) is not { } claimed || claimed.Date < TimeManager.Instance.mNowDate.Date;

    /// <summary>
    /// Dates a daily claim as now when it lies further ahead than the zone gap, where only a wrong clock can have put it, so
    /// that the claim opens on the clock's next day and on no earlier one, instead of on the day that the wrong clock showed.
    /// </summary>
    /// <param name="stored">A date field of the player's save.</param>
    /// <returns>Whether the date was corrected; the caller saves it.</returns>
    public static bool CorrectDateAhead(ref string stored)
    {
        var now = TimeManager.Instance.mNowDate;
        if (LocalData.ParseDate(stored) is not { } claimed || claimed - now <= FurthestZoneGap)
        {
            return false;
        }

        stored = LocalData.DateText(now);
        return true;
    }

    /// <summary>The time from one moment to another; none when the first lies after the second.</summary>
    public static TimeSpan Elapsed(DateTime from, DateTime to) => from < to ? to - from : TimeSpan.Zero;

    /// <summary>
    /// The time on the game clock since the stored moment; null when there is none. A moment that lies ahead counts as now
    /// and is stored as now, so that the period starts again from now.
    /// </summary>
    public static TimeSpan? TimeSince(ref string stored)
    {
        if (LocalData.ParseDate(stored) is not { } start)
        {
            return null;
        }

        var now = TimeManager.Instance.mNowDate;
        if (start > now)
        {
            stored = LocalData.DateText(now);
        }

        return Elapsed(start, now);
    }

    /// <summary>
    /// What is left on the game clock of a period of the given length that ends at the stored moment; zero when there is none.
    /// An end more than a whole period ahead means that the period would begin ahead: it starts again from now, whole.
    /// </summary>
    public static TimeSpan TimeLeft(ref string storedEnd, TimeSpan length)
    {
        if (LocalData.ParseDate(storedEnd) is not { } end)
        {
            return TimeSpan.Zero;
        }

        var now = TimeManager.Instance.mNowDate;
        if (Elapsed(now, end) > length)
        {
            end = now + length;
            storedEnd = LocalData.DateText(end);
        }

        return Elapsed(now, end);
    }

    /// <summary>
    /// Fills a new record's properties by name. An absent or unreadable value is 1, false, 0 or empty, by type.
    /// </summary>
    public static T SetDefaultClassReflection<T>(IReadOnlyDictionary<string, string> values)
        where T : class, new()
    {
        var record = new T();
        foreach (var property in typeof(T).GetProperties().Where(property => property.CanWrite))
        {
            if (ParseProperty(property.PropertyType, values.GetValueOrDefault(property.Name)) is { } value)
            {
                property.SetValue(record, value);
            }
        }

        return record;
    }

    private static object? ParseProperty(Type type, string? text) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => null,
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole : 1,
        TypeCode.Boolean => bool.TryParse(text, out bool flag) && flag,
        TypeCode.Single => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0f,
        TypeCode.String => text ?? "",
        _ => null,
    };
}

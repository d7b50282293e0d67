using System.Globalization;
using System.Text.Json;

namespace AntColony.BMS;

// The queue of event reports.
public static partial class BMSCenter
{
    private const float PostInterval = 5;
    private const int PostAtOnceCount = 10;

    // After a long outage the whole queue would be more than the backend takes in one request.
    private const int MaxEventsInPost = 200;

    private static readonly List<Action<long>> mListActServerTime = [];
    private static readonly List<BMSEvent> mListEvent = [];
    private static float mPostTimer;

    /// <summary>The first server time that the reports learned, in Unix seconds; empty until known.</summary>
    public static string FIRST_EVENT_DATA { get; private set; } = "";

    /// <summary>Queues an event for the next report.</summary>
    public static void SentEvent(BMSEvent bMSEvent)
    {
        // A copy, so that the sender may fill its record anew before the upload.
        var copy = bMSEvent with { };
        if (FIRST_EVENT_DATA.Length > 0)
        {
            PushEvent(copy);
        }
        else
        {
            GetServerTime(_ => PushEvent(copy));
        }
    }

    private static void GetServerTime(Action<long> action)
    {
        mListActServerTime.Add(action);
        BackendApi.Get(BackendApi.TimePath, [], Result_ServerTime);
    }

    private static void Result_ServerTime(EHttpResultType result, HttpRequest request)
    {
        if (BackendApi.ReadTime(result, request) is not { } time)
        {
            return;
        }

        if (FIRST_EVENT_DATA.Length == 0)
        {
            FIRST_EVENT_DATA = time.ToString(CultureInfo.InvariantCulture);
        }

        mListActServerTime.ForEach(action => action(time));
        mListActServerTime.Clear();
    }

    private static void PushEvent(BMSEvent bMSEvent)
    {
        mListEvent.Add(bMSEvent);
        if (mListEvent.Count >= PostAtOnceCount)
        {
            RequestPostEvent();
        }
    }

    private static void OnUpdate(float deltaTime)
    {
        mPostTimer += deltaTime;
        if (mPostTimer < PostInterval)
        {
            return;
        }

        mPostTimer = 0;
        if (mListEvent.Count > 0)
        {
            RequestPostEvent();
        }
    }

    private static void RequestPostEvent()
    {
        var posted = mListEvent.GetRange(0, Math.Min(mListEvent.Count, MaxEventsInPost));
        mListEvent.RemoveRange(0, posted.Count);
        mPostTimer = 0;
        var form = new Dictionary<string, object>
        {
            ["app_name"] = (TavrikSdk._sdk?._sdkConfig ?? SdkConfig.datas[EPlatform.DEV]).bmsName,
            ["version"] = VERSIONNAME,
            ["channel"] = TavrikSdk.platform,
            ["open_id"] = PHONEID,
            ["d_data"] = JsonSerializer.Serialize(posted, HttpDataBase.JsonForm),
            ["b_t"] = FIRST_EVENT_DATA,
        };
        HttpRequestManager.Instance.CreatePostRequest(
            BackendApi.Url(BackendApi.ReportPath), form, (result, _) => Result_Event(result, posted));
    }

    /// <summary>A report that did not get through goes out again with the next one; an answer is not read.</summary>
    private static void Result_Event(EHttpResultType result, List<BMSEvent> posted)
    {
        if (result == EHttpResultType.Fail)
        {
            mListEvent.InsertRange(0, posted);
        }
    }
}

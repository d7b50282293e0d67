namespace AntColony.Platform;

/// <summary>Where the backend is, its four paths, and how its answers are unwrapped.</summary>
public static class BackendApi
{
    public const string TimePath = "/common/common/time";
    public const string IPLockPath = "/common/is/is";
    public const string ConfigPath = "/common/config/info";
    public const string ReportPath = "/common/user_op/u_op_report";

    /// <summary>The backend's base address, set by the host before the first frame.</summary>
    public static Uri? Address { get; set; }

    public static string Url(string path) => Address?.AbsoluteUri.TrimEnd('/') + path;

    public static void Get(string path, Dictionary<string, object> query, HttpRequest.HttpRequestResult done) =>
        HttpRequestManager.Instance.CreateGetRequest(Url(path), query, done);

    /// <summary>The answer record, or null when the transfer failed or brought something else.</summary>
    public static T? Read<T>(EHttpResultType result, HttpRequest request)
        where T : BMS_Base => result == EHttpResultType.Success ? HttpDataBase.RawJsonToObject<T>(request.ResultText) : null;

    /// <summary>The Unix seconds of a good answer to a time request, else null.</summary>
    public static long? ReadTime(EHttpResultType result, HttpRequest request) =>
        Read<BMS_ServerTime>(result, request) is { code: 0, data.time: var time } ? time : null;
}

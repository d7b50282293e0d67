/*
 * Carries one HTTP exchange from sending to its outcome. GetFromUrl or PostToUrl starts a
 * WebTransfer, and OnUpdate polls it until it ends or the time limit passes. The outcome then goes
 * to the IHttpRequest listener, which answers with SetFinish or SetError; these settle the texts
 * and invoke Callback. Listener and callback therefore have to be set before the first OnUpdate
 * that finds an outcome.
 */
using System.Globalization;

namespace AntColony.Platform;

/// <summary>A request that <see cref="HttpRequestManager"/> steps each frame until it succeeds, fails or times out.</summary>
public sealed class HttpRequest(string url)
{
    public const char PARAM_BEGIN = '?';
    public const char PARAM_KV_SPLIT = '=';
    public const char PARAM_PAIR_SPLIT = '&';
    public const int MAX_RETRY_TIMES = 4;
    /// <summary>
    /// Compared with the sum of the deltaTime values given to OnUpdate, so it is in the same unit
    /// as they are.
    /// </summary>
    public const float MAX_WAITING_HTTP_REQUEST_TIME = 20;
    public const string TIME_OUT = "TIME_OUT";

    private int mAutoRetryTimes;
    private float mRequestElapsedTime;
    private IHttpRequest? mHttpRequest;

    public delegate void HttpRequestResult(EHttpResultType result, HttpRequest request);

    public enum HttpMethod
    {
        GET,
        POST,
    }

    public uint Id { get; set; }

    public string Url { get; } = url;

    public WebTransfer? Transfer { get; private set; }

    public bool IsError { get; private set; }

    public bool IsDone { get; private set; }

    public string ErrorString { get; private set; } = "";

    public string ResultText { get; private set; } = "";

    public HttpRequestResult? Callback { get; private set; }

    public bool NeedBlock { get; set; }

    public void SetOnHttpRequestDone(IHttpRequest listener) => mHttpRequest = listener;

    public void SetListiner(HttpRequestResult? callback) => Callback = callback;

    /// <summary>Sends a GET. Keys and values go into the query as they are, unescaped.</summary>
    public void GetFromUrl(IReadOnlyDictionary<string, object>? param)
    {
        if (param is null)
        {
            Log.Error("Missing Param");
            return;
        }

        // The entries a = 1 and b = 2 become "a=1&b=2", sent as Url + "?a=1&b=2"; an empty
        // dictionary sends the bare Url without the "?".
        string query = string.Join(PARAM_PAIR_SPLIT, AsText(param).Select(pair => pair.Key + PARAM_KV_SPLIT + pair.Value));
        Transfer = WebTransfer.Get(param.Count == 0 ? Url : Url + PARAM_BEGIN + query);
    }

    public void PostToUrl(IReadOnlyDictionary<string, object> param) => Transfer = WebTransfer.PostForm(Url, AsText(param));

    public void OnUpdate(float deltaTime)
    {
        if (Transfer is null || IsDone)
        {
            return;
        }

        if (!CheckRequestDone())
        {
            // Time is added after the check, so the limit takes effect one step late: with steps
            // of 0.5 the sum reaches 20 in the 40th step and the 41st reports TIME_OUT.
            mRequestElapsedTime += deltaTime;
            return;
        }

        IsError = ErrorString.Length > 0;
        // Stays false after a failure, so the guard above stops only a succeeded request; a failed
        // one ends because its owner stops stepping it.
        IsDone = !IsError;
        NotifyOnHttpRequestDone(IsError ? EHttpResultType.Fail : EHttpResultType.Success);
    }

    public bool CheckRequestDone()
    {
        // Looked at before the clock, so an answer that is there when the limit is reached still
        // counts.
        if (Transfer is { IsDone: true })
        {
            ErrorString = Transfer.Error;
            return true;
        }

        if (mRequestElapsedTime >= MAX_WAITING_HTTP_REQUEST_TIME)
        {
            ErrorString = TIME_OUT;
            return true;
        }

        return false;
    }

    public void NotifyOnHttpRequestDone(EHttpResultType type) => mHttpRequest?.OnHttpRequestDone(type, this);

    public void NotifyRequestResult(EHttpResultType result) => Callback?.Invoke(result, this);

    public void SetError()
    {
        if (Transfer is not null)
        {
            // ErrorString is kept, so the callback can read the reason for the failure.
            ResultText = "";
            NotifyRequestResult(EHttpResultType.Fail);
        }
    }

    public void SetFinish()
    {
        if (Transfer is not null)
        {
            ErrorString = "";
            // Filled before the callback runs, which reads the answer from here.
            ResultText = Transfer.Text;
            NotifyRequestResult(EHttpResultType.Success);
        }
    }

    /// <summary>Makes the request ready to be sent again, unless it has used up its retries.</summary>
    public bool CheckRestart()
    {
        // Tested before counting, so four calls return true and the fifth returns false. After a
        // true the Transfer is null, and OnUpdate does nothing until the request is sent again.
        if (mAutoRetryTimes >= MAX_RETRY_TIMES)
        {
            return false;
        }

        mAutoRetryTimes++;
        ClearOutcome();
        DropTransfer();
        return true;
    }

    public void ResetState()
    {
        ClearOutcome();
        mAutoRetryTimes = 0;
        mRequestElapsedTime = 0;
    }

    public void Destroy()
    {
        ResetState();
        DropTransfer();
    }

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" under every system language; a null value becomes
    /// an empty text.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> AsText(IReadOnlyDictionary<string, object> param) =>
        param.Select(pair => KeyValuePair.Create(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));

    private void ClearOutcome()
    {
        IsError = IsDone = false;
        ErrorString = ResultText = "";
    }

    private void DropTransfer()
    {
        // Disposing cancels an exchange that is still running.
        Transfer?.Dispose();
        Transfer = null;
    }
}

/*
 * Starts GET and POST requests, keeps them in one list and steps them in OnUpdate, which the
 * constructor registers with UpdateManager. A request that ends calls OnHttpRequestDone, which has
 * it run the caller's callback and then removes it. This happens inside the stepping loop, so
 * while mIsUpdate is set removals only queue in mPendingDelList, and EndUpdate carries them out.
 * The id returned at creation is the handle for GetRequest and RemoveRequest.
 */
namespace AntColony.Platform;

/// <summary>Owns the requests under way, steps them from the frame pump and reports each one exactly once.</summary>
public sealed class HttpRequestManager : PlainSingleton<HttpRequestManager>, IHttpRequest
{
    private readonly List<HttpRequest> mRequestList = [];
    private readonly List<HttpRequest> mPendingDelList = [];
    private uint ID_COUNTER;
    private bool mIsUpdate;

    public HttpRequestManager() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    public uint CreateGetRequest(
        string url, IReadOnlyDictionary<string, object>? param, HttpRequest.HttpRequestResult? requestNotify,
        bool needBlock = false)
    {
        var request = Enlist(url, requestNotify, needBlock);
        request.GetFromUrl(param);
        return request.Id;
    }

    public uint CreatePostRequest(
        string url, IReadOnlyDictionary<string, object> param, HttpRequest.HttpRequestResult? requestNotify,
        bool needBlock = false)
    {
        var request = Enlist(url, requestNotify, needBlock);
        request.PostToUrl(param);
        return request.Id;
    }

    public HttpRequest? GetRequest(uint id) => mRequestList.Find(request => request.Id == id);

    public void RemoveRequest(uint requestId)
    {
        if (GetRequest(requestId) is not { } request)
        {
            return;
        }

        // Removing at once would shift the list under the loop: with index 1 of three gone, the
        // third request moves to index 1 while the loop goes on to 2 and misses it. Until
        // EndUpdate, GetRequest still finds the queued request.
        if (mIsUpdate)
        {
            mPendingDelList.Add(request);
        }
        else
        {
            mRequestList.Remove(request);
        }
    }

    public void Clear()
    {
        mRequestList.Clear();
        ID_COUNTER = 0;
    }

    public void OnUpdate(float deltaTime)
    {
        BeginUpdate();

        // By index: a request made by a callback is stepped in the same pass.
        for (int i = 0; i < mRequestList.Count; i++)
        {
            mRequestList[i].OnUpdate(deltaTime);
        }

        EndUpdate();
    }

    public void BeginUpdate() => mIsUpdate = true;

    public void EndUpdate()
    {
        foreach (var request in mPendingDelList)
        {
            // A request queued twice does no harm, as the second Remove finds nothing.
            mRequestList.Remove(request);
        }

        mPendingDelList.Clear();
        mIsUpdate = false;
    }

    /// <summary>The place for an overlay that blocks input during a request; the game has none.</summary>
    public void CreateBlock(bool needBlock)
    {
    }

    public void HideBlock(HttpRequest request)
    {
    }

    public void OnHttpRequestDone(EHttpResultType type, HttpRequest request)
    {
        if (type == EHttpResultType.Success)
        {
            request.SetFinish();
        }
        else
        {
            request.SetError();
        }

        // Comes after the callback, which can thus still look the request up by its id. It is also
        // what keeps a failed request from being reported again in the next frame.
        RemoveRequest(request.Id);
    }

    private HttpRequest Enlist(string url, HttpRequest.HttpRequestResult? callback, bool needBlock)
    {
        // The counter is raised before use, so the first id is 1.
        var request = new HttpRequest(url) { Id = ++ID_COUNTER, NeedBlock = needBlock };
        request.SetListiner(callback);
        request.SetOnHttpRequestDone(this);
        mRequestList.Add(request);
        return request;
    }
}

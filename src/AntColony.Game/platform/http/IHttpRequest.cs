namespace AntColony.Platform;

/// <summary>The owner of a request, told when it has ended.</summary>
public interface IHttpRequest
{
    void OnHttpRequestDone(EHttpResultType type, HttpRequest request);
}

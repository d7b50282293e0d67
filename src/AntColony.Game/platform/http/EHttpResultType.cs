namespace AntColony.Platform;

/// <summary>How a request ended.</summary>
public enum EHttpResultType
{
    Success,
    Fail,
    Retry,
}

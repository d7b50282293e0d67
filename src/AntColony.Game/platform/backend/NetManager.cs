using System.Globalization;

namespace AntColony.Platform;

/// <summary>Fetches the server time that the boot waits for.</summary>
public sealed class NetManager : PlainSingleton<NetManager>
{
    private Action<bool>? mCallBackAct;

    /// <summary>The server time in Unix seconds; empty until known.</summary>
    public string NET_TIME_DATE { get; set; } = "";

    /// <summary>Asks for the time; the action hears true once the game clock is set, else false.</summary>
    public void GetServerTime(Action<bool> action)
    {
        mCallBackAct = action;
        BackendApi.Get(BackendApi.TimePath, [], Result);
    }

    private void Result(EHttpResultType result, HttpRequest request)
    {
        // A time that the clock cannot hold as a date would stop the boot for good, so it counts as no answer.
        if (BackendApi.ReadTime(result, request) is not (>= BMS_ServerTime.Earliest and < BMS_ServerTime.Latest and var time))
        {
            mCallBackAct?.Invoke(false);
            return;
        }

        NET_TIME_DATE = time.ToString(CultureInfo.InvariantCulture);
        TimeManager.Instance.SetNowDate();
        mCallBackAct?.Invoke(true);
    }
}

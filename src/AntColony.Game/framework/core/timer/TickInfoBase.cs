using System.Text.Json;
using System.Text.Json.Serialization;

namespace AntColony.Tavrik.Base;

/// <summary>What time tickers and frame tickers of the <see cref="TimerMgr"/> share.</summary>
public abstract class TickInfoBase
{
    internal const int PoolCapacity = 256;

    internal static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public long TickId { get; set; }

    public int TotalCount { get; set; }

    public int CurCount { get; set; }

    public bool IsPause { get; set; }

    /// <summary>A locked ticker keeps stepping past its count and cannot be paused or cancelled.</summary>
    public bool IsLock { get; set; }

    public bool FristCalled { get; set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnStartCallBack { get; set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnStepCallBack { get; set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnEndCallBack { get; set; }

    /// <summary>The call stack that started the ticker, for diagnostics.</summary>
    public string? Caller { get; set; }

    public override string ToString() => JsonSerializer.Serialize(this, GetType(), Indented);

    public virtual void Free()
    {
        TickId = TotalCount = CurCount = 0;
        IsPause = IsLock = FristCalled = false;
        OnStartCallBack = OnStepCallBack = OnEndCallBack = null;
        Caller = null;
    }

    /// <summary>Runs one frame down, making the start or step call when it is due.</summary>
    internal abstract void Advance();

    private protected void CallStartOrStep()
    {
        var callback = FristCalled ? OnStepCallBack : OnStartCallBack;
        FristCalled = true;
        TimerMgr.SafeCall(this, callback);
    }
}

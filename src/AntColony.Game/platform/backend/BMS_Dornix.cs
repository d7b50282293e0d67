namespace AntColony.Platform;

/// <summary>The configuration of the store edition.</summary>
public sealed class BMS_Dornix : BMS_Base
{
    public DataInfo? data;

    public sealed class DataInfo : FullScreenRule
    {
        public bool touch_Open;
        public float nativeAd_showTime;
        public int nativeAd_otherAd;
        public bool finish_Open;
        public int finish_Count;
        public bool fanpai_OpenNative;
        public bool catchPets_Open;
        public bool stop_OpenNative;
        public bool stop_OpenBanner;
        public bool native_fuhua_Open;
        public int native_fuhua_Count;
        public bool banner_fuhua_Open;
        public int banner_fuhua_Count;
        public int banner_fuhua_ShowTime;
        public NativeInfo[] NativeSeting = [];

        /// <summary>The timers of the native ad: first in battle, then on the main land.</summary>
        public NativeAllInfo[] NativeAllSeting = [];

        public NativeClose? uiOut;
        public string? natId;

        /// <summary>The seconds between two feeds of the store bridge.</summary>
        public int adCoolTime;

        /// <summary>Whether the address lock counts for touch ads.</summary>
        public bool IP_switch;

        public sealed record NativeInfo(bool Native_Open, int Native_Count, bool Banner_Open);

        public sealed record NativeAllInfo(bool Time_Open, int Time_Count, bool Operate_Open, int Operare_Count);

        public sealed record NativeClose(bool uiOpen, int uiCount);
    }
}

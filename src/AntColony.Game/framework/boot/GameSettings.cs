namespace AntColony.Framework;

/// <summary>The keys, codes and account ids in <c>content/settings.yaml</c>.</summary>
public sealed class GameSettings
{
    public static GameSettings Current => field ??= Binder.Read<GameSettings>(ContentFiles.ReadData("settings.yaml"));

    /// <summary>The 32 characters of the key that the save files are encrypted with.</summary>
    public string SaveKey { get; set; } = "";

    /// <summary>The page that the rating prompt opens, by edition.</summary>
    public Dictionary<EPlatform, string> StorePages { get; set; } = [];

    /// <summary>The content of the debug marker file that turns on test mode.</summary>
    public string DebugAccessCode { get; set; } = "";

    /// <summary>The 32 digits of the key of <see cref="SEncryption"/>.</summary>
    public string CipherKey { get; set; } = "";

    /// <summary>The hidden information panel's text, enciphered with <see cref="CipherKey"/>.</summary>
    public string ProductText { get; set; } = "";

    public string CompanyName { get; set; } = "";

    public string CompanyAddress { get; set; } = "";

    /// <summary>Real seconds that the desktop host's simulated rewarded video lasts.</summary>
    public float VideoSeconds { get; set; }

    public AdIds Ads { get; set; } = new();

    public Dictionary<EPlatform, SdkConfig> Editions { get; set; } = [];

    /// <summary>How large the log of the backend in the process may grow.</summary>
    public LogSize BackendLog { get; set; } = new();

    /// <summary>
    /// A log is set aside at <see cref="FileBytes"/>, and the newest <see cref="KeptFiles"/> that were are kept.
    /// </summary>
    public sealed class LogSize
    {
        public long FileBytes { get; set; }

        public int KeptFiles { get; set; }
    }

    /// <summary>The placement ids that belong to no edition's row.</summary>
    public sealed class AdIds
    {
        public string SplashId { get; set; } = "";

        /// <summary>Stands in for an empty list of native ids from the backend.</summary>
        public string DefaultNativeId { get; set; } = "";

        /// <summary>Used while the scheduler has no native ids at all.</summary>
        public string FallbackNativeId { get; set; } = "";

        public string MediationRewardId { get; set; } = "";

        public string MediationFullScreenId { get; set; } = "";
    }
}

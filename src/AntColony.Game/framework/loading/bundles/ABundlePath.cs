namespace AntColony.Tavrik.Base;

/// <summary>Where the packed bundles lie.</summary>
public static class ABundlePath
{
    /// <summary>The folder that <c>./dev pack</c> fills.</summary>
    public static string StreammingFolder => Bundle.PackageFolder.Replace('\\', '/');

    /// <summary>The desktop build reads the same layout as the Android one.</summary>
    public static string PlatformString => "Android";

    public static string StreamingFolderNameInPlatform => "StreamingAssets";

    /// <summary>Files known to be in the package. One of these that cannot be opened is damaged rather than missing.</summary>
    public static HashSet<string> AllFilesInPkg { get; } = [];

    public static bool AssetExists(string relPath, string relParent) => AllFilesInPkg.Contains(Join(relParent, relPath));

    public static string GetAbsoluteUrl(string relPath, string relParent) => Join(StreammingFolder, Join(relParent, relPath));

    private static string Join(string parent, string path) => parent.Length == 0 ? path : $"{parent}/{path}";
}

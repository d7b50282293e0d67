namespace AntColony.Engine.Assets;

/// <summary>Loads assets by address, and brings their files up to date from the catalogue's update source.</summary>
public static class Addresses
{
    private static UpdateSource? updates;

    private static UpdateSource Source => updates ?? throw new InvalidOperationException("The catalogue names no update source.");

    /// <summary>Answers on a later frame; with null when the address is unknown or its file is broken.</summary>
    public static Operation<Asset?> Load(string address) =>
        Catalogue.FindAddress(address) is { } source ? source.LoadAsync() : Later.Run<Asset?>(() => null);

    public static void Release(Asset asset) => asset.Unload();

    /// <summary>Puts earlier downloads into use.</summary>
    public static Operation Initialise()
    {
        string location = Catalogue.Current.Updates;
        updates = location.Length == 0 ? null : new UpdateSource(location, Path.Combine(App.DataFolder, "Downloads"));
        if (ContentFiles.Downloads != updates?.Folder)
        {
            ContentFiles.Downloads = updates?.Folder;
        }

        return Later.Run(() => true);
    }

    /// <summary>The names of the groups that differ from the update source's; none when there is no source.</summary>
    public static Operation<IReadOnlyList<string>> CheckForUpdates()
    {
        var catalogue = Catalogue.Current;
        return Jobs.RunAsync<IReadOnlyList<string>>(async () => updates is null ? [] : await updates.ChangedGroups(catalogue));
    }

    /// <summary>The update source's present lists of these groups.</summary>
    public static Operation<IReadOnlyList<AddressGroup>> Update(IReadOnlyList<string> groups) =>
        Jobs.Run<IReadOnlyList<AddressGroup>>(() => [.. groups.Select(Source.Group)]);

    /// <summary>The bytes that <see cref="Download"/> would fetch.</summary>
    public static Operation<long> DownloadSize(IReadOnlyList<string> keys) =>
        Jobs.Run(() => Source.Stale(keys).Sum(file => file.Size));

    public static Download Download(IReadOnlyList<string> keys) => new(Source, keys);
}

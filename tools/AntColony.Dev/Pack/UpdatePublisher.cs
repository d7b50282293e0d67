using System.Text.Json;

namespace AntColony.Dev.Pack;

/// <summary>Writes the addressed files with their index: what the catalogue's update source has to serve.</summary>
public static class UpdatePublisher
{
    /// <summary>Replaces the folder's contents, and returns how many files were published.</summary>
    public static int Publish(string folder)
    {
        var sources = Catalogue.Current.Addresses.SelectMany(rule => rule.Sources);
        var files = sources.Select(source => source.File).Distinct().ToList();
        PackCommand.Empty(folder);
        files.ForEach(file => AtomicFile.Write(Path.Combine(folder, file), ContentFiles.ReadText(file)));
        var index = files.Select(file => PublishedFile.Of(file, File.ReadAllBytes(Path.Combine(folder, file))));
        AtomicFile.Write(Path.Combine(folder, PublishedFile.IndexFile), JsonSerializer.Serialize(index));
        return files.Count;
    }
}

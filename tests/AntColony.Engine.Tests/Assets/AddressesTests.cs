/*
 * Checks how addresses map to content files and how changed files are fetched from an update
 * folder. The constructor writes a catalogue that maps News/ to news/ and points its updates at a
 * scratch folder, which Publish fills with files and an index. An update runs in order:
 * Initialise, CheckForUpdates, Update for the changed keys, then DownloadSize and Download.
 */
using System.Text;
using System.Text.Json;

namespace AntColony.Engine.Tests;

public class AddressesTests : StageTest
{
    private readonly string source;

    public AddressesTests()
    {
        source = Path.Combine(Scratch, "updates");
        WriteContent("catalogue.yaml", $$"""
            addresses: [{prefix: News/, folder: news/, kind: text, suffixes: [.json]}]
            updates: '{{source}}'
            """);
    }

    [Fact]
    public void Addresses_ignore_case_and_cannot_leave_their_folder()
    {
        WriteContent("news/Old/Day.json", "1");
        WriteContent("secret.json", "2");
        Assert.True(Catalogue.HasAddress("news/old/DAY.json"));
        // The file does exist in the content folder, so only the climb out of news/ makes this
        // false.
        Assert.False(Catalogue.HasAddress("News/../secret.json"));
        Assert.False(Catalogue.HasAddress("News/"));
    }

    [Fact]
    public void Only_what_differs_is_downloaded_and_a_broken_update_is_taken_up_again()
    {
        WriteContent("news/same.json", "same");
        Publish(("news/same.json", "same"), ("news/a.json", "12"), ("news/b.json", "345678"));
        // The damage is as long as the real text, six bytes, so a comparison of sizes alone would
        // miss it. The index still describes the real text.
        File.WriteAllText(Path.Combine(source, "news/b.json"), "damage");
        var keys = ChangedKeys();
        // Two bytes for a.json and six for b.json; same.json already matches and costs nothing.
        Assert.Equal(8, Await(Addresses.DownloadSize(keys)).Result);
        var broken = Await(Addresses.Download(keys));
        // Only a.json arrived: 2 of 8 bytes is 0.25.
        Assert.Equal((true, 0.25f), (broken.Failed, broken.Progress));
        Assert.Null(Await(Addresses.Load("News/b.json")).Result);

        File.WriteAllText(Path.Combine(source, "news/b.json"), "345678");
        keys = ChangedKeys();
        // The a.json fetched by the failed attempt is kept, so only the six bytes of b.json
        // remain.
        Assert.Equal(6, Await(Addresses.DownloadSize(keys)).Result);
        Assert.False(Await(Addresses.Download(keys)).Failed);
        Assert.Equal("345678", Assert.IsType<TextFile>(Await(Addresses.Load("News/b.json")).Result).Text);
        Assert.Empty(Await(Addresses.CheckForUpdates()).Result!);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("news/../../GameRes/LocalData.json")]
    [InlineData("catalogue.yaml")]
    public void The_check_fails_on_a_missing_index_or_one_that_names_a_foreign_file(string? file)
    {
        if (file is not null)
        {
            // The named file is really written, so the check has to fail because of its name: one
            // leaves the folder, the other lies under no address.
            Publish((file, "x"));
        }

        Await(Addresses.Initialise());
        Assert.True(Await(Addresses.CheckForUpdates()).Failed);
    }

    /// <summary>
    /// Requires that an operation is unfinished when returned and finished after exactly one step.
    /// It does not look at Failed, so callers check that themselves.
    /// </summary>
    private static T Await<T>(T operation)
        where T : Operation
    {
        Assert.False(operation.IsDone);
        Step();
        Assert.True(operation.IsDone);
        return operation;
    }

    /// <summary>
    /// Assert.Single also demands that all changes come under one entry, whose keys are the
    /// addresses to download.
    /// </summary>
    private static IReadOnlyList<string> ChangedKeys()
    {
        Await(Addresses.Initialise());
        return Assert.Single(Await(Addresses.Update(Await(Addresses.CheckForUpdates()).Result!)).Result!).Keys;
    }

    private void Publish(params (string Path, string Text)[] files)
    {
        // GetFullPath resolves any ".." for the write, while the index below keeps the path as it
        // was given.
        Array.ForEach(files, file => AtomicFile.Write(Path.GetFullPath(Path.Combine(source, file.Path)), file.Text));
        var index = files.Select(file => PublishedFile.Of(file.Path, Encoding.UTF8.GetBytes(file.Text)));
        AtomicFile.Write(Path.Combine(source, PublishedFile.IndexFile), JsonSerializer.Serialize(index));
    }
}

/*
 * Defines the gallery command and runs it. The parsed arguments become a GalleryContext, which
 * every exhibit found by Discovery draws with in turn. Errors are counted through the log while
 * they draw, and the exit code is 0 only if there were none and some picture was asked for.
 */
using System.CommandLine;

namespace AntColony.Dev.Gallery;

/// <summary>Writes a picture of every view, model and terrain, and fails on any logged error.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language =
            new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("zh", "en", "ja", "ko");
        var only =
            new Option<string>("--only") { HelpName = "A,B", Description = "Only the pictures with one of these in their name" };
        var command = new Command("gallery", "Draw every view, model and terrain") { folder, language, only };
        var launch = new LaunchArguments(command);
        // Without --only the filter list is empty, which GalleryContext.Wants takes as a wish for
        // every picture.
        command.SetAction(parsed => Run(new GalleryContext(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only)?.Split(',') ?? [],
            launch.Read(parsed, () => "") with { Language = parsed.GetValue(language) })));
        return command;
    }

    private static int Run(GalleryContext context)
    {
        var errors = 0;
        // Subscribed before the content is set up, so that errors logged there count too.
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error && !TraceLog.IsTrace(entry))
            {
                errors++;
                Console.Error.WriteLine(entry);
            }
        };
        GameSession.UseContent();
        using (context)
        {
            Discovery.All<IExhibit>().ForEach(exhibit => Log.Guard(() => exhibit.Draw(context)));
        }

        Console.WriteLine($"{context.Written} pictures, {errors} errors");
        // A filter that matches no picture leaves Written at 0 and so fails the command.
        return errors == 0 && context.Written > 0 ? 0 : 1;
    }
}

/*
 * Defines the look command, which draws templates in a window of its own without booting the game.
 * It turns the given folders and templates into one list and hands that to FieldShot or to a
 * method of ContactSheet. Only one kind of picture is made: --field goes before --clips, --clips
 * before --sides, and plain portraits are the default.
 */
using System.CommandLine;
using AntColony.Desktop.Windowing;

namespace AntColony.Dev.Gallery;

/// <summary>A quick picture of some models, without starting the game.</summary>
internal static class LookCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("PNG");
        var models = new Argument<string[]>("TEMPLATE")
        {
            Description = "Templates or folders, such as models/soldiers",
            Arity = ArgumentArity.OneOrMore,
        };
        var sides = new Option<bool>("--sides") { Description = "Each model from six angles" };
        // The value may be left out, so the action asks GetResult whether the option was given at
        // all and GetValue what came with it.
        var clips = new Option<string?>("--clips")
        {
            Description = "Strips of all clips, or of the one named",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var field = new Option<string?>("--field")
        {
            HelpName = "X,Y,Z,PITCH",
            Description = "All together in the world, from the battle camera or from this pose",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("look", "Draw some models") { file, models, sides, clips, field };
        command.SetAction(parsed =>
        {
            GameSession.UseContent();
            // The display must be there before the window that opens on it.
            VirtualDisplay.Ensure();
            using var window = new GameWindow(Display.Width, Display.Height);
            Log.Written += entry => Console.Error.WriteLine(entry);
            // A path with no templates below it is taken as a template itself, so folders and
            // single models can be mixed.
            var templates = parsed.GetRequiredValue(models).SelectMany(path => ModelFiles.In(path).DefaultIfEmpty(path)).ToList();
            var png = parsed.GetRequiredValue(file);
            if (parsed.GetResult(field) is not null)
            {
                var text = parsed.GetValue(field);
                // Brackets make the text a list: 0,52,-42,55 is parsed as [0,52,-42,55].
                var pose = text is null ? FieldShot.BattlePose : DataNode.Parse($"[{text}]", field.Name).As<Vector4>();
                FieldShot.Take(window, templates, pose, png);
            }
            else if (parsed.GetResult(clips) is not null)
            {
                // A null name, from --clips without a value, draws every clip.
                ContactSheet.OfClips(window, templates, png, parsed.GetValue(clips));
            }
            else if (parsed.GetValue(sides))
            {
                ContactSheet.OfSides(window, templates, png);
            }
            else
            {
                ContactSheet.OfModels(window, templates, png);
            }
        });
        return command;
    }
}

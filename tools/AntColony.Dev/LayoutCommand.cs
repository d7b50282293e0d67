/*
 * Builds the layout command, which runs the game's loop with the layout editor as its scene and
 * the launch options that the user gave.
 */
using System.CommandLine;

namespace AntColony.Dev;

/// <summary>Opens the editor of enemy layouts in a window.</summary>
public static class LayoutCommand
{
    public const string Scene = "scenes/LayoutEditor";

    public static Command Create()
    {
        var command = new Command("layout", "Places monsters by clicking, and saves the layout under the data folder");
        var launch = new LaunchArguments(command);
        command.SetAction(parsed =>
        {
            // Subscribed before the loop starts, so no early entry is missed; entries of other
            // levels print as an empty string.
            Log.Written += entry => Console.Write(entry.Level == LogLevel.Info ? entry.Text + Environment.NewLine : "");
            return RunLoop.Play(launch.Read(parsed, () => Path.GetFullPath("artifacts/layouts")) with { Scene = Scene });
        });
        return command;
    }
}

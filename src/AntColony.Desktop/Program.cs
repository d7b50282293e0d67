/*
 * Ties the root command to RunLoop.Play, which gets the options LaunchArguments reads from the
 * parsed line.
 */
using System.CommandLine;
using AntColony.Desktop.Launch;

var command = new RootCommand("Ant Colony");
var launch = new LaunchArguments(command);
command.SetAction(parsed => RunLoop.Play(launch.Read(parsed, () => LaunchOptions.UserDataFolder)));
return LaunchArguments.Run(command, args);

/*
 * Gathers the developer tools as subcommands of one root command and runs the one named in the
 * arguments.
 */
using System.CommandLine;
using AntColony.Dev;
using AntColony.Dev.Bench;
using AntColony.Dev.Campaign;
using AntColony.Dev.Check;
using AntColony.Dev.Gallery;
using AntColony.Dev.Pack;
using AntColony.Dev.Soak;

var tools = new RootCommand("Ant Colony's developer tools")
{
    DriveCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    LookCommand.Create(),
    BenchCommand.Create(),
    CampaignCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    SittingCommand.Create(),
    PackCommand.Create(),
    LayoutCommand.Create(),
};
// The result becomes the exit code of the process, by which scripts can tell failure.
return LaunchArguments.Run(tools, args);

/*
 * Declares the game's command-line options, checks their values and turns them into LaunchOptions.
 * The constructor adds the options to a command; Run parses the arguments and invokes that
 * command, and Read collects the values from the parse result. A custom parser that dislikes a
 * value records an error through Refuse, and Run throws the first error as a LaunchException
 * before the command is invoked.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace AntColony.Desktop.Launch;

/// <summary>The command-line options of the game, which the developer tools share.</summary>
public sealed class LaunchArguments
{
    /// <summary>
    /// Both limits are inclusive and apply to width and height alike.
    /// </summary>
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    private readonly Option<string> data =
        new("--data") { HelpName = "DIR", Description = "The folder for saves and preferences" };

    private readonly Option<EPlatform?> edition = new("--edition")
    {
        HelpName = "N",
        Description = "The edition to run as, 1 to 10 (default 7)",
        CustomParser = ParseEdition,
    };

    private readonly Option<Uri?> backend = new("--backend")
    {
        HelpName = "URL",
        Description = "Use this backend instead of one inside the game",
        CustomParser = ParseBackend,
    };

    private readonly Option<string> assets = new("--assets") { Description = "Where assets come from (default resources)" };

    private readonly Option<(int, int)?> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size (default 540x960)",
        CustomParser = ParseSize,
    };

    public LaunchArguments(Command command)
    {
        // Other words become parse errors, so Read needs to compare with "bundles" only; an absent
        // option counts as resources.
        assets.AcceptOnlyFromAmong("resources", "bundles");
        foreach (var option in (Option[])[data, edition, backend, assets, size])
        {
            command.Options.Add(option);
        }
    }

    /// <summary>
    /// Runs a command line. Bad options, bad content and a failed launch each end in one line and a failure code.
    /// </summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        // Set before parsing, so that numbers are read and written the same way whatever the
        // system's locale, on later threads too.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var parsed = command.Parse(arguments);
        try
        {
            // Only the first mistake is shown, with its line breaks turned into spaces to keep it
            // on one line. The default exception handler is off because it would catch a
            // LaunchException from the command before the catch below could.
            return parsed.Errors is [var mistake, ..]
                ? throw new LaunchException(
                    $"{mistake.Message.ReplaceLineEndings(" ").Replace("\t", "")} (--help lists the options)")
                : parsed.Invoke(
                    new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is LaunchException or ContentException)
        {
            // Other exceptions are not caught here and leave Run with their stack trace intact.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// The default folder is asked for only when --data is absent.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed, Func<string> defaultDataFolder)
    {
        var options = new LaunchOptions
        {
            DataFolder = parsed.GetValue(data) ?? defaultDataFolder(),
            Edition = parsed.GetValue(edition),
            Backend = parsed.GetValue(backend),
            FromBundles = parsed.GetValue(assets) == "bundles",
        };
        // Size is set in a second step so that, without --size, the record's own default of
        // 540x960 stands.
        return options with { Size = parsed.GetValue(size) ?? options.Size };
    }

    /// <summary>
    /// Text that is no number and a number that EPlatform does not define are refused alike.
    /// </summary>
    private static EPlatform? ParseEdition(ArgumentResult result) =>
        int.TryParse(result.Tokens[0].Value, out var number) && Enum.IsDefined((EPlatform)number)
            ? (EPlatform)number
            : Refuse<EPlatform?>(result, "--edition takes a number from 1 to 10.");

    private static Uri? ParseBackend(ArgumentResult result) =>
        Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && WebTransfer.IsAllowed(address)
            ? address
            : Refuse<Uri>(result, "--backend takes an https address, or an http address on this machine.");

    /// <summary>
    /// "540x960" splits into 540 and 960 and gives (540, 960). A side that is no number counts as 0
    /// and so falls below the smallest side; "540" or "1x2x3" has the wrong number of sides and is
    /// refused too.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult result) =>
        result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? (width, height)
            : Refuse<(int, int)?>(result, $"--size takes a size such as 540x960, each side {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// The returned default is only a filler: the recorded error makes Run throw before the value
    /// is read.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string reason)
    {
        result.AddError(reason);
        return default;
    }
}

/*
 * Runs the backend as a console program until SIGINT or SIGTERM. The arguments become a table of
 * options, from which the log limit, the switches and the certificate are read before the log is
 * opened and the server started. The exit code is 0 after help or a stop by signal, and 1 after
 * one of the failures caught below, which prints its message and the usage.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using AntColony.Backend;

string usage = $"""
    Options: --listen ADDRESS:PORT   default 127.0.0.1:5080
             --switches FILE         default: the shipped switches.json
             --certificate FILE.pem  serve HTTPS, which any address but loopback requires
             --key FILE.pem          the certificate's private key, when it is in a file of its own
             --log FILE              where reported events go, a line each; default {RotatingLog.DefaultFile}
             --log-bytes N           the size at which the log is set aside as FILE.1; default {LogLimit.Default.FileBytes}
             --log-files N           how many logs that were set aside are kept; default {LogLimit.Default.KeptFiles}
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(usage);
    return 0;
}

try
{
    var given = Options(args);
    var limit = new LogLimit(
        given.TryGetValue("log-bytes", out var bytes)
            ? long.Parse(bytes, CultureInfo.InvariantCulture)
            : LogLimit.Default.FileBytes,
        given.TryGetValue("log-files", out var files)
            ? int.Parse(files, CultureInfo.InvariantCulture)
            : LogLimit.Default.KeptFiles);
    var options = new BackendOptions
    {
        EndPoint = IPEndPoint.Parse(given.GetValueOrDefault("listen", "127.0.0.1:5080")),
        Switches = Switches.Load(given.GetValueOrDefault("switches", Switches.ShippedFile)),
        Certificate = given.TryGetValue("certificate", out var file)
            ? X509Certificate2.CreateFromPemFile(file, given.GetValueOrDefault("key"))
            : null,
    };
    // Start makes the same check, but by then the log's constructor would have created its file; a
    // bad address refused here leaves none behind.
    BackendServer.Check(options.EndPoint, options.Certificate);
    // Declared before the server and so disposed after it, which lets the server stop while the
    // log can still take reports.
    using var log = new RotatingLog(given.GetValueOrDefault("log", RotatingLog.DefaultFile), limit, Console.Error.WriteLine);
    using var server = BackendServer.Start(options with { Log = log });
    Console.WriteLine($"Listening on {server.Address}");

    var stopped = new TaskCompletionSource();
    void Stop(PosixSignalContext signal)
    {
        // Without this the signal's default handling would end the process before the server and
        // the log are disposed. A second signal finds the task already completed, which
        // TrySetResult allows.
        signal.Cancel = true;
        stopped.TrySetResult();
    }

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    await stopped.Task;
    return 0;
}
catch (Exception failure) when (failure is ArgumentException or FormatException or OverflowException or IOException
    or UnauthorizedAccessException or SocketException or JsonException or CryptographicException or InvalidDataException)
{
    Console.Error.WriteLine($"{failure.Message}\n{usage}");
    return 1;
}

// Each option is "--name value" or "--name=value", and a later one counts over an earlier one.
static Dictionary<string, string> Options(string[] args)
{
    string[] known = ["listen", "switches", "certificate", "key", "log", "log-bytes", "log-files"];
    var given = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
    for (var i = 0; i < args.Length; i++)
    {
        // Only the first = splits, so --log=a=b names the file a=b; without one the value is null
        // and the next argument is taken.
        var (name, value) = args[i].Split('=', 2) is [var option, var text] ? (option, text) : (args[i], null);
        if (!name.StartsWith("--", StringComparison.Ordinal) || !known.Contains(name[2..], StringComparer.OrdinalIgnoreCase))
        {
            throw new ArgumentException($"There is no option {name}.");
        }

        // Moves i past the value, so that it is not read as an option; --log --key therefore logs
        // to a file named --key.
        given[name[2..]] = value ?? (i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{name} needs a value."));
    }

    return given;
}

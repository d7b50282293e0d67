using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using AntColony.Backend;
using Microsoft.Extensions.Configuration;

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
    var given = new ConfigurationBuilder().AddCommandLine(args).Build();
    var limit = new LogLimit(
        given["log-bytes"] is { } bytes ? long.Parse(bytes, CultureInfo.InvariantCulture) : LogLimit.Default.FileBytes,
        given["log-files"] is { } files ? int.Parse(files, CultureInfo.InvariantCulture) : LogLimit.Default.KeptFiles);
    var options = new BackendOptions
    {
        EndPoint = IPEndPoint.Parse(given["listen"] ?? "127.0.0.1:5080"),
        Switches = Switches.Load(given["switches"] ?? Switches.ShippedFile),
        Certificate = given["certificate"] is { } file ? X509Certificate2.CreateFromPemFile(file, given["key"]) : null,
    };
    BackendServer.Check(options.EndPoint, options.Certificate);
    using var log = new RotatingLog(given["log"] ?? RotatingLog.DefaultFile, limit, Console.Error.WriteLine);
    using var server = BackendServer.Start(options with { Log = log });
    Console.WriteLine($"Listening on {server.Address}");

    var stopped = new TaskCompletionSource();
    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stopped.TrySetResult();
    }

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    await stopped.Task;
    return 0;
}
catch (Exception failure) when (failure is ArgumentException or FormatException or OverflowException or IOException
    or UnauthorizedAccessException or SocketException or JsonException or CryptographicException)
{
    Console.Error.WriteLine($"{failure.Message}\n{usage}");
    return 1;
}

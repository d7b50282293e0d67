using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using AntColony.Backend;
using Microsoft.Extensions.Configuration;

const string Usage = """
    Options: --listen ADDRESS:PORT   default 127.0.0.1:5080
             --switches FILE         default: the shipped switches.json
             --certificate FILE.pem  serve HTTPS, which any address but loopback requires
             --key FILE.pem          the certificate's private key, when it is in a file of its own
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

try
{
    var given = new ConfigurationBuilder().AddCommandLine(args).Build();
    using var server = BackendServer.Start(new BackendOptions
    {
        EndPoint = IPEndPoint.Parse(given["listen"] ?? "127.0.0.1:5080"),
        Switches = Switches.Load(given["switches"] ?? Switches.ShippedFile),
        Certificate = given["certificate"] is { } file ? X509Certificate2.CreateFromPemFile(file, given["key"]) : null,
        Log = Console.Out,
    });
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
catch (Exception failure)
    when (failure is ArgumentException or FormatException or IOException or JsonException or CryptographicException)
{
    Console.Error.WriteLine($"{failure.Message}\n{Usage}");
    return 1;
}

using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace AntColony.Game.Tests;

/// <summary>
/// Runs a test's body in a process of its own, since the game lives in singletons that cannot be reset. The body may
/// capture plain values, such as a theory's arguments or a folder's path. Any error that it leaves in the log fails it,
/// but for the game's trace lines (<see cref="TraceLog"/>).
/// </summary>
public static class Sandbox
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string Bare = "bare";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static readonly List<LogEntry> errors = [];

    /// <summary>Runs the body on an empty stage, with the content readable and a fresh data folder.</summary>
    public static void Run(Action body) => RunApart(body);

    /// <summary>Runs the body on the real game, booted without a window from an empty save.</summary>
    public static void Play(Action<Pilot> body) => RunApart(body);

    /// <summary>Runs the body on the real game, booted without a window with its saves in the given folder.</summary>
    public static void PlayIn(string dataFolder, Action<Pilot> body) => RunApart(body, dataFolder: dataFolder);

    /// <summary>Runs the body on the real game booted from an empty save, once every screen has been put away.</summary>
    public static void PlayBare(Action<Pilot> body) => RunApart(body, bare: true);

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public static List<LogEntry> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    /// <summary>The entry of the sandbox process; the test runner never calls it.</summary>
    public static int Main(string[] args)
    {
        var method = (MethodInfo)typeof(Sandbox).Module.ResolveMethod(int.Parse(args[0]))!;
        using var data = new ScratchFolder();
        (App.DataFolder, Jobs.Lockstep) = (data.Path, true);
        Rng.Seed(1);
        GameSession.UseContent();
        Log.Written += entry => errors.AddRange(entry.Level >= LogLevel.Error && !TraceLog.IsTrace(entry) ? [entry] : []);
        try
        {
            var target = method.IsStatic ? null : Unpack(method.DeclaringType!, args[1]);
            string? folder = args.Length > 3 ? args[3] : null;
            using var game = method.GetParameters().Length == 0 ? null
                : folder is null ? Pilot.Boot() : Pilot.Boot(launch => launch with { DataFolder = folder });
            if (game is not null && args[2] == Bare)
            {
                UI.Screens.Empty(game);
            }

            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, game is null ? [] : [game], null);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        finally
        {
            errors.Distinct().Take(5).ToList().ForEach(entry => Console.Error.WriteLine(entry));
        }

        return errors.Count == 0 ? 0 : 1;
    }

    private static void RunApart(Delegate body, bool bare = false, string? dataFolder = null)
    {
        string[] arguments =
        [
            typeof(Sandbox).Assembly.Location, $"{body.Method.MetadataToken}", Pack(body.Target), bare ? Bare : "booted",
            .. dataFolder is null ? Array.Empty<string>() : [dataFolder],
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The test hangs.");
        }

        if (process.ExitCode != 0)
        {
            Assert.Fail(output.Result + complaints.Result);
        }
    }

    private static IEnumerable<FieldInfo> Captured(Type closure) =>
        closure.GetFields(AnyMember).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    /// <summary>An enclosing closure or test class is carried field by field too.</summary>
    private static bool IsScope(FieldInfo field) => field.Name.Contains("<>", StringComparison.Ordinal);

    private static string Pack(object? closure) => JsonSerializer.Serialize(closure is null
        ? []
        : Captured(closure.GetType()).ToDictionary(
            field => field.Name,
            field => IsScope(field) ? Pack(field.GetValue(closure)) : JsonSerializer.Serialize(field.GetValue(closure), Json)));

    private static object Unpack(Type type, string packed)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(packed)!;
        var closure = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in Captured(type).Where(field => values.ContainsKey(field.Name)))
        {
            var text = values[field.Name];
            var value = IsScope(field) ? Unpack(field.FieldType, text) : JsonSerializer.Deserialize(text, field.FieldType, Json);
            field.SetValue(closure, value);
        }

        return closure;
    }
}

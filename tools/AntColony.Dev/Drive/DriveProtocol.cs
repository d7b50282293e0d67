/*
 * Turns one line of JSON into calls on the pilot and the result into a JSON object. Answer parses
 * the line, Obey picks the command by its "do" field, and small readers check the fields and throw
 * when one is missing or malformed. Answer turns the expected exceptions into "ok": false with the
 * message, so the caller can go on with the next line, though frames that ran before the failure
 * stay run. After "close" the pilot is disposed, and the caller must stop at IsClosed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AntColony.Dev.Drive;

/// <summary>Answers drive commands: one JSON object in, one out.</summary>
internal sealed class DriveProtocol(Pilot pilot)
{
    /// <summary>
    /// 604,800 seconds, which at 30 frames a second is 18,144,000 frames and fits the int that the
    /// pilot counts them in.
    /// </summary>
    private const double LongestWait = 7 * 24 * 3600;

    public bool IsClosed { get; private set; }

    public JsonObject Answer(string line)
    {
        // A field of the wrong JSON kind surfaces as InvalidOperationException. An exception of a
        // type not listed below leaves Answer and ends the drive loop.
        try
        {
            var answer = Obey(JsonNode.Parse(line) as JsonObject ?? throw new PilotException("A command is a JSON object."));
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception error) when (error is PilotException or JsonException or InvalidOperationException or FormatException
            or ArgumentException or IOException or UnauthorizedAccessException)
        {
            return new JsonObject { ["ok"] = false, ["error"] = error.Message };
        }
    }

    /// <summary>
    /// Without "seconds", a step of 1/30 s rounds to exactly one frame. For a tap "at" wins over
    /// "path", and "hit" is null when nothing lies under the point.
    /// </summary>
    private JsonObject Obey(JsonObject command) => Text(command, "do") switch
    {
        "step" => Done(() => pilot.Step(Seconds(command, Pilot.FrameSeconds))),
        "until" => Done(() => pilot.Until(Text(command, "view"), Seconds(command, 30))),
        "tap" => new() { ["hit"] = command["at"] is { } at ? pilot.Tap(Point(at)) : pilot.Tap(Text(command, "path")) },
        "drag" => Done(() => pilot.Drag(Points(command), Seconds(command, 1))),
        "key" => Done(() => pilot.Press(KeyNamed(Text(command, "name")))),
        "type" => Done(() => pilot.Type(Text(command, "text"))),
        "views" => new() { ["views"] = ListOf(pilot.Views, name => name) },
        "find" => Describe(pilot.Find(Text(command, "path"))),
        "objects" => new() { ["objects"] = ListOf(Stage.FindAllByTag(Text(command, "tag")), Locate) },
        "notify" => Done(() => Notify(Text(command, "key"), command["args"]?.AsArray() ?? [])),
        "log" => new() { ["entries"] = ListOf(pilot.TakeLog(), Describe) },
        "shot" => Done(() => pilot.Shot(Text(command, "file"))),
        "close" => Done(Close),
        var unknown => throw new PilotException($"There is no command '{unknown}'."),
    };

    private void Close()
    {
        pilot.Dispose();
        IsClosed = true;
    }

    private static void Notify(string key, JsonArray arguments)
    {
        // Converted in full before the key is sent, so a bad argument sends nothing. 3 becomes an
        // int, but 2.5 and 3000000000, which is too large for an int, become floats.
        object[] values = [.. arguments.Select(Argument)];
        Log.Guard(() => EventManager.Instance.Notify(key, values));
    }

    /// <summary>Bus listeners unbox whole numbers as int and others as float.</summary>
    private static object Argument(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => (string)node!,
        JsonValueKind.True or JsonValueKind.False => (bool)node,
        JsonValueKind.Number when node.AsValue().TryGetValue(out int whole) => whole,
        JsonValueKind.Number => (float)node,
        _ => throw new PilotException("An argument is a text, a number, true or false."),
    };

    /// <summary>
    /// Text and sprite come from the object's own components, so a label on a child is not reported
    /// here.
    /// </summary>
    private JsonObject Describe(SceneObject thing)
    {
        var rect = pilot.RectOf(thing);
        var answer = new JsonObject
        {
            ["active"] = thing.IsActive,
            ["rect"] = Numbers(rect.X, rect.Y, rect.Width, rect.Height),
            ["children"] = ListOf(thing.Children, child => child.Name),
        };
        if (thing.Get<UiLabel>() is { } label)
        {
            answer["text"] = label.Text;
        }

        if (thing.Get<UiImage>() is { } image)
        {
            (answer["sprite"], answer["fill"]) = (image.ShownSprite?.Name, Rounded(image.Fill));
        }

        return answer;
    }

    private static JsonObject Describe(LogEntry entry) => new()
    {
        ["level"] = entry.Level == LogLevel.Warning ? "warning" : "error",
        ["text"] = $"{entry.Text}\n{entry.Stack}".TrimEnd(),
    };

    private JsonObject Locate(SceneObject thing)
    {
        var (world, window) = (thing.Position, pilot.RectOf(thing).Centre);
        return new()
        {
            ["name"] = thing.Name,
            ["world"] = Numbers(world.X, world.Y, world.Z),
            ["screen"] = Numbers(window.X, window.Y),
        };
    }

    private static JsonObject Done(Action action)
    {
        action();
        return [];
    }

    private static string Text(JsonObject command, string name) =>
        (string?)command[name] ?? throw new PilotException($"The command needs \"{name}\".");

    private static double Seconds(JsonObject command, double fallback) =>
        ((double?)command["seconds"] ?? fallback) is >= 0 and <= LongestWait and var seconds
            ? seconds
            : throw new PilotException("\"seconds\" must lie between zero and a week.");

    /// <summary>
    /// TryParse takes numbers as well as names, so "7" would pass without the test for a letter. An
    /// empty name fails TryParse first, and name[0] is not read.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Key key) && char.IsLetter(name[0])
            ? key
            : throw new PilotException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

    /// <summary>
    /// The sum is not finite if either number is not, so one test covers both; 1e39 overflows a
    /// float and is refused.
    /// </summary>
    private static Vector2 Point(JsonNode? node) =>
        node is JsonArray and [{ } x, { } y] && float.IsFinite((float)x + (float)y)
            ? new Vector2((float)x, (float)y)
            : throw new PilotException("A point is [x, y].");

    /// <summary>
    /// One point is enough, and presses and releases in place; an empty list is refused because
    /// Drag reads the first.
    /// </summary>
    private static List<Vector2> Points(JsonObject command) =>
        command["points"] is JsonArray { Count: > 0 } points
            ? [.. points.Select(Point)]
            : throw new PilotException("A drag needs \"points\".");

    private static JsonArray ListOf<T>(IEnumerable<T> items, Func<T, JsonNode?> convert) => [.. items.Select(convert)];

    private static JsonArray Numbers(params float[] values) => ListOf(values, Rounded);

    /// <summary>
    /// JSON has no infinity or NaN, so those become null; 12.34567 becomes 12.346.
    /// </summary>
    private static JsonNode? Rounded(float value) => float.IsFinite(value) ? Math.Round(value, 3) : null;
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http;

namespace AntColony.Backend;

/// <summary>A posted batch of events, and who sent it.</summary>
internal sealed record EventReport(EventReport.Sender From, IReadOnlyList<EventReport.Event> Events)
{
    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <exception cref="InvalidDataException">A field is missing or repeated.</exception>
    /// <exception cref="JsonException">The events are malformed.</exception>
    /// <exception cref="BadHttpRequestException">There are more events than any game sends at once.</exception>
    public static EventReport Read(IFormCollection form)
    {
        string Field(string name) => form[name] is [{ } value] ? value : throw new InvalidDataException($"Give {name} once.");

        var events = JsonSerializer.Deserialize<Event[]>(Field("d_data"), Form);
        if (events is null || events.Any(item => item is null))
        {
            throw new JsonException("d_data must be an array of events.");
        }

        if (events.Length > BackendServer.MaxEventsInReport)
        {
            throw new BadHttpRequestException(
                $"A report holds at most {BackendServer.MaxEventsInReport} events.", StatusCodes.Status413PayloadTooLarge);
        }

        return new(new(Field("app_name"), Field("version"), Field("channel"), Field("open_id"), Field("b_t")), events);
    }

    /// <summary>
    /// Writes a line of JSON for each event; its escaping keeps a sender from forging further lines. Nothing else may write to
    /// the log meanwhile.
    /// </summary>
    /// <returns>False when the log could not keep them.</returns>
    public bool WriteTo(TextWriter log, DateTimeOffset received)
    {
        foreach (var item in Events)
        {
            log.WriteLine(JsonSerializer.Serialize(new { received, From, Event = item }, Form));
        }

        if (log is RotatingLog rotating)
        {
            return rotating.TryFlush();
        }

        log.Flush();
        return true;
    }

    internal sealed record Sender(string App, string Version, string Channel, string Device, string FirstSeen);

    internal sealed record Event(string Act, string Wds, long T, string Tab1 = "", string Tab2 = "");
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ropewake.Engine.Storage;

/// <summary>Keeps the game's reports on this machine, a line of JSON each. A full journal takes the place of the one before it.</summary>
public sealed class AnalyticsJournal(string folder, TimeProvider calendar, long largestBytes = 1 << 20) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.older.jsonl";

    private static readonly JsonSerializerOptions Form = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private Task writes = Task.CompletedTask;

    /// <summary>Returns at once. The report's data must not change afterwards.</summary>
    public void Append(AnalyticsReport report)
    {
        var line = new Line(calendar.GetUtcNow(), report.Channel, report.Name, report.Data);
        writes = writes.ContinueWith(_ => Write(line), TaskScheduler.Default);
    }

    /// <summary>Waits for the lines that are still on their way.</summary>
    public void Dispose() => writes.Wait();

    private void Write(Line line)
    {
        try
        {
            byte[] bytes = [.. JsonSerializer.SerializeToUtf8Bytes(line, Form), (byte)'\n'];
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length + bytes.Length > largestBytes)
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(file.FullName, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A lost report is not worth the player's attention, and the save speaks up about a disk that takes nothing.
        }
    }

    private sealed record Line(DateTimeOffset Time, AnalyticsChannel Channel, string Name, object? Data);
}

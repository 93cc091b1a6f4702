using System.Reflection;
using System.Text.Json;
using LaneRush.Data;
using LaneRush.Race;

namespace LaneRush.App;

/// <summary>
/// Writes one JSON line per finished race, and the run's frame figures when the program stops,
/// to a file or to standard output.
/// </summary>
internal sealed class ReportWriter : IDisposable
{
    private static readonly FieldInfo[] OverFields = typeof(OverArgs).GetFields(BindingFlags.Public | BindingFlags.Instance);

    private readonly TextWriter output;
    private readonly bool ownsOutput;
    private readonly Action<string, OverArgs> onEnded;
    private bool failed;

    private ReportWriter(TextWriter output, bool ownsOutput, Engine engine)
    {
        this.output = output;
        this.ownsOutput = ownsOutput;
        Metrics = new ReportMetrics(engine);
        onEnded = WriteRace;
        GameMgr.RaceEnded += onEnded;
    }

    public ReportMetrics Metrics { get; }

    /// <summary>A writer for <paramref name="path"/> ("-" for <paramref name="standardOutput"/>), or none when no report was asked for.</summary>
    public static ReportWriter? Open(string? path, Engine engine, TextWriter standardOutput)
    {
        if (path == null)
            return null;
        if (path == "-")
            return new ReportWriter(standardOutput, false, engine);
        return new ReportWriter(new StreamWriter(path, append: false), true, engine);
    }

    /// <summary>The frame step wrapped in the measurement; made once, so the loop allocates nothing for it.</summary>
    public Action Wrap(Action step) => () => Metrics.Frame(step);

    public void WriteRace(string outcome, OverArgs args)
    {
        var map = MapManager.Instance.currentMap;
        WriteLine(json =>
        {
            json.WriteStartObject();
            json.WriteString("outcome", outcome);
            json.WriteString("mode", map.gameMode.ToString().ToLowerInvariant());
            json.WriteString("way", map.gameWay.ToString().ToLowerInvariant());
            json.WriteNumber("mapId", map.Id);
            json.WriteNumber("car", CarManager.Instance.RaceCar.id);
            if (GameRun.Current.Daily is { } daily)
                json.WriteString("daily", daily.Challenge.Date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteNumber("seconds", Math.Round(Time.timeSinceLevelLoad, 3));
            foreach (var field in OverFields)
                WriteValue(json, field.Name, field.GetValue(args));
            json.WriteEndObject();
        });
    }

    public void Dispose()
    {
        GameMgr.RaceEnded -= onEnded;
        WriteLine(Metrics.Write);
        if (!ownsOutput)
            return;
        try
        {
            output.Dispose();
        }
        catch (IOException)
        {
            // The failure was logged when the write failed.
        }
    }

    private void WriteLine(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
            write(json);
        if (failed)
            return;
        try
        {
            output.WriteLine(System.Text.Encoding.UTF8.GetString(buffer.ToArray()));
            // A run that is killed still leaves every finished race on disk.
            output.Flush();
        }
        catch (IOException e)
        {
            // A report that fills the disk stops; the game does not.
            failed = true;
            Log.Error($"The report cannot be written any more: {e.Message}");
        }
    }

    private static void WriteValue(Utf8JsonWriter json, string name, object? value)
    {
        switch (value)
        {
            case int i:
                json.WriteNumber(name, i);
                break;
            case float f when float.IsFinite(f):
                json.WriteNumber(name, f);
                break;
            case bool b:
                json.WriteBoolean(name, b);
                break;
            case null:
            case float:
                json.WriteNull(name);
                break;
            default:
                json.WriteString(name, value.ToString());
                break;
        }
    }
}

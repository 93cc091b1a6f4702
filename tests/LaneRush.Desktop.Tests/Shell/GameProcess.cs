using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>The built game run headless with the bot driving and its report on standard output, to be ended by a signal.</summary>
internal sealed class GameProcess : IDisposable
{
    public const int SIGHUP = 1, SIGINT = 2, SIGKILL = 9, SIGTERM = 15;

    private readonly Process process;
    private readonly List<JsonElement> races = new();
    private readonly List<string> errors = new();
    private readonly Task stdout;
    private readonly Task stderr;
    private readonly string log;

    public GameProcess(string dataDir, int seed, params string[] extra)
    {
        var args = new List<string> { "--headless", "--autopilot", "--report", "-", "--seconds", "100000", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDir };
        args.AddRange(extra);
        log = Path.Combine(dataDir, "LaneRush.log");
        // An earlier run's log in the folder would say this one has started before it has heard any signal's handler.
        File.Delete(log);
        process = ChildApp.Start(args, new Dictionary<string, string?>());
        stdout = Task.Run(() => Read(process.StandardOutput, races, line =>
        {
            if (line.StartsWith("{\"outcome\"", StringComparison.Ordinal))
                races.Add(JsonDocument.Parse(line).RootElement.Clone());
        }));
        stderr = Task.Run(() => Read(process.StandardError, errors, errors.Add));
    }

    /// <summary>The races reported so far.</summary>
    public IReadOnlyList<JsonElement> Races
    {
        get { lock (races) return races.ToArray(); }
    }

    public string Errors
    {
        get { lock (errors) return string.Join("\n", errors); }
    }

    /// <summary>Waits until <paramref name="count"/> races have been reported, or the process ended, or the deadline passed.</summary>
    public bool WaitForRaces(int count, TimeSpan timeout) => WaitUntil(() => Races.Count >= count, timeout);

    /// <summary>Waits until the log file says the game has set up its first race (a trace: the terminal does not show it).</summary>
    public bool WaitForStart(TimeSpan timeout) => WaitUntil(() => ChildApp.Read(log).Contains("DOD++LoadGame", StringComparison.Ordinal), timeout);

    public void Signal(int signal) => Assert.Equal(0, kill(process.Id, signal));

    /// <summary>The exit code once the process has ended and its output is read; the process is killed past the deadline.</summary>
    public int Exit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill(true);
            process.WaitForExit();
        }
        Task.WaitAll(new[] { stdout, stderr }, timeout);
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(true);
            process.WaitForExit();
        }
        process.Dispose();
    }

    private bool WaitUntil(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (process.HasExited || DateTime.UtcNow > deadline)
                return condition();
            Thread.Sleep(5);
        }
        return true;
    }

    private static void Read(StreamReader reader, object gate, Action<string> take)
    {
        string? line;
        while ((line = reader.ReadLine()) != null)
            lock (gate)
                take(line);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}

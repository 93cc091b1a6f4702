using System.Diagnostics;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Audio;

/// <summary>
/// A private PulseAudio server with one null sink, and a recording of that sink's monitor (16-bit at
/// <see cref="Rate"/>, mono unless asked for both channels) for as long as the object lives. Both processes stop when disposed.
/// </summary>
internal sealed class NullSink : IDisposable
{
    public const int Rate = 22050;

    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-pulse-").FullName;
    private readonly Process server;
    private Process? recorder;
    private Task? recording;
    private readonly MemoryStream recorded = new();
    private int channels = 1;

    public NullSink()
    {
        Socket = Path.Combine(dir, "native");
        var info = new ProcessStartInfo("pulseaudio")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var a in new[] { "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--use-pid-file=no",
                     "--load=module-null-sink sink_name=lanerush", $"--load=module-native-protocol-unix auth-anonymous=1 socket={Socket}" })
            info.ArgumentList.Add(a);
        info.Environment["XDG_RUNTIME_DIR"] = dir;
        info.Environment["HOME"] = dir;
        server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.OutputDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        // The socket appears before the server answers; a client that came too early would find no device
        Ready = ChildApp.WaitFor(() => server.HasExited || (File.Exists(Socket) && Answers()), TimeSpan.FromSeconds(60)) && !server.HasExited;
    }

    private bool Answers() => ChildApp.ToolRun("pactl", TimeSpan.FromSeconds(30), "--server=" + Server, "info").Exit == 0;

    /// <summary>Why no null sink can be had here, or null.</summary>
    public static string? Problem =>
        ChildApp.Which("pulseaudio") == null ? "PulseAudio is not installed (apt-get install pulseaudio pulseaudio-utils)"
        : ChildApp.Which("parec") == null || ChildApp.Which("pactl") == null ? "parec or pactl is not installed (apt-get install pulseaudio-utils)"
        : null;

    public bool Ready { get; }
    public string Socket { get; }
    public string Server => "unix:" + Socket;

    /// <summary>Starts recording <paramref name="channelCount"/> channels (1 mono, 2 left and right interleaved).</summary>
    public void StartRecording(int channelCount = 1)
    {
        channels = channelCount;
        var info = new ProcessStartInfo("parec")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--server=" + Server, "--device=lanerush.monitor", "--format=s16le", $"--rate={Rate}", $"--channels={channels}", "--raw" })
            info.ArgumentList.Add(a);
        recorder = Process.Start(info)!;
        recorder.ErrorDataReceived += (_, _) => { };
        recorder.BeginErrorReadLine();
        var output = recorder.StandardOutput.BaseStream;
        lock (recorded)
            recorded.SetLength(0);
        recording = Task.Run(() =>
        {
            var buffer = new byte[8192];
            int n;
            while ((n = output.Read(buffer)) > 0)
                lock (recorded)
                    recorded.Write(buffer, 0, n);
        });
        // Recording from the first sample the program plays, once the recorder is connected
        ChildApp.WaitFor(() => Seconds > 0, TimeSpan.FromSeconds(60));
    }

    /// <summary>Seconds of sound recorded so far (the sink's monitor delivers silence too).</summary>
    public double Seconds
    {
        get
        {
            lock (recorded)
                return recorded.Length / 2.0 / channels / Rate;
        }
    }

    /// <summary>
    /// Waits until the monitor has delivered <paramref name="more"/> seconds past this moment: the sink plays in
    /// real time and in order, so by then all a program played before now is in the recording, however late a
    /// loaded machine hands it over.
    /// </summary>
    public bool CatchUp(double more = 1.0)
    {
        var mark = Seconds;
        return ChildApp.WaitFor(() => Seconds >= mark + more, TimeSpan.FromSeconds(60));
    }

    /// <summary>Stops recording and returns the samples in [-1, 1], the channels interleaved.</summary>
    public float[] StopRecording()
    {
        if (recorder == null || recording == null)
            return Array.Empty<float>();
        Signals.Stop(recorder);
        recording.Wait();
        byte[] bytes;
        lock (recorded)
            bytes = recorded.ToArray();
        var samples = new float[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BitConverter.ToInt16(bytes, i * 2) / 32768f;
        return samples;
    }

    public void Dispose()
    {
        if (recorder != null)
        {
            Signals.Stop(recorder);
            recorder.Dispose();
        }
        Signals.Stop(server);
        server.Dispose();
        Directory.Delete(dir, true);
    }
}

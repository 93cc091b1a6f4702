using System.Diagnostics;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Audio;

/// <summary>
/// A private PulseAudio server with one null sink, and a recording of that sink's monitor (mono 16-bit at
/// <see cref="Rate"/>) for as long as the object lives. Both processes stop when disposed.
/// </summary>
internal sealed class NullSink : IDisposable
{
    public const int Rate = 22050;

    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-pulse-").FullName;
    private readonly Process server;
    private Process? recorder;
    private Task<byte[]>? recording;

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
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(Socket) && DateTime.UtcNow < until && !server.HasExited)
            Thread.Sleep(50);
        Ready = File.Exists(Socket);
    }

    /// <summary>Why no null sink can be had here, or null.</summary>
    public static string? Problem =>
        ChildApp.Which("pulseaudio") == null ? "PulseAudio is not installed (apt-get install pulseaudio pulseaudio-utils)"
        : ChildApp.Which("parec") == null ? "parec is not installed (apt-get install pulseaudio-utils)"
        : null;

    public bool Ready { get; }
    public string Socket { get; }
    public string Server => "unix:" + Socket;

    public void StartRecording()
    {
        var info = new ProcessStartInfo("parec")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--server=" + Server, "--device=lanerush.monitor", "--format=s16le", $"--rate={Rate}", "--channels=1", "--raw" })
            info.ArgumentList.Add(a);
        recorder = Process.Start(info)!;
        recorder.ErrorDataReceived += (_, _) => { };
        recorder.BeginErrorReadLine();
        var output = recorder.StandardOutput.BaseStream;
        recording = Task.Run(() =>
        {
            using var ms = new MemoryStream();
            output.CopyTo(ms);
            return ms.ToArray();
        });
    }

    /// <summary>Stops recording and returns the samples in [-1, 1].</summary>
    public float[] StopRecording()
    {
        if (recorder == null || recording == null)
            return Array.Empty<float>();
        Signals.Stop(recorder);
        var bytes = recording.Result;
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

using System.Diagnostics;

namespace LaneRush.Tests.Platform;

/// <summary>Kills a process that saves preferences in a loop, at random moments, and checks what survived.</summary>
public sealed class PrefsKillTests
{
    [Fact]
    public void Values_saved_before_a_kill_survive_it()
    {
        using var dir = new TempFolder();
        var log = new MemoryLogSink();
        Log.SetConsole(false);
        Log.AddSink(log);
        try
        {
            var random = new Random(7);
            var lastAcknowledged = 0;
            for (var round = 0; round < 6; round++)
            {
                lastAcknowledged = Math.Max(lastAcknowledged, RunAndKill(dir.Path, random.Next(150, 700)));
                using var store = new JsonPreferenceStore(dir.Path, TimeSpan.Zero);
                var count = store.GetInt("COUNT");
                Assert.True(count >= lastAcknowledged, $"round {round}: {count} saved, {lastAcknowledged} acknowledged");
                // One consistent snapshot: the text and number belong to the same save.
                Assert.Equal(count % 4000, store.GetString("TEXT").Length);
                Assert.Equal(count * 0.5f, store.GetFloat("HALF"));
            }
            Assert.True(lastAcknowledged > 0, "the writer never acknowledged a save");
            Assert.Empty(log.Lines);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>Runs the writer, kills it after <paramref name="millis"/> ms of saving, and returns its last acknowledged count.</summary>
    private static int RunAndKill(string folder, int millis)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "LaneRush.PrefsWriter.dll");
        // The host that runs these tests runs the writer too.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var info = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(writer);
        info.ArgumentList.Add(folder);
        using var p = Process.Start(info)!;
        var last = 0;
        var firstLine = new ManualResetEventSlim();
        var reader = new Thread(() =>
        {
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
                if (int.TryParse(line, out var n))
                {
                    Volatile.Write(ref last, n);
                    firstLine.Set();
                }
        });
        reader.Start();
        Assert.True(firstLine.Wait(TimeSpan.FromSeconds(30)), "the writer did not start");
        Thread.Sleep(millis);
        p.Kill();
        p.WaitForExit();
        reader.Join();
        return Volatile.Read(ref last);
    }
}

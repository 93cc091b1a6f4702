/*
 * Starts the built server with dotnet in a temporary folder and judges it from outside, by its
 * HTTP answers, its output and its exit code. Start launches the process; Listening wraps it for
 * tests that need a running server, collecting output until the line that gives the address
 * appears. Those tests end with Terminate and then wait for the exit, since Terminate only sends
 * the signal. The folder is deleted last.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace LaneRush.Server.Tests;

/// <summary>The server as its own process, as `dotnet run` starts it: on SQLite with nothing else, and refusing open plain HTTP.</summary>
public sealed partial class ServerProcessTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(90);

    [Fact]
    public async Task WithNothingConfiguredItServesOnLoopbackFromASqliteFileAndStopsCleanly()
    {
        var folder = Directory.CreateTempSubdirectory("lanerush-board-run-").FullName;
        try
        {
            var lines = new List<string>();
            var (server, address) = await Listening(folder, lines);
            // A deconstructed variable can't be declared with using, so this alias disposes the
            // Process object; ending the process is left to Terminate.
            using var running = server;

            using var client = new HttpClient { BaseAddress = new Uri(address), Timeout = Deadline };
            Assert.Contains("\"status\":\"ok\"", await client.GetStringAsync("/health"));
            Assert.Contains("\"rows\":[]", await client.GetStringAsync("/boards/career/0"));
            // The file appears in the process's working folder, so the default database path is a
            // relative one.
            Assert.True(File.Exists(Path.Combine(folder, "lanerush-board.db")));

            Terminate(server);
            // This waits for the redirected output to end as well, so lines is complete when it is
            // counted below.
            await server.WaitForExitAsync().WaitAsync(Deadline);
            Assert.Equal(0, server.ExitCode);
            lock (lines)
            {
                // One line per request, and none of them with a header's contents.
                Assert.Single(lines, l => l.Contains("GET /health 200", StringComparison.Ordinal));
                Assert.Single(lines, l => l.Contains("GET /boards/career/0 200", StringComparison.Ordinal));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// The limit is one submission per address. Without a trusted proxy both requests count against
    /// loopback, so the second is over it; with loopback trusted, each counts against its own
    /// forwarded address and both get as far as the malformed answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheAddressLimitCountsTheForwardedClientOnlyBehindATrustedBalancer(bool trusted)
    {
        var folder = Directory.CreateTempSubdirectory("lanerush-board-run-").FullName;
        try
        {
            var settings = new List<string> { "--Board:SubmissionsPerAddressPerMinute", "1" };
            if (trusted)
                settings.AddRange(["--Board:TrustedProxies:0", "127.0.0.1"]);
            var (server, address) = await Listening(folder, [], [.. settings]);
            using var running = server;
            using var client = new HttpClient { BaseAddress = new Uri(address), Timeout = Deadline };

            // Two players behind the balancer: unsigned, so malformed, but counted by the address limit first.
            var reasons = new List<string>();
            foreach (var player in new[] { "198.51.100.7", "198.51.100.8" })
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, "/submissions") { Content = new ByteArrayContent([1, 2, 3]) };
                request.Headers.Add("X-Forwarded-For", player);
                using var response = await client.SendAsync(request);
                reasons.Add(await response.Content.ReadAsStringAsync());
            }

            Assert.Contains("\"malformed\"", reasons[0]);
            Assert.Contains(trusted ? "\"malformed\"" : "\"too-many-submissions\"", reasons[1]);
            Terminate(server);
            await server.WaitForExitAsync().WaitAsync(Deadline);
            Assert.Equal(0, server.ExitCode);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("http://0.0.0.0:5099")]
    [InlineData("http://*:5099")]
    [InlineData("https://127.0.0.1:5099")]
    public async Task WithoutACertificateItRefusesToBindAnythingButPlainLoopbackInOneLine(string url)
    {
        var folder = Directory.CreateTempSubdirectory("lanerush-board-run-").FullName;
        try
        {
            // Start is used directly because Listening waits for an address, and this server must
            // exit without giving one.
            using var server = Start(folder, "--urls", url);
            // Both pipes are read from the start, so a full one can't block the server and keep it
            // from exiting.
            var errors = server.StandardError.ReadToEndAsync();
            var output = server.StandardOutput.ReadToEndAsync();
            await server.WaitForExitAsync().WaitAsync(Deadline);

            Assert.Equal(2, server.ExitCode);
            var line = Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("refusing to listen on " + url, line);
            Assert.Equal("", await output);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The server started on a free loopback port, once it says where it listens; its output lines go to <paramref name="lines"/>.</summary>
    private static async Task<(Process Server, string Address)> Listening(string folder, List<string> lines, params string[] settings)
    {
        // Port 0 lets the system pick a free port, so the real address has to be read from the
        // output.
        var server = Start(folder, ["--urls", "http://127.0.0.1:0", .. settings]);
        // Without this option the awaiting test could go on inside the output callback and hold up
        // later lines.
        var listening = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        server.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                return;
            lock (lines)
                lines.Add(line.Data);
            if (ListeningOn().Match(line.Data) is { Success: true } found)
                listening.TrySetResult(found.Groups[1].Value);
        };
        // Ends the wait at once if the server dies during startup. On a normal exit the result is
        // already set and TrySetException does nothing.
        server.Exited += (_, _) => listening.TrySetException(new InvalidOperationException($"the server ended with {server.ExitCode} before listening"));
        server.EnableRaisingEvents = true;
        server.BeginOutputReadLine();
        // No handler takes the error lines, but reading them keeps that pipe from filling up.
        server.BeginErrorReadLine();
        return (server, await listening.Task.WaitAsync(Deadline));
    }

    private static Process Start(string folder, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LaneRush.Server.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        // Inherited from the test run's environment, these could change the address or the
        // configuration the tests expect.
        start.Environment.Remove("ASPNETCORE_URLS");
        start.Environment.Remove("ASPNETCORE_ENVIRONMENT");
        return Process.Start(start)!;
    }

    /// <summary>Asks the server to stop as a service manager would, with SIGTERM.</summary>
    private static void Terminate(Process server)
    {
        // Process.Kill would end the server with no chance to shut down, so its exit code of 0
        // could not be tested that way.
        using var kill = Process.Start("kill", ["-TERM", server.Id.ToString()]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    [GeneratedRegex("Now listening on: (http://127\\.0\\.0\\.1:[0-9]+)")]
    private static partial Regex ListeningOn();
}

using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>Runs the built game as a child process, so a test can open the real window without loading its libraries itself.</summary>
internal static class ChildApp
{
    /// <summary>The game's build output next to this test build (same configuration), or null when it is not built.</summary>
    public static string? Dll
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            var config = dir.Parent?.Name ?? "Debug";
            for (var d = dir; d != null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "LaneRush.sln")))
                {
                    var path = Path.Combine(d.FullName, "src", "LaneRush", "bin", config, "net10.0", "LaneRush.dll");
                    return File.Exists(path) ? path : null;
                }
            return null;
        }
    }

    /// <summary>Finds a program on the PATH.</summary>
    public static string? Which(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var p = Path.Combine(dir, program);
            if (File.Exists(p))
                return p;
        }
        return null;
    }

    public static Process Start(IEnumerable<string> args, IDictionary<string, string?> env)
    {
        // A test run started in the background (nohup, a script's '&') ignores hang-up and interrupt, and a child
        // inherits that: the game would never hear the signals its tests send. env resets them and execs the game.
        var info = new ProcessStartInfo("env")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("--default-signal=HUP,INT,TERM");
        info.ArgumentList.Add("dotnet");
        info.ArgumentList.Add(Dll!);
        foreach (var a in args)
            info.ArgumentList.Add(a);
        // glibc's checking allocator: a heap corruption aborts the game loudly instead of passing by chance.
        if (HeapCheck is { } debugAllocator)
        {
            info.Environment["LD_PRELOAD"] = debugAllocator;
            info.Environment["MALLOC_CHECK_"] = "3";
            info.Environment["MALLOC_PERTURB_"] = "165";
        }
        foreach (var (k, v) in env)
            info.Environment[k] = v;
        return Process.Start(info)!;
    }

    /// <summary>glibc's debug allocator, which its heap checks need preloaded, or null where this system has none.</summary>
    public static string? HeapCheck { get; } = new[] { "/usr/lib/x86_64-linux-gnu/libc_malloc_debug.so.0", "/usr/lib/aarch64-linux-gnu/libc_malloc_debug.so.0", "/lib64/libc_malloc_debug.so.0" }
        .FirstOrDefault(File.Exists);

    /// <summary>Reads both outputs of <paramref name="p"/> as they come, so it never blocks on a full pipe; the result gives what came so far.</summary>
    public static Func<string> Drain(Process p)
    {
        var text = new System.Text.StringBuilder();
        void Add(object _, DataReceivedEventArgs e)
        {
            if (e.Data != null)
                lock (text)
                    text.AppendLine(e.Data);
        }
        p.OutputDataReceived += Add;
        p.ErrorDataReceived += Add;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return () =>
        {
            lock (text)
                return text.ToString();
        };
    }

    /// <summary>How the process ended, or that it runs: an exit code, or the signal that ended it.</summary>
    public static string Describe(Process p) =>
        !p.HasExited ? "still running" : p.ExitCode > 128 ? $"ended by signal {p.ExitCode - 128} (exit {p.ExitCode})" : $"exit {p.ExitCode}";

    /// <summary>
    /// Ends a game that runs until told, with SIGTERM as a desktop's log-off does, and asserts that it quit
    /// cleanly: exit 0, no signal, within a generous deadline.
    /// </summary>
    public static void Quit(Process p, Func<string>? output = null)
    {
        if (!p.HasExited)
            Tool("kill", "-TERM", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(p.WaitForExit(120_000), "the game did not quit on SIGTERM");
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"the game {Describe(p)}\n{output?.Invoke()}");
    }

    /// <summary>Kills a game a failed test left running, and waits for it.</summary>
    public static void Kill(Process? p)
    {
        if (p == null)
            return;
        if (!p.HasExited)
            p.Kill(true);
        p.WaitForExit();
        p.Dispose();
    }

    /// <summary>Runs to the end (killing it after <paramref name="timeout"/>) and returns its exit code and both outputs.</summary>
    public static (int Exit, string Output) Run(IEnumerable<string> args, IDictionary<string, string?> env, TimeSpan timeout)
    {
        using var p = Start(args, env);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(true);
            p.WaitForExit();
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Runs a helper program and returns its standard output; one that hangs is killed after <paramref name="timeout"/> (a minute unless given).</summary>
    public static string Tool(string program, params string[] args) => ToolRun(program, TimeSpan.FromMinutes(1), args).Output;

    /// <summary>Runs a helper program to its end or its deadline and returns its exit code (-1 when killed) and standard output.</summary>
    public static (int Exit, string Output) ToolRun(string program, TimeSpan timeout, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(true);
            p.WaitForExit();
            return (-1, output.Result);
        }
        p.WaitForExit();
        _ = errors.Result;
        return (p.ExitCode, output.Result);
    }

    /// <summary>The text of a file another process may still be writing; empty while it does not exist.</summary>
    public static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }

    /// <summary>
    /// Asks <paramref name="condition"/> every 50 ms until it holds or <paramref name="timeout"/> has passed; the
    /// machine may be loaded, so callers give generous deadlines and never sleep a fixed time instead.
    /// </summary>
    /// <summary>How many times <paramref name="what"/> stands in <paramref name="text"/>.</summary>
    public static int Count(string text, string what)
    {
        var n = 0;
        for (var i = text.IndexOf(what, StringComparison.Ordinal); i >= 0; i = text.IndexOf(what, i + what.Length, StringComparison.Ordinal))
            n++;
        return n;
    }

    public static bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            if (condition())
                return true;
            Thread.Sleep(50);
        }
        return condition();
    }
}

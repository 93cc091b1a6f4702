using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;

/// <summary>
/// The library's own log sent into the game's: its warnings and errors as ours, its information lines as traces
/// (the log file keeps them, the terminal does not). While the window and the sound device start, the information
/// lines are let through and held back, so the log's header comes first; the GL renderer, its version and the
/// audio backend are picked from them for that header.
/// </summary>
internal static unsafe partial class RaylibLog
{
    // The library's log is one per process and its callback carries no context of ours: what the start said is kept here.
    private static readonly StartFacts Facts = new();

    /// <summary>Routes the library's lines into <see cref="Log"/>, all of them until <see cref="Settle"/>.</summary>
    public static void Start()
    {
        Facts.Listening = true;
        RL.SetTraceLogCallback(&OnLine);
        RL.SetTraceLogLevel(TraceLogLevel.Info);
    }

    /// <summary>From now on only the library's warnings and errors.</summary>
    public static void Settle()
    {
        Facts.Started = true;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>
    /// Before the sound device starts: its lines are traces while the window starts (the backend's name is among
    /// them; the sound's own warning says what matters in one line), and silenced without a window.
    /// </summary>
    public static void BeforeAudio() => RL.SetTraceLogLevel(Facts.Started || !Facts.Listening ? TraceLogLevel.Error : TraceLogLevel.Info);

    /// <summary>After the sound device started: the library's warnings and errors again.</summary>
    public static void AfterAudio() => RL.SetTraceLogLevel(Facts.Listening && !Facts.Started ? TraceLogLevel.Info : TraceLogLevel.Warning);

    /// <summary>The information lines of the start, held back until now; each is given once.</summary>
    public static string[] TakeStartLines()
    {
        lock (Facts.Held)
        {
            var lines = Facts.Held.ToArray();
            Facts.Held.Clear();
            return lines;
        }
    }

    /// <summary>"renderer, version" of the window's GL, or null when the library did not say.</summary>
    public static string? Gl => Facts.Renderer == null ? null : Facts.Renderer + ", OpenGL " + Facts.Version;

    /// <summary>The sound backend the library chose ("PulseAudio", "ALSA" …), or null when it did not say.</summary>
    public static string? AudioBackend => Facts.Backend;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        try
        {
            var text = Format(format, args).Trim();
            Facts.Take(text);
            // The sound device's start-up complaints are traces: the sound's own warning is the one line.
            if (!Facts.Started && text.StartsWith("AUDIO:", StringComparison.Ordinal))
                level = (int)TraceLogLevel.Info;
            if (!Facts.Started && level < (int)TraceLogLevel.Warning)
            {
                lock (Facts.Held)
                    Facts.Held.Add(text);
                return;
            }
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Warning:
                    Log.Warning(text);
                    break;
                case TraceLogLevel.Error or TraceLogLevel.Fatal:
                    Log.Error(text);
                    break;
                default:
                    Log.Trace(text);
                    break;
            }
        }
        catch (Exception)
        {
            // An exception must not cross back into the library; a line lost is all that happens.
        }
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        const int Room = 1024;
        var buffer = stackalloc byte[Room];
        var n = OperatingSystem.IsWindows() ? WindowsFormat(buffer, Room, format, args) : UnixFormat(buffer, Room, format, args);
        return n < 0 ? new string(format) : Marshal.PtrToStringUTF8((IntPtr)buffer, Math.Min(n, Room - 1));
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    [UnmanagedCallConv(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static partial int UnixFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("msvcrt", EntryPoint = "_vsnprintf")]
    [UnmanagedCallConv(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static partial int WindowsFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    private sealed class StartFacts
    {
        public string? Renderer { get; private set; }
        public string? Version { get; private set; }
        public string? Backend { get; private set; }
        public bool Listening { get; set; }
        public bool Started { get; set; }
        public List<string> Held { get; } = new();

        public void Take(string line)
        {
            if (After(line, "> Renderer:") is { } r)
                Renderer ??= r;
            else if (After(line, "> Version:") is { } v)
                Version ??= v;
            else if (After(line, "> Backend:") is { } b)
                Backend ??= b.StartsWith("miniaudio / ", StringComparison.Ordinal) ? b["miniaudio / ".Length..] : b;
        }

        private static string? After(string line, string label)
        {
            var at = line.IndexOf(label, StringComparison.Ordinal);
            return at < 0 ? null : line[(at + label.Length)..].Trim();
        }
    }
}

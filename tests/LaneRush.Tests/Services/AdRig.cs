using LaneRush.Data;
using LaneRush.Services;
using LaneRush.Tests.Data;
using LaneRush.Tests.Platform;
using LaneRush.Ui;

namespace LaneRush.Tests.Services;

/// <summary>
/// The ad layer as the menu builds it, in a headless engine, with the ad settings written to a temporary
/// data folder; a profile, and a reward sink that records what it was paid.
/// </summary>
internal sealed class AdRig : IDisposable
{
    private readonly TempFolder folder = new();

    public AdRig(string? settingsJson = null, int seed = 1, string? endpoint = null, TimeSpan? timeout = null, Action<string>? prepare = null)
    {
        if (settingsJson != null)
            File.WriteAllText(folder.File(AdsSettings.FileName), settingsJson);
        prepare?.Invoke(folder.Path);
        LaneRush.Platform.Core.Log.AddSink(Log);
        LaneRush.Platform.Core.Log.SetConsole(false);
        World = new TestWorld("Menu", () => ServiceRig.Build(new ServiceOptions { DataDir = folder.Path, AdConfigEndpoint = endpoint, Host = Host, TotalTimeout = timeout }), seed: seed);
        _ = new PlayerManager();
        Sink.SetInterface(Sink);
        World.Step();
    }

    public TestWorld World { get; }
    public MemoryLogSink Log { get; } = new();
    public RecordingSink Sink { get; } = new();
    public RecordingHost Host { get; } = new();
    public string Folder => folder.Path;

    public static string Settings(bool admob = false, bool chartboost = false, bool video = false,
        bool rewardedAdmob = true, bool rewardedVideo = true, float seconds = 3f) =>
        $$"""
        {
          "admob": { "interstitial": {{Json(admob)}}, "rewarded": {{Json(rewardedAdmob)}}, "rewardedSeconds": {{seconds}} },
          "chartboost": { "interstitial": {{Json(chartboost)}} },
          "video": { "interstitial": {{Json(video)}}, "rewarded": {{Json(rewardedVideo)}}, "rewardedSeconds": {{seconds}} }
        }
        """;

    private static string Json(bool b) => b ? "true" : "false";

    /// <summary>The card on screen and the network that showed it, or null.</summary>
    public (string Network, AdCard Card)? Card()
    {
        foreach (var n in new[] { AdmobAds.admobAds!.network, ChartboostAds.chartboostAds!.network, VideoAds.videoAds!.network })
            if (n.Showing && n.Card is { IsOpen: true } card)
                return (n.Name, card);
        return null;
    }

    public void Seconds(float s) => World.Host.RunFor(s);

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after a generous deadline of wall time.</summary>
    public void WaitFor(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out waiting for " + what + "; the log: " + string.Join(" | ", Log.Lines.Select(l => l.Text)));
            World.Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>One immediate-mode GUI pass, as the renderer runs it, and what it drew.</summary>
    public IReadOnlyList<GuiCommand> GuiPass()
    {
        Gui.BeginPass(World.Engine.Input);
        World.Engine.RunGuiPass();
        return Gui.DrawList;
    }

    public void Press(Key key)
    {
        World.Input.Hold(key);
        World.Step();
        World.Input.Release(key);
        World.Step();
    }

    public void Dispose()
    {
        LaneRush.Platform.Core.Log.RemoveSink(Log);
        folder.Dispose();
    }

    /// <summary>A desktop host that keeps the addresses it was asked to open and the text put on its clipboard.</summary>
    public sealed class RecordingHost : IDesktopHost
    {
        public List<string> Opened { get; } = new();
        public List<string> Copied { get; } = new();

        public void OpenUrl(Uri url) => Opened.Add(url.AbsoluteUri);

        public bool CopyText(string text)
        {
            Copied.Add(text);
            return true;
        }
    }

    /// <summary>A reward sink that keeps every payment.</summary>
    public sealed class RecordingSink : GameInterface
    {
        public List<int> Paid { get; } = new();

        public override void AddCoins(int coins) => Paid.Add(coins);
    }
}

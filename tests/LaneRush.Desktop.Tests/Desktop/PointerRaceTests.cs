namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// Career level 1 (1000 m within 39 s) won with the pointer alone: the first race's hint clicked away, the car on
/// its auto-throttle, steered over the road's middle to the left and back with the on-screen arrows or by dragging the wheel. The
/// road is empty: dodging traffic would need the test to see the picture, and the level's goal is a distance, so an
/// empty road still proves that the pointer steers and that the car reaches the goal in time (creeping without a
/// throttle it would need two minutes).
/// </summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class PointerRaceTests : IDisposable
{
    // Where the controls stand in a 1280 x 720 window at UI size 100 %: the hint's GOT IT; the arrows, 150 px circles
    // 40 px in from the bottom-left corner; the wheel, 220 px across with its centre (150, 580) 150 px in and 140 px up.
    // The wheel turns by the change of the pointer's angle on one side of its centre line, so it is gripped a little
    // right of that line, turned from there an eighth to the left (one move across) or a quarter to the right (any
    // moves on that side add up to the same).
    private static readonly Point GotIt = new(895, 648);
    private static readonly Point LeftArrow = new(115, 605);
    private static readonly Point RightArrow = new(295, 605);
    private static readonly Point WheelTop = new(155, 500);
    private static readonly Point WheelLeft = new(95, 525);
    private static readonly Point WheelRight = new(230, 580);

    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-pointer-").FullName;
    private Xdo xdo = null!;
    private string window = "";

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    private string Report => Path.Combine(dir, "report.jsonl");

    [NeedsDisplayTheory("xdotool")]
    [InlineData("buttons", 1)]
    [InlineData("wheel", 2)]
    public void Career_level_1_is_won_with_the_pointer_alone(string scheme, int controlType)
    {
        File.WriteAllText(Path.Combine(dir, "prefs.json"),
            "{\"int\":{\"STR_CONTROL\":" + controlType + "},\"float\":{},\"string\":{\"STR_AUTO_THROTTLE\":\"true\"}}");
        using var display = new VirtualDisplay();
        using var app = ChildApp.Start(new[] { "--map", "0", "--no-traffic", "--seconds", "3600", "--size", "1280x720", "--data-dir", dir, "--report", Report },
            display.Environment(dir));
        var output = ChildApp.Drain(app);
        try
        {
            // The hint holds the race with GOT IT focused.
            Assert.True(ChildApp.WaitFor(() => app.HasExited || Has("Focus on btnClose"), Xdo.Deadline) && !app.HasExited,
                $"the first race's hint never came ({ChildApp.Describe(app)}): {Tail()}");
            xdo = new Xdo(display.Name);
            window = xdo.FocusedWindow();
            ClickUntil(GotIt, "Key hint dismissed", "GOT IT");
            Assert.True(ChildApp.WaitFor(() => Has("Driven 100 m"), Xdo.Deadline), $"the car never drove: {Tail()}");
            Assert.Equal("Car in lane 3", LastLane(0));

            if (scheme == "buttons")
                ArrowsLeftAndBack();
            else
                WheelLeftAndBack();

            Assert.True(ChildApp.WaitFor(() => Has("Race ended: "), Xdo.Deadline), $"the race never ended: {Tail()}");
            var ended = ChildApp.Read(Log).IndexOf("Race ended: ", StringComparison.Ordinal);
            Assert.True(Has("Race ended: complete"), $"the level was not won: {Tail()}");
            // The results of a win open on NEXT LEVEL; a lost race's on RESTART.
            Assert.True(ChildApp.WaitFor(() => ChildApp.Read(Log)[ended..].Contains("Focus on btnNext"), Xdo.Deadline), $"the results never showed the win: {Tail()}");
            var result = ChildApp.Read(Report);
            Assert.Contains("\"outcome\":\"complete\",\"mode\":\"career\",\"way\":\"one\",\"mapId\":0", result);
            Assert.True(ChildApp.WaitFor(() => ChildApp.Read(Path.Combine(dir, "prefs.json")).Contains("\"STR_COMPLETE0\": \"true\""), Xdo.Deadline),
                "the win was not stored");
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    // Held, "<" steers the car out of its lane; tapped, ">" brings it back.
    private void ArrowsLeftAndBack()
    {
        var mark = ChildApp.Read(Log).Length;
        Move(LeftArrow);
        xdo.Run("mousedown 1");
        var left = WhileRacing(() => OffLeft(mark));
        xdo.Run("mouseup 1");
        Assert.True(left, $"holding < never steered the car over the road's middle: {Tail()}");

        mark = ChildApp.Read(Log).Length;
        Move(RightArrow);
        var back = WhileRacing(() =>
        {
            xdo.Run("click 1");
            // Paces the taps: each one reaches the game as a press of its own.
            return ChildApp.WaitFor(() => BackRight(mark), TimeSpan.FromMilliseconds(250));
        });
        Assert.True(back, $"taps on > never brought the car back over the road's middle: {Tail()}");
    }

    // Gripped at the top and turned to the left, the wheel steers the car out of its lane; let go (it springs back),
    // gripped again and turned further to the right, it brings the car back whatever is left of the first turn.
    private void WheelLeftAndBack()
    {
        Grip();
        var mark = ChildApp.Read(Log).Length;
        Move(WheelLeft);
        var left = WhileRacing(() => OffLeft(mark));
        xdo.Run("mouseup 1");
        Assert.True(left, $"the wheel turned left never steered the car over the road's middle: {Tail()}");

        Grip();
        mark = ChildApp.Read(Log).Length;
        Move(WheelRight);
        var back = WhileRacing(() => BackRight(mark));
        xdo.Run("mouseup 1");
        Assert.True(back, $"the wheel turned right never brought the car back over the road's middle: {Tail()}");
    }

    /// <summary>
    /// Presses on the wheel's top until the wheel says it holds the grip there; a drag before that could be taken
    /// as the grip itself, and turn nothing.
    /// </summary>
    private void Grip()
    {
        Move(WheelTop);
        var before = ChildApp.Count(ChildApp.Read(Log), "Steering wheel held");
        var held = false;
        for (var attempt = 0; attempt < 5 && !held; attempt++)
        {
            xdo.Run("mousedown 1");
            held = ChildApp.WaitFor(() => ChildApp.Count(ChildApp.Read(Log), "Steering wheel held") > before, TimeSpan.FromSeconds(20));
            if (!held)
                xdo.Run("mouseup 1");
        }
        Assert.True(held, $"the wheel never took the press: {Tail()}");
    }

    /// <summary>Asks <paramref name="done"/> until it holds or the race ends; the race's own end is the deadline that means the same on any machine.</summary>
    private bool WhileRacing(Func<bool> done) =>
        ChildApp.WaitFor(() => done() || Has("Race ended: "), Xdo.Deadline) && done();

    /// <summary>Clicks at <paramref name="at"/> until the log holds <paramref name="line"/>; a click the game did not take is made again.</summary>
    private void ClickUntil(Point at, string line, string what)
    {
        Move(at);
        var until = DateTime.UtcNow + Xdo.Deadline;
        var taken = false;
        while (!taken && DateTime.UtcNow < until)
        {
            xdo.Run("click 1");
            taken = ChildApp.WaitFor(() => Has(line), TimeSpan.FromSeconds(20));
        }
        Assert.True(taken, $"a click on {what} never reached the game: {Tail()}");
    }

    private void Move(Point at) => xdo.Run($"mousemove --window {window} {at.X} {at.Y}");

    private bool Has(string line) => ChildApp.Read(Log).Contains(line);

    // The car starts in lane 3, right of the road's middle; a slow frame can carry it over a whole lane.
    private bool OffLeft(int mark) => LastLane(mark) is "Car in lane 2" or "Car in lane 1";

    private bool BackRight(int mark) => LastLane(mark) is "Car in lane 3" or "Car in lane 4";

    /// <summary>The last lane line the log holds after <paramref name="from"/>, or null.</summary>
    private string? LastLane(int from)
    {
        var text = ChildApp.Read(Log);
        var at = text.LastIndexOf("Car in lane ", StringComparison.Ordinal);
        if (at < from || at < 0)
            return null;
        var end = text.IndexOf('\n', at);
        return (end < 0 ? text[at..] : text[at..end]).Trim();
    }

    private string Tail()
    {
        var lines = ChildApp.Read(Log).Split('\n');
        return "\n" + string.Join("\n", lines.Skip(Math.Max(0, lines.Length - 20)));
    }

    private readonly record struct Point(int X, int Y);
}

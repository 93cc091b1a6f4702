using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Vehicle;

namespace LaneRush.App;

/// <summary>
/// Plays a replay in the window. The recorded Δt drive the simulation, never the wall clock: at more than 1x a
/// drawn frame runs several recorded frames, at less one recorded frame is shown over several drawn ones, and
/// paused none runs. The viewer reads its own keys, pad buttons and on-screen buttons once a drawn frame, before
/// the simulation polls, so the race itself hears no press and goes as it was recorded. Once the recording is
/// over the game runs on at the wall clock's pace, showing the results.
/// </summary>
internal sealed class ReplayViewer
{
    public static readonly float[] Speeds = [0.25f, 0.5f, 1f, 2f, 4f];
    private const int NormalSpeed = 2;
    /// <summary>The most recorded frames one drawn frame runs, so a stall of the window cannot snowball.</summary>
    private const int MaxStepsPerFrame = 64;

    private readonly Engine engine;
    private readonly ReplaySession tape;
    private double budget;
    private ReplayOverlay? overlay;

    public ReplayViewer(Engine engine)
    {
        this.engine = engine;
        tape = ReplaySession.Current;
    }

    public int Speed { get; private set; } = NormalSpeed;
    public bool Paused { get; private set; }
    /// <summary>The recording has run out: the race shows its ending at the wall clock's pace.</summary>
    public bool Over { get; private set; }

    /// <summary>One drawn frame of <paramref name="wallDelta"/> seconds.</summary>
    public void Frame(float wallDelta)
    {
        if (!tape.RaceBuilt || Over)
        {
            engine.Frame(Over ? wallDelta : ReplayRun.IdleDt);
            return;
        }
        overlay ??= ReplayOverlay.Make(this);
        engine.Backends.Input.Poll(wallDelta);
        Controls(engine.Input);
        if (!Paused)
            budget += Math.Clamp(wallDelta, 0f, engine.Clock.MaximumDelta) * Speeds[Speed];
        var steps = 0;
        while (!Paused && steps < MaxStepsPerFrame && tape.NextDt(0f) is { } dt && budget >= dt)
        {
            budget -= dt;
            engine.Simulate(dt);
            engine.FinishFrame();
            steps++;
        }
        if (tape.NextDt(0f) == null)
        {
            Over = true;
            // The results that follow are the game's own screens, with its own buttons.
            GameObject.Destroy(overlay.gameObject);
            Log.Info("Replay over");
        }
        if (steps == MaxStepsPerFrame)
            budget = 0;
        engine.Present();
    }

    private void Controls(InputState input)
    {
        var bindings = SetManager.Instance.controls.bindings;
        if (input.GetKeyDown(Key.Space) || bindings.Pressed(DriveAction.Pause) || input.GetGamepadButtonDown(GamepadButton.Start))
            TogglePause();
        for (var i = 0; i < Speeds.Length; i++)
            if (input.GetKeyDown(Key.Alpha1 + i))
                SetSpeed(i);
        if (input.GetGamepadButtonDown(GamepadButton.LeftShoulder) || input.GetKeyDown(Key.Left))
            SetSpeed(Speed - 1);
        if (input.GetGamepadButtonDown(GamepadButton.RightShoulder) || input.GetKeyDown(Key.Right))
            SetSpeed(Speed + 1);
        if (bindings.Pressed(DriveAction.Camera))
            GameMgr.Instance.buttons?.NextCamera();
        if (input.GetMouseButtonDown(0) && overlay?.Hit(input.MousePosition, input.ScreenWidth, input.ScreenHeight) is { } hit)
        {
            if (hit < 0)
                TogglePause();
            else
                SetSpeed(hit);
        }
    }

    private void TogglePause()
    {
        Paused = !Paused;
        Log.Info(Paused ? "Replay paused" : "Replay playing");
    }

    private void SetSpeed(int index)
    {
        Speed = Math.Clamp(index, 0, Speeds.Length - 1);
        Log.Info("Replay speed " + Speeds[Speed].ToString(System.Globalization.CultureInfo.InvariantCulture) + "x");
    }
}

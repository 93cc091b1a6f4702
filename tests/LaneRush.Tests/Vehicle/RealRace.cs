using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Scenes;
using LaneRush.Tests.Data;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>
/// A race started through the game's own wiring with the real vehicle templates, driven by the keyboard
/// frame by frame at 60 frames a second. Its player has seen the first race's key hint unless
/// <c>firstRace</c> is set, so Escape pauses at once.
/// </summary>
public sealed class RealRace
{
    public RealRace(int carId = 0, int sceneId = 0, int weather = 0, int cameraType = 0, bool mute = false, Action<Map>? edit = null, int controlType = 1, IPreferenceStore? prefs = null, bool firstRace = false, IAudioBackend? audio = null)
    {
        Host = TestWorld.Game(new GameOptions { Seed = 7 }, prefs, audio);
        if (!firstRace)
            Host.Engine.Backends.Prefs.SetString(LaneRush.Ui.KeyHint.STR_KEY_HINT, Stored.True);
        CarManager.Instance.currentCar = CarManager.Instance.cars[carId];
        SetManager.Instance.CameraType = cameraType;
        SetManager.Instance.ControlType = controlType;
        SetManager.Instance.SoundMute = mute;
        var map = MapManager.Instance.Temp;
        (map.gameMode, map.sceneId, map.weather, map.passTime) = (Map.GameMode.FREE, sceneId, weather, 600);
        edit?.Invoke(map);
        MapManager.Instance.currentMap = map;
        Host.Engine.Scenes.LoadNow(RaceScene.Name(sceneId, weather));
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public ScriptedInput Keys => Host.Input;
    internal GameMgr Mgr => GameMgr.Instance;
    internal LineCarControl Car => Mgr.lineCarControl;
    internal InputSystem Input => InputSystem.Instance!;

    public void Run(float seconds) => Host.Step((int)MathF.Round(seconds * 60f));

    /// <summary>Runs the start sequence out; false when it never ends.</summary>
    public bool RunToStart(float limit = 15f)
    {
        for (var t = 0f; t < limit && !Mgr.start; t += 1f / 60f)
            Host.Step();
        return Mgr.start;
    }

    /// <summary>A key pressed for one frame and let go.</summary>
    public void Tap(Key key)
    {
        Keys.Hold(key);
        Host.Step();
        Keys.Release(key);
        Host.Step();
    }
}

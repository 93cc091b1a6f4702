using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// Leaving the window pauses a running race and silences the game (when the player keeps that option on, as by
/// default); coming back brings the sound back as the settings have it, since the stored mute is never touched.
/// A gamepad unplugged during a race pauses it too. Lives on the kept-alive bootstrap object.
/// </summary>
internal sealed class FocusPause : Behaviour
{
    private bool hadFocus = true;
    private bool hadPad;

    protected override void EarlyUpdate()
    {
        var focus = Input.hasFocus;
        if (focus != hadFocus)
        {
            hadFocus = focus;
            var mix = Engine.Current.AudioMix;
            if (!focus && SetManager.Instance?.ui.PauseOnFocusLoss == true)
            {
                mix.Suspended = true;
                Log.Info("The window lost the focus: the game is paused and silent until it is back");
                PauseRace();
            }
            else if (focus && mix.Suspended)
            {
                mix.Suspended = false;
                Log.Info("The window has the focus again: sound as set");
            }
        }
        var pad = Input.gamepadConnected;
        if (hadPad && !pad)
        {
            Log.Info("The gamepad was disconnected");
            PauseRace();
        }
        hadPad = pad;
    }

    /// <summary>Opens the pause screen as the pause button would, when a race is running with its buttons up.</summary>
    private static void PauseRace()
    {
        var view = GameView.Instance;
        var input = InputSystem.Instance;
        if (view == null || view.gameObject.IsDestroyed || view.UIRoot == null || !view.UIRoot.activeInHierarchy)
            return;
        if (input == null || !input.enabled || GameMgr.Instance == null || GameMgr.Instance.over)
            return;
        view.Pause();
    }
}

using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// A house ad drawn by the game: a full-screen card naming the network that stands behind it, with a close
/// button. A rewarded card counts down first; closing it before the end counts as skipped. Escape and the
/// gamepad's east button close it too. The card lives in the scene it was shown in and dies with it; while it
/// is up the race stands still.
/// </summary>
internal sealed class AdCard : Behaviour
{
    public const int SortingOrder = 500;

    public Text txtCountdown = null!;
    public Button btnClose = null!;

    /// <summary>A rewarded card: the reward is earned once the countdown ends.</summary>
    public bool rewarded;

    /// <summary>Countdown of a rewarded card, or how long an interstitial stays (0: until closed).</summary>
    public float seconds;

    private Action<bool>? closed;
    private float elapsed;
    private bool raceFrozen;
    private int shownFrame;
    private int shownLeft = -1;

    /// <summary>True until the card has been closed.</summary>
    public bool IsOpen => closed != null;

    /// <summary>Open, or closed in this frame: the key that closed it is spent and must not also pause or resume the race.</summary>
    public bool HoldsKeys => (IsOpen && !gameObject.IsDestroyed) || closedFrame == Time.frameCount;

    private int closedFrame = -1;

    /// <summary>True once a rewarded card's countdown has run out.</summary>
    public bool Finished => rewarded && elapsed >= seconds;

    /// <summary>Shows a card in the active scene; <paramref name="onClosed"/> hears whether it was watched to the end.</summary>
    public static AdCard Open(AdCardContent content, bool rewarded, float seconds, Action<bool> onClosed)
    {
        var card = AdCardBuilder.Build(content, rewarded);
        card.rewarded = rewarded;
        card.seconds = Math.Max(0f, seconds);
        card.closed = onClosed;
        card.shownFrame = Time.frameCount;
        card.btnClose.onClick.AddListener(card.Close);
        card.FreezeRace();
        card.Refresh();
        Log.Info("Ad card: " + content.Network + (rewarded ? " rewarded video" : " interstitial"));
        return card;
    }

    /// <summary>Closes the card and reports to its network; a second close does nothing.</summary>
    public void Close()
    {
        if (closed is not { } report)
            return;
        closed = null;
        closedFrame = Time.frameCount;
        Log.Info(rewarded && !Finished ? "Ad card closed before the end of its video" : "Ad card closed");
        GameObject.Destroy(gameObject);
        ReleaseRace();
        report(!rewarded || Finished);
    }

    protected override void Update()
    {
        if (!IsOpen)
            return;
        elapsed += Time.unscaledDeltaTime;
        Refresh();
        // The key that opened the card must not close it in the same frame.
        if (shownFrame != Time.frameCount && Input.GetGamepadButtonDown(GamepadButton.East))
            Close();
        else if (!rewarded && seconds > 0f && elapsed >= seconds)
            Close();
    }

    protected override void OnDestroy()
    {
        // The scene went away under the card: the network hears a close, so no request waits for ever.
        if (closed is { } report)
        {
            closed = null;
            report(!rewarded || Finished);
        }
    }

    // The text changes once a second, so the countdown makes one short string per second, not per frame.
    private void Refresh()
    {
        if (!rewarded)
            return;
        var left = Math.Max(0, (int)MathF.Ceiling(seconds - elapsed));
        if (left == shownLeft)
            return;
        shownLeft = left;
        txtCountdown.text = left > 0 ? "REWARD IN " + left + " S" : "REWARD EARNED - CLOSE TO COLLECT";
        if (left == 0)
            Log.Info("Ad card: reward earned");
    }

    private void FreezeRace()
    {
        var play = GamePlay.Instance;
        if (!InThisScene(play) || !play!.enabled || GameMgr.Instance == null)
            return;
        raceFrozen = true;
        GameMgr.Instance.GamePause(false);
        ReplaySession.Current.Note(ReplayEventKind.AdFroze);
    }

    // A panel that came up meanwhile (pause, results) keeps the race frozen itself.
    private void ReleaseRace()
    {
        if (!raceFrozen)
            return;
        raceFrozen = false;
        var play = GamePlay.Instance;
        if (!InThisScene(play) || play!.enabled)
            return;
        if (PanelUp(PauseView.Instance) || PanelUp(OverView.Instance))
            return;
        ReplaySession.Current.Note(ReplayEventKind.AdReleased);
        GameMgr.Instance.GamePause(true);
    }

    // A race of an earlier scene (or an earlier engine, in tests) is not ours to freeze.
    private static bool InThisScene(Behaviour? b) =>
        b != null && !b.gameObject.IsDestroyed && b.gameObject.Scene == Engine.Current.Scenes.Active;

    private static bool PanelUp<T>(T? panel) where T : PanelBase<T> =>
        InThisScene(panel) && panel!.UIRoot != null && panel.UIRoot.activeSelf;
}

using LaneRush.App;

namespace LaneRush.Ui.Framework;

/// <summary>
/// The toast of the menu and the race: grows in, holds, shrinks away, in front of every card and dialog. It keeps
/// to the wall clock, so a toast given while the race is frozen or slowed still runs its course.
/// </summary>
internal sealed class MessageWindow : Behaviour
{
    /// <summary>Above the ad cards and the games service's screens.</summary>
    public const int SortingOrder = 600;

    public static MessageWindow Instance { get => RunSingletons.Current.MessageWindow!; internal set => RunSingletons.Current.MessageWindow = value; }

    public Text txt = null!;

    /// <summary>Seconds of the grow phase.</summary>
    public float timeA = 0.3f;

    /// <summary>Seconds of the hold phase.</summary>
    public float wait = 0.6f;

    /// <summary>Seconds of the shrink phase.</summary>
    public float timerV = 0.3f;

    private Routine? showing;

    public void Init()
    {
        Instance = this;
        gameObject.SetActive(false);
        transform.localScale = Vector3.Zero;
    }

    /// <summary>Shows <paramref name="mes"/>; a toast already on screen restarts from its current size.</summary>
    public void ShowMessage(string mes)
    {
        txt.text = mes;
        StopCoroutine(showing);
        gameObject.SetActive(true);
        showing = StartCoroutine(Show());
    }

    private IEnumerator Show()
    {
        // Each step blends from last frame's scale, so every phase eases out.
        var t = 0f;
        while (t < timeA)
        {
            t += Time.unscaledDeltaTime;
            transform.localScale = Vector3.Lerp(transform.localScale, Vector3.One, Mathf.Clamp01(t / timeA));
            yield return null;
        }
        yield return new WaitForSecondsRealtime(wait);
        t = 0f;
        while (t < timerV)
        {
            t += Time.unscaledDeltaTime;
            transform.localScale = Vector3.Lerp(transform.localScale, Vector3.Zero, Mathf.Clamp01(t / timerV));
            yield return null;
        }
        showing = null;
        gameObject.SetActive(false);
    }
}

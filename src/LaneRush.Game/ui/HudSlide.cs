namespace LaneRush.Ui;

/// <summary>
/// Moves one HUD element's world position, and its scale when asked, over a given time, showing it from its
/// first step and hiding it on arrival: the overtake labels and the flying card icon. Made once with the HUD
/// and started again for each overtake or card, so neither makes a routine in the middle of a race. It steps
/// as the shared move routine does: from the frame after the start, with the game's frame time.
/// </summary>
internal sealed class HudSlide : Behaviour
{
    /// <summary>The element it moves.</summary>
    public Transform target = null!;

    private Vector3 from, to, scaleFrom, scaleTo;
    private bool scales;
    private bool running;
    private float seconds, timer;
    private int startFrame;

    /// <summary>Slides the element from <paramref name="start"/> to <paramref name="end"/>; a slide under way starts over.</summary>
    public void Play(Vector3 start, Vector3 end, float time) => Begin(start, end, time, false, default, default);

    /// <summary>As <see cref="Play(Vector3, Vector3, float)"/>, scaling the element from <paramref name="startScale"/> to <paramref name="endScale"/> too.</summary>
    public void Play(Vector3 start, Vector3 end, Vector3 startScale, Vector3 endScale, float time) =>
        Begin(start, end, time, true, startScale, endScale);

    private void Begin(Vector3 start, Vector3 end, float time, bool scale, Vector3 startScale, Vector3 endScale)
    {
        (from, to, seconds, scales, scaleFrom, scaleTo) = (start, end, time, scale, startScale, endScale);
        timer = 0f;
        running = true;
        startFrame = Time.frameCount;
    }

    protected override void Update()
    {
        if (!running || Time.frameCount == startFrame)
            return;
        timer += Time.deltaTime;
        var k = Mathf.Clamp01(timer / seconds);
        target.position = Vector3.Lerp(from, to, k);
        if (scales)
            target.localScale = Vector3.Lerp(scaleFrom, scaleTo, k);
        var element = target.gameObject;
        if (timer < seconds)
        {
            if (!element.activeSelf)
                element.SetActive(true);
            return;
        }
        running = false;
        element.SetActive(false);
    }
}

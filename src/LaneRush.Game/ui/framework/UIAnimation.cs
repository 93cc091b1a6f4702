using LaneRush.App;
using LaneRush.Race;
using LaneRush.Util;

namespace LaneRush.Ui.Framework;

/// <summary>
/// The race scene's shared UI routines: counting, font size, sliding, scaling, fading, popping and shaking.
/// Every routine runs on this object, so deactivating it or leaving the scene ends them all.
/// </summary>
internal sealed partial class UIAnimation : Behaviour
{
    public static UIAnimation Instance { get => RunSingletons.Current.UIAnimation!; internal set => RunSingletons.Current.UIAnimation = value; }

    /// <summary>Scale curve of the pop, over normalised time 0..1.</summary>
    public AnimationCurve anic = null!;

    /// <summary>Seconds the pop lasts.</summary>
    public float tipTime;

    private bool showing;

    protected override void Awake() => Instance = this;

    public void TransFontNum(Text txt, float from, float to, float time, float waitTime) =>
        StartCoroutine(TransNum(txt, from, to, time, waitTime));

    public void TransFontSize(Text txt, float from, float to, float time, float waitTime) =>
        StartCoroutine(TransSize(txt, from, to, time, waitTime));

    public void TransfromPosition(Transform rct, Vector3 from, Vector3 to, float time, float waitTime) =>
        StartCoroutine(TransPos(rct, from, to, time, waitTime));

    public void TransfromColor(Image img, Color from, Color to, float time, float waitTime) =>
        StartCoroutine(TransColor(img, from, to, time, waitTime));

    public void TransfromScale(Transform rct, Vector3 from, Vector3 to, float time, float waitTime) =>
        StartCoroutine(TransScale(rct, from, to, time, waitTime));

    /// <summary>Pops the element in and hides it; ignored while an earlier pop still runs.</summary>
    public void TipViewAni(Transform rct)
    {
        if (!showing)
            StartCoroutine(Ani(rct));
    }

    public void StartShake(Transform tran, float time, float waitTime) =>
        StartCoroutine(Shake(tran, time, waitTime));

    /// <summary>Counts the text up from <paramref name="from"/> to <paramref name="to"/> with the coin-counter sound.</summary>
    public IEnumerator TransNum(Text txt, float from, float to, float t, float waitTime)
    {
        yield return Wait(waitTime);
        var timer = 0f;
        var counter = GamePlay.Instance.moneyCounter;
        counter?.Play();
        while (timer < t && from < to)
        {
            yield return null;
            timer += Time.deltaTime;
            txt.text = NumberText.Of((int)Mathf.Lerp(from, to, timer / t));
        }
        counter?.Stop();
    }

    public IEnumerator TransSize(Text txt, float from, float to, float t, float waitTime)
    {
        yield return Wait(waitTime);
        var timer = 0f;
        while (timer < t)
        {
            yield return null;
            timer += Time.deltaTime;
            txt.fontSize = (int)Mathf.Lerp(from, to, timer / t);
        }
    }

    /// <summary>Slides the element's world position; the HUD's overtake labels hide again when they arrive.</summary>
    public IEnumerator TransPos(Transform rct, Vector3 from, Vector3 to, float t, float waitTime) =>
        Blend(rct.gameObject, t, waitTime, new PositionStep(rct, from, to));

    /// <summary>Scales the element; the HUD's flying card icon hides again when it arrives.</summary>
    public IEnumerator TransScale(Transform rct, Vector3 from, Vector3 to, float t, float waitTime) =>
        Blend(rct.gameObject, t, waitTime, new ScaleStep(rct, from, to));

    public IEnumerator TransColor(Image img, Color from, Color to, float t, float waitTime) =>
        Blend(img.gameObject, t, waitTime, new ColorStep(img, from, to));

    public IEnumerator Ani(Transform rct)
    {
        showing = true;
        var timer = Time.deltaTime;
        while (tipTime > timer)
        {
            yield return null;
            timer += Time.deltaTime;
            var s = anic.Evaluate(timer / tipTime);
            rct.localScale = new Vector3(s, s, 0f);
        }
        rct.gameObject.SetActive(false);
        showing = false;
    }

    /// <summary>
    /// Jitters the node's local position toward random points within 0.3 of its parent's origin,
    /// a new point every 0.05 s; the node stays where the last step left it.
    /// </summary>
    public IEnumerator Shake(Transform tran, float time, float waitTime)
    {
        yield return Wait(waitTime);
        var c = 0f;
        var target = InsideUnitSphere() * 0.3f;
        var start = tran.localPosition;
        while (time >= 0f)
        {
            c += Time.deltaTime;
            time -= Time.deltaTime;
            yield return null;
            if (c >= 0.05f)
            {
                target = InsideUnitSphere() * 0.3f;
                c = 0f;
                start = tran.localPosition;
            }
            tran.localPosition = Vector3.Lerp(start, target, Mathf.Clamp01(c * 20f));
        }
    }

    // After the wait, one step per frame with the clamped fraction; a hidden element shows with its first value.
    // The step is a struct so that a blend, started at every overtake, makes no closure.
    private static IEnumerator Blend<T>(GameObject target, float t, float waitTime, T step) where T : struct, IBlendStep
    {
        yield return Wait(waitTime);
        var timer = 0f;
        while (t > timer)
        {
            yield return null;
            timer += Time.deltaTime;
            step.Apply(Mathf.Clamp01(timer / t));
            if (!target.activeSelf)
                target.SetActive(true);
        }
        step.Arrived();
    }

    // A wait of no time resumes in the next frame's pass, as a plain yield does, so none is made for it.
    private static WaitForSeconds? Wait(float seconds) => seconds > 0f ? new WaitForSeconds(seconds) : null;

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }
}

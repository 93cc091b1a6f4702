using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>
/// The race scene's shared UI routines: counting, font size, sliding, scaling, fading, popping and shaking.
/// Every routine runs on this object, so deactivating it or leaving the scene ends them all.
/// </summary>
public sealed class UIAnimation : Behaviour
{
    public static UIAnimation Instance { get; internal set; } = null!;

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
        yield return new WaitForSeconds(waitTime);
        var timer = 0f;
        var counter = GamePlay.Instance.moneyCounter;
        counter?.Play();
        while (timer < t && from < to)
        {
            yield return null;
            timer += Time.deltaTime;
            txt.text = ((int)Mathf.Lerp(from, to, timer / t)).ToString();
        }
        counter?.Stop();
    }

    public IEnumerator TransSize(Text txt, float from, float to, float t, float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        var timer = 0f;
        while (timer < t)
        {
            yield return null;
            timer += Time.deltaTime;
            txt.fontSize = (int)Mathf.Lerp(from, to, timer / t);
        }
    }

    /// <summary>Slides the element's world position; the HUD's overtake labels hide again when they arrive.</summary>
    public IEnumerator TransPos(Transform rct, Vector3 from, Vector3 to, float t, float waitTime)
    {
        yield return Blend(rct.gameObject, t, waitTime, k => rct.position = Vector3.Lerp(from, to, k));
        var hud = GameInfoView.Instance;
        if (hud != null && (rct == hud.txtPassScoreLeft.transform || rct == hud.txtPassScoreRight.transform))
            rct.gameObject.SetActive(false);
    }

    /// <summary>Scales the element; the HUD's flying card icon hides again when it arrives.</summary>
    public IEnumerator TransScale(Transform rct, Vector3 from, Vector3 to, float t, float waitTime)
    {
        yield return Blend(rct.gameObject, t, waitTime, k => rct.localScale = Vector3.Lerp(from, to, k));
        var hud = GameInfoView.Instance;
        if (hud != null && rct == hud.imgGetProp.transform)
            rct.gameObject.SetActive(false);
    }

    public IEnumerator TransColor(Image img, Color from, Color to, float t, float waitTime) =>
        Blend(img.gameObject, t, waitTime, k => img.color = Color.Lerp(from, to, k));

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
        yield return new WaitForSeconds(waitTime);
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
    private static IEnumerator Blend(GameObject target, float t, float waitTime, Action<float> apply)
    {
        yield return new WaitForSeconds(waitTime);
        var timer = 0f;
        while (t > timer)
        {
            yield return null;
            timer += Time.deltaTime;
            apply(Mathf.Clamp01(timer / t));
            if (!target.activeSelf)
                target.SetActive(true);
        }
    }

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

/*
 * Plays the overlay shown before a race starts. Start records where the HUD parts belong, moves
 * them to their starting places, and hands over to AfterKeyHint, which picks the briefing for
 * career maps and the count-down for the rest. The steps are coroutines that wait for one another,
 * while the movements run separately on UIAnimation, so each step waits out its own animation.
 * Both branches end in Finish, which sets the start flag on GameMgr.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The start sequence: a briefing of the career objective, or a count-down in the other modes.
/// When it ends it releases the controls and hides its overlay.
/// </summary>
internal sealed class UIGameStart : Behaviour
{
    public const string Green = "<color=#28ff00ff>";
    public const string EndColor = "</color>";
    public const string CollectCards = "COLLECT THE CARDS";

    /// <summary>The overtake sentence before and after each coloured number, one piece every 0.1 s.</summary>
    public static readonly string[] OvertakeHead = { "O", "V", "E", "R", "T", "A", "K", "E " };
    public static readonly string[] OvertakeMiddle = { " C", "A", "R", "S ", "I", "N " };
    public static readonly string[] OvertakeTail = { " S", "E", "C", "O", "N", "D", "S" };

    public GameObject UIgameStart = null!;
    public Text txtMission = null!, keepYourEyes = null!, Txtovertake = null!;
    public Transform mission = null!, missiontemp = null!, missionScale = null!;
    public Transform[] imgs = Array.Empty<Transform>();
    public Transform[] imgPos = Array.Empty<Transform>();
    public Transform txtovertakes = null!, time = null!, timeTempPos = null!, imgDisbg = null!;
    public GameObject[] sc = Array.Empty<GameObject>();
    public Vector3 missionGotoPos, timeGotoPos;
    /// <summary>
    /// Resting places of imgs, recorded in Start. imgs, imgPos and v share one index, so imgs may
    /// hold at most three entries and imgPos needs as many as imgs.
    /// </summary>
    public Vector3[] v = new Vector3[3];

    protected override void Start()
    {
        var map = MapManager.Instance.currentMap;
        // The resting places are read before anything is moved below; read later, they would be
        // the starting places and the slides would go nowhere. The fields must be wired before
        // Start runs.
        missionGotoPos = mission.position;
        timeGotoPos = time.position;
        txtMission.text = (map.Id + 1).ToString();
        for (var i = 0; i < imgs.Length; i++)
        {
            v[i] = imgs[i].position;
            imgs[i].position = imgPos[i].position;
            imgs[i].gameObject.SetActive(false);
        }
        // Zero scale hides the objective card while leaving it active, and gives Grow its starting
        // size.
        missionScale.localScale = Vector3.Zero;
        txtovertakes.gameObject.SetActive(false);
        keepYourEyes.gameObject.SetActive(false);
        imgDisbg.gameObject.SetActive(false);
        time.position = timeTempPos.position;
        time.gameObject.SetActive(false);
        mission.position = missiontemp.position;
        StartCoroutine(AfterKeyHint(map));
    }

    // The first race's note of the keys holds the start: the briefing, the count-down and the clock wait for GOT IT.
    private IEnumerator AfterKeyHint(Map map)
    {
        // Looked up once. With no hint in the scene, or one that is hidden or destroyed, the loop
        // is skipped and the sequence begins in the same pass.
        var hint = GameObject.FindObjectOfType<KeyHint>();
        while (hint != null && !hint.gameObject.IsDestroyed && hint.gameObject.activeInHierarchy)
            yield return null;
        yield return map.gameMode == Map.GameMode.CAREER ? Briefing(map) : CountDown(map);
    }

    private IEnumerator CountDown(Map map)
    {
        // One figure at a time, each up for a second, so the four entries of
        // StartSequenceBuilder.CountDown take about 4 seconds.
        foreach (var image in sc)
        {
            image.SetActive(true);
            yield return new WaitForSeconds(1f);
            image.SetActive(false);
        }
        if (map.gameMode == Map.GameMode.TIME)
        {
            time.position = timeGotoPos;
            time.gameObject.SetActive(true);
        }
        Finish();
    }

    private IEnumerator Briefing(Map map)
    {
        // Slide returns at once. The 0.5 s wait covers the 0.3 s movement and leaves a 0.2 s pause
        // before the card grows.
        Slide(mission, missionGotoPos, 0.3f);
        yield return new WaitForSeconds(0.5f);
        Grow(missionScale, Vector3.One, 0.3f);
        yield return new WaitForSeconds(0.5f);
        // A game type without a case here goes straight on to Finish, so the race still starts.
        switch (map.gameType)
        {
            case Map.GameType.Prop:
                yield return Cards();
                break;
            case Map.GameType.Distance:
                yield return DistanceBanner(map);
                break;
            case Map.GameType.Miss:
                yield return OvertakeSentence(map);
                break;
        }
        Finish();
    }

    private IEnumerator Cards()
    {
        Txtovertake.text = CollectCards;
        foreach (var icon in imgs)
            icon.gameObject.SetActive(true);
        for (var i = 0; i < imgs.Length; i++)
        {
            // Each wait equals its slide, so the counters fly up one after another: three cards
            // and the clock take about 2 seconds.
            Slide(imgs[i], v[i], 0.5f);
            yield return new WaitForSeconds(0.5f);
        }
        time.gameObject.SetActive(true);
        Slide(time, timeGotoPos, 0.5f);
        yield return new WaitForSeconds(0.5f);
    }

    private IEnumerator DistanceBanner(Map map)
    {
        keepYourEyes.text = "KEEP YOUR EYES ON THE ROAD\nDRIVE " + (int)map.distance + " M";
        keepYourEyes.gameObject.SetActive(true);
        var banner = keepYourEyes.transform;
        // Two pulses between 1.2 and 0.8. Each wait lasts at least as long as its growth, so two
        // growths never pull at the banner together; the last adds 0.5 s for reading.
        Grow(banner, new Vector3(1.2f), 0.2f);
        yield return new WaitForSeconds(0.2f);
        Grow(banner, new Vector3(0.8f), 0.2f);
        yield return new WaitForSeconds(0.2f);
        Grow(banner, new Vector3(1.2f), 0.2f);
        yield return new WaitForSeconds(0.2f);
        Grow(banner, new Vector3(0.8f), 0.2f);
        yield return new WaitForSeconds(0.7f);
        Slide(time, timeGotoPos, 0.7f);
        yield return new WaitForSeconds(0.7f);
        imgDisbg.gameObject.SetActive(true);
    }

    private IEnumerator OvertakeSentence(Map map)
    {
        Txtovertake.text = "";
        yield return Type(OvertakeHead);
        // The number goes in as one piece together with its colour tags, so a half-typed tag never
        // shows. With missNum 5 and passTime 30 the line ends as OVERTAKE 5 CARS IN 30 SECONDS,
        // with both numbers in green. That is 8 + 1 + 6 + 1 + 7 = 23 pieces, about 2.3 seconds.
        yield return Type(Green + map.missNum + EndColor);
        yield return Type(OvertakeMiddle);
        yield return Type(Green + map.passTime + EndColor);
        yield return Type(OvertakeTail);
        Slide(time, timeGotoPos, 0.6f);
        yield return new WaitForSeconds(0.6f);
        txtovertakes.gameObject.SetActive(true);
    }

    private IEnumerator Type(string[] pieces)
    {
        foreach (var piece in pieces)
            yield return Type(piece);
    }

    private IEnumerator Type(string piece)
    {
        Txtovertake.text += piece;
        yield return new WaitForSeconds(0.1f);
    }

    // Slides and growths start from where the element is now and run on the shared animation object.
    private static void Slide(Transform node, Vector3 to, float seconds) =>
        UIAnimation.Instance.StartCoroutine(UIAnimation.Instance.TransPos(node, node.position, to, seconds, 0f));

    /// <summary>
    /// The current scale is read when this is called, so a growth started before the last one ended
    /// would begin from a size in between.
    /// </summary>
    private static void Grow(Transform node, Vector3 to, float seconds) =>
        UIAnimation.Instance.StartCoroutine(UIAnimation.Instance.TransScale(node, node.localScale, to, seconds, 0f));

    private void Finish()
    {
        // The last step of both branches: an early exit added above that skips it would leave the
        // start flag unset and the overlay up.
        GameMgr.Instance.start = true;
        UIgameStart.SetActive(false);
    }
}

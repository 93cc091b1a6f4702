/*
 * Plays the entrance of the results as coroutines. UIAni parks the five rows away from their
 * places, starts the experience bar, then brings the rows home in turn, counts up the coins and
 * hands over the buttons and the focus. LevelChange runs beside it and chains Segment calls that
 * scale the bar. The sequence reads what Start and UpdateOverInfo stored, so both have to run
 * before CluAni starts it.
 */
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

// The result sequence: rows slide in, coins count up, the experience bar fills through the level-ups.
internal sealed partial class OverView
{
    public const float SegmentTime = 0.5f;

    private IEnumerator UIAni(bool win)
    {
        btnNext.gameObject.SetActive(false);
        btnAgain.gameObject.SetActive(false);
        SetButtonsInteractable(false);
        var shift = new Vector3(Screen.width, 0f, 0f);
        var dis = Rest(imgDis, imgDisPos);
        var miss = Rest(imgMiss, imgMissPos);
        var highSpeed = Rest(imgHighSpeed, imgHighSpeedPos);
        var award = Rest(imgAward, imgAwardPos);
        var total = Rest(imgTotalCoins, imgTotalCoinsPos);
        imgDis.transform.position = dis + shift;
        imgMiss.transform.position = miss - shift;
        imgHighSpeed.transform.position = highSpeed + shift;
        imgAward.transform.position = award - shift;
        imgTotalCoins.transform.position = total + shift;
        // Not awaited: the waits below add up to about 1.7 s (0.2 + 5 * 0.2 + 0.5), while a gain
        // of three levels takes four segments, 2 s, so the bar may still be filling when the
        // buttons wake.
        StartCoroutine(LevelChange(imgLevel.gameObject, currentLevel - lastLevel,
            Fraction(lastExp, lastNeedExp), Fraction(currentExp, currentNeedExp)));
        var anim = UIAnimation.Instance;
        anim.TransFontSize(txtTitle, 100f, txtTitleSize, 0.5f, 0f);
        yield return new WaitForSeconds(0.2f);
        yield return SlideIn(imgDis, dis);
        yield return SlideIn(imgMiss, miss);
        yield return SlideIn(imgHighSpeed, highSpeed);
        yield return SlideIn(imgAward, award);
        yield return SlideIn(imgTotalCoins, total);
        anim.TransFontNum(txtCoins, 0f, coinsTemp, 0.5f, 0f);
        yield return new WaitForSeconds(0.5f);
        SetButtonsInteractable(true);
        btnNext.gameObject.SetActive(win);
        btnAgain.gameObject.SetActive(!win && Ghosts.GhostSource.HasGhosts(Data.MapManager.Instance.currentMap.gameMode));
        // While the rows came in only the side buttons could hold the focus; the race's way on takes it now.
        EventSystem.current.Focus.Focus(win ? btnNext : btnRestart);
    }

    private static Vector3 Rest(Image row, Vector3 local) => row.transform.parent!.TransformPoint(local);

    private IEnumerator SlideIn(Image row, Vector3 rest)
    {
        // The wait is shorter than the 0.3 s move, so the next row sets off while this one is
        // still arriving.
        UIAnimation.Instance.TransfromPosition(row.transform, row.transform.position, rest, 0.3f, 0f);
        yield return new WaitForSeconds(0.2f);
    }

    /// <summary>The experience bar: its x scale is the fraction of the level reached.</summary>
    public IEnumerator LevelChange(GameObject levelImg, int num, float startF, float endF)
    {
        // A negative difference leaves the bar as it stands.
        if (num < 0)
            yield break;
        var bar = levelImg.transform;
        if (num == 0)
        {
            yield return Segment(bar, new Vector3(startF, 1f, 1f), new Vector3(endF, 1f, 1f));
            yield break;
        }
        // A gain of num levels takes num + 1 segments: from level 3 to 5 the bar fills from
        // startF, fills once from empty in the loop, then stops at endF.
        yield return Segment(bar, new Vector3(startF, 1f, 1f), Vector3.One);
        for (var i = 1; i < num; i++)
            yield return Segment(bar, Vector3.Zero, Vector3.One);
        yield return Segment(bar, Vector3.Zero, new Vector3(endF, 1f, 1f));
    }

    private static IEnumerator Segment(Transform bar, Vector3 from, Vector3 to)
    {
        var timer = 0f;
        while (timer < SegmentTime)
        {
            yield return null;
            timer += Time.deltaTime;
            // The clamp lands the last step exactly on the target though the timer overshoots:
            // 0.51 s of 0.5 counts as 1.
            bar.localScale = Vector3.Lerp(from, to, Mathf.Clamp01(timer / SegmentTime));
        }
    }

    // A level that needs no experience counts as reached, instead of a bar of NaN.
    private static float Fraction(float exp, float need) => need > 0f ? exp / need : 1f;

    /// <summary>
    /// Next and race-again are left out, as UIAni hides them until the rows are in.
    /// </summary>
    private void SetButtonsInteractable(bool on)
    {
        btnLevel.interactable = on;
        btnMenu.interactable = on;
        btnRestart.interactable = on;
        btnRank.interactable = on;
        btnRate.interactable = on;
        btnShare.interactable = on;
    }
}

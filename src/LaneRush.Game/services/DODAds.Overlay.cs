/*
 * Draws the cross-promotion overlay from the entries in adsWL, in one GUI pass. OnGUI first lets
 * DecideFullScreen raise bShowFullAds, then draws the row of small buttons, then the full-screen
 * pictures if the flag is up. The flag stays up across passes until CloseFullScreen lowers it,
 * restarts the interval clock and arms bSwitchPage again.
 */
namespace LaneRush.Services;

internal sealed partial class DODAds
{
    protected override void OnGUI()
    {
        if (adsWL is not { } wl)
            return;
        if (wl.bUpdateImageToBtn)
        {
            loadTextures();
            wl.bUpdateImageToBtn = false;
        }
        var state = GameR.gameState;
        var anchor = wl.gameWLManager.Anchor(state);
        // DrawButton moves startx along the row, so it starts over here on each pass. On a
        // 1600-wide screen the scale is 2, and the menu anchor (25, 25) lands at (50, 50).
        startx = anchor.X * xScale;
        starty = anchor.Y * yScale;
        space = 5 * xScale;
        var list = wl.gameWLManager.gameWLS;
        for (var i = 0; i < list.Count; i++)
            if (FullScreenEntry(list[i], state))
                DecideFullScreen(list[i]);
        // The row lies under a full-screen promotion and, while one is up, does not answer.
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { adtype: 0, Openable: true } e && e.ShownIn(state))
                DrawButton(e, !bShowFullAds);
        if (!bShowFullAds)
            return;
        Gui.Modal();
        for (var i = 0; i < list.Count; i++)
            if (FullScreenEntry(list[i], state))
                DrawFullScreen(list[i]);
    }

    // An entry whose target cannot be opened is not drawn at all, rather than drawn dead.
    private static bool FullScreenEntry(GameWL e, GameStateDOD state) =>
        e.Openable && e.adtype == 1 && state != GameStateDOD.GAMEPLAY && e.texture != null;

    private void DecideFullScreen(GameWL e)
    {
        var now = Time.unscaledTime;
        // A preShowTime of 0 means none has been shown yet, so the first need not wait. With an
        // interval of 180, one closed at 100 s allows the next only after 280 s.
        if (bSwitchPage && (preShowTime == 0 || now - preShowTime > e.showinterval) && e.hasShowCount < e.showcount)
        {
            bShowFullAds = true;
            bSwitchPage = false;
            preShowTime = now;
            e.hasShowCount += 1;
        }
    }

    private void DrawButton(GameWL e, bool live)
    {
        var pic = e.texture ?? gameImgTmp;
        var rect = new Rect(startx, starty, pic.width, pic.height);
        if (!live)
            Gui.DrawTexture(rect, pic);
        else if (Gui.Button(rect, pic))
            Open(e);
        startx += pic.width + space;
    }

    private void DrawFullScreen(GameWL e)
    {
        // Update reads this stamp through FullScreenShowing, which also accepts the previous
        // frame's.
        fullScreenFrame = Time.frameCount;
        var pic = e.texture ?? gameImgTmp;
        var left = (Screen.width - pic.width) / 2f;
        var top = (Screen.height - pic.height) / 2f;
        var close = new Rect(left + pic.width - gameCloseTmp.width, top, gameCloseTmp.width, gameCloseTmp.height);
        // The close button lies inside the picture's top right corner, so it is asked first; a
        // click there closes and does not also open the target.
        if (Gui.Button(close, gameCloseTmp))
            CloseFullScreen();
        else if (Gui.Button(new Rect(left, top, pic.width, pic.height), pic))
            Open(e);
        // Painted again in this order so that the close button ends up above the picture.
        Gui.DrawTexture(new Rect(left, top, pic.width, pic.height), pic);
        Gui.DrawTexture(close, gameCloseTmp);
    }

    private static void Open(GameWL e)
    {
        // The same prefix test as in HostCall.CanOpen, so a target is opened as the kind it was
        // checked for.
        if (e.package.StartsWith("http", StringComparison.Ordinal))
            HostCall.OpenUrl(e.package);
        else
            GameManager.OpenDownload(e.package);
    }
}

namespace LaneRush.Services;

public sealed partial class DODAds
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
        startx = anchor.X * xScale;
        starty = anchor.Y * yScale;
        space = 5 * xScale;
        var list = wl.gameWLManager.gameWLS;
        for (var i = 0; i < list.Count; i++)
        {
            var e = list[i];
            // An entry whose target cannot be opened is not drawn at all, rather than drawn dead.
            if (!e.Openable)
                continue;
            if (e.adtype == 1 && state != GameStateDOD.GAMEPLAY && e.texture != null)
            {
                var now = Time.unscaledTime;
                if (bSwitchPage && (preShowTime == 0 || now - preShowTime > e.showinterval) && e.hasShowCount < e.showcount)
                {
                    bShowFullAds = true;
                    bSwitchPage = false;
                    preShowTime = now;
                    e.hasShowCount += 1;
                }
                if (bShowFullAds)
                    DrawFullScreen(e);
            }
            else if (e.adtype == 0 && e.ShownIn(state))
                DrawButton(e);
        }
    }

    private void DrawButton(GameWL e)
    {
        var pic = e.texture ?? gameImgTmp;
        var rect = new Rect(startx, starty, pic.width, pic.height);
        if (Gui.Button(rect, pic))
            Open(e);
        startx += pic.width + space;
    }

    private void DrawFullScreen(GameWL e)
    {
        fullScreenFrame = Time.frameCount;
        var pic = e.texture ?? gameImgTmp;
        var left = (Screen.width - pic.width) / 2f;
        var top = (Screen.height - pic.height) / 2f;
        var close = new Rect(left + pic.width - gameCloseTmp.width, top, gameCloseTmp.width, gameCloseTmp.height);
        if (Gui.Button(close, gameCloseTmp))
            CloseFullScreen();
        else if (Gui.Button(new Rect(left, top, pic.width, pic.height), pic))
            Open(e);
        Gui.DrawTexture(new Rect(left, top, pic.width, pic.height), pic);
        Gui.DrawTexture(close, gameCloseTmp);
    }

    private static void Open(GameWL e)
    {
        if (e.package.StartsWith("http", StringComparison.Ordinal))
            HostCall.OpenUrl(e.package);
        else
            GameManager.OpenDownload(e.package);
    }
}

/*
 * Fills the mode page and the scene page from the choice held in Maps.currentMap, and sells the
 * locks on both. A choice is first written to that map; ShowSelectByMode or ShowSelectByScene then
 * redraws its page from the map and the player's locks, so the pages keep no choice of their own.
 * Redrawing the mode page can also change the choice, because a way that is locked gets cleared. A
 * purchase runs from UnLockedMap through the confirmation to UnlockNow, which pays, opens the
 * lock, selects what was bought, redraws and saves.
 */
using LaneRush.Data;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>The mode and scene pages of the selection: what is chosen, what is locked, and the unlock purchases.</summary>
internal sealed partial class MapView
{
    /// <summary>
    /// Gathers the locks, unlock levels and best score of the chosen mode, then hands them to
    /// ShowModePage. A mode with no case here returns early and leaves the page as it was.
    /// </summary>
    public void ShowSelectByMode()
    {
        // The buttons of this page write into currentMap, so any other map is swapped for Temp
        // first and keeps its own mode and way. The mode restarts at career, while the way, scene
        // and time of day in Temp stay as they were.
        if (Maps.currentMap != Maps.Temp)
        {
            Maps.currentMap = Maps.Temp;
            Maps.Temp.gameMode = Map.GameMode.CAREER;
        }
        var map = Maps.currentMap;
        var p = Profile;
        bool oneLocked, twoLocked;
        int oneLevel, twoLevel;
        var score = 0f;
        switch (map.gameMode)
        {
            case Map.GameMode.CAREER:
                (oneLocked, twoLocked, oneLevel, twoLevel) = (false, false, 0, 0);
                break;
            case Map.GameMode.ENDLESS:
                (oneLocked, twoLocked) = (p.EndlessOneWayLocked, p.EndlessTwoWayLocked);
                (oneLevel, twoLevel) = (GameData.endlessOneWayLockedLevel, GameData.endlessTwoWayLockedLevel);
                // WayScore may clear map.gameWay, so it has to run before ShowModePage reads the
                // way.
                score = WayScore(map, oneLocked, twoLocked, p.EndLessOneScore, p.EndLessTwoScore);
                break;
            case Map.GameMode.TIME:
                (oneLocked, twoLocked) = (p.TimeOneWayLocked, p.TimeTwoWayLocked);
                (oneLevel, twoLevel) = (GameData.timeOneWayLockedLevel, GameData.timeTwoWayLockedLevel);
                score = WayScore(map, oneLocked, twoLocked, p.TimeOneScore, p.TimeTwoScore);
                break;
            case Map.GameMode.FREE:
                (oneLocked, twoLocked) = (p.FreeOneWayLocked, p.FreeTwoWayLocked);
                (oneLevel, twoLevel) = (GameData.freeOneWayLockedLevel, GameData.freeTwoWayLockedLevel);
                // Free ride shows no best score, so the result is dropped; the call is here to
                // clear a locked way.
                WayScore(map, oneLocked, twoLocked, 0f, 0f);
                break;
            default:
                return;
        }
        ShowModePage(map, oneLocked, twoLocked, oneLevel, twoLevel, score);
    }

    /// <summary>A locked way chosen before turns into no way; the best score of the way that stays.</summary>
    private static float WayScore(Map map, bool oneLocked, bool twoLocked, float oneScore, float twoScore)
    {
        // With way Two and a stored two-way score of 900, an open way returns 900. A locked one
        // becomes No and falls through to the 0 at the end, as does a map that had no way chosen.
        if (map.gameWay == Map.GameWay.Two)
        {
            if (twoLocked)
                map.gameWay = Map.GameWay.No;
            else
                return twoScore;
        }
        else if (map.gameWay == Map.GameWay.One)
        {
            if (oneLocked)
                map.gameWay = Map.GameWay.No;
            else
                return oneScore;
        }
        return 0f;
    }

    /// <summary>
    /// Draws the page in layers, later steps overriding earlier ones: markers are hidden first,
    /// then the mode and the way bring back what applies. Moving the gameWay switch further up
    /// would undo its decisions on Next and the best score.
    /// </summary>
    private void ShowModePage(Map map, bool oneLocked, bool twoLocked, int oneLevel, int twoLevel, float score)
    {
        var mode = map.gameMode;
        var career = mode == Map.GameMode.CAREER;
        // Only a first answer: the No case below turns Next off again outside career, even when
        // one of the ways is open.
        btnNext.interactable = !(oneLocked && twoLocked);
        Shown(imgWaySelect, false);
        Shown(imgScene, false);
        Shown(imgWeather, false);
        Shown(txtHighestScore, false);
        Place(imgModeSelect, ModeButton(mode));
        if (career)
        {
            Shown(imgType, false);
            btnNext.interactable = true;
        }
        if (mode is Map.GameMode.ENDLESS or Map.GameMode.TIME)
        {
            Shown(txtHighestScore, true);
            // The cast drops the fraction, so 1234.9 reads BEST 1234.
            txtHighestScore.text = "BEST " + (int)score;
        }
        switch (map.gameWay)
        {
            // Career needs no road type, so Next stays usable there; the other modes must have one
            // before the scene page. The best score belongs to a way, so it goes too.
            case Map.GameWay.No:
                if (!career)
                    btnNext.interactable = false;
                Shown(txtHighestScore, false);
                Shown(imgType, false);
                break;
            case Map.GameWay.Two:
                ShowWay(!career, btnTwoWay, "TWO WAY", 1);
                break;
            case Map.GameWay.One:
                ShowWay(!career, btnOneWay, "ONE WAY", 0);
                break;
        }
        txtGameMode.text = GameModeName[(int)mode];
        imgGameMode.sprite = gameMode[(int)mode];
        Shown(btnOneWay, !career);
        Shown(btnTwoWay, !career);
        Shown(txtRoad, !career);
        Shown(btnOneWayLocked, oneLocked);
        Shown(btnTwoWayLocked, twoLocked);
        txtOneWayLocked.text = UnlockText(oneLevel);
        txtTwoWayLocked.text = UnlockText(twoLevel);
    }

    /// <summary>
    /// The sprite index follows gametype: 0 for one way, 1 for two way. When marked is false the
    /// marker keeps the hidden state ShowModePage gave it.
    /// </summary>
    private void ShowWay(bool marked, Button over, string name, int sprite)
    {
        if (marked)
            Shown(imgWaySelect, true);
        Place(imgWaySelect, over);
        txtType.text = name;
        imgType.sprite = gametype[sprite];
        Shown(imgType, true);
    }

    /// <summary>
    /// Career doubles as the fallback, so the marker and the focus get a button for any mode value.
    /// </summary>
    private Button ModeButton(Map.GameMode mode) => mode switch
    {
        Map.GameMode.ENDLESS => btnENDLESS,
        Map.GameMode.TIME => btnTIMETRIAL,
        Map.GameMode.FREE => btnFREERIDE,
        _ => btnCAREER,
    };

    /// <summary>
    /// An id outside 1 to 3 gives the first scene's button, so a caller that has not checked the
    /// range still gets one to focus.
    /// </summary>
    private Button SceneButton(int scene) => scene switch
    {
        1 => btnSecne1,
        2 => btnSecne2,
        3 => btnSecne3,
        _ => btnSecne0,
    };

    /// <summary>
    /// Redraws the scene page for currentMap's scene. Locks are held per pair of scene and time of
    /// day, so all three are read again whenever the scene changes.
    /// </summary>
    public void ShowSelectByScene()
    {
        var map = Maps.currentMap;
        var scene = map.sceneId;
        // The id indexes SceneName and sceneSprite further down; outside 0 to 3 the page is left
        // untouched.
        if (scene is < 0 or > 3)
            return;
        var p = Profile;
        var day = p.GetSceneLocked(scene, 0);
        var dusk = p.GetSceneLocked(scene, 1);
        var night = p.GetSceneLocked(scene, 2);
        Shown(txtHighestScore, false);
        btnPlay.interactable = !(day && dusk && night);
        Shown(imgWeatherSelect, false);
        Shown(imgWeather, false);
        var weatherButtons = new[] { btnWeatherDay, btnWeatherDusk, btnWeatherNight };
        // Keeps the index inside the three-entry arrays: -1 becomes 0 and 7 becomes 2. Only the
        // local value is clamped; map.weather is not written.
        var weather = Math.Clamp(map.weather, 0, 2);
        // The marker and the strip's icon were hidden above and return only for an open time of
        // day, so a locked one is never shown as selected.
        if (!p.GetSceneLocked(scene, weather))
        {
            Place(imgWeatherSelect, weatherButtons[weather]);
            Shown(imgWeatherSelect, true);
            Shown(imgWeather, true);
        }
        Place(imgSceneSelect, SceneButton(scene));
        txtWeatherDayLocked.text = UnlockText(Player.SceneUnlockLevel(scene, 0));
        txtWeatherDuskLocked.text = UnlockText(Player.SceneUnlockLevel(scene, 1));
        txtWeatherNightLocked.text = UnlockText(Player.SceneUnlockLevel(scene, 2));
        txtScene.text = SceneName[scene];
        imgScene.sprite = sceneSprite[scene];
        Shown(imgScene, true);
        txtWeather.text = WeatherName[weather];
        imgWeather.sprite = weatherSprite[weather];
        Shown(btnWeatherDayLocked, day);
        Shown(btnWeatherDuskLocked, dusk);
        Shown(btnWeatherNightLocked, night);
    }

    /// <summary>What a locked button says: the level that opens it, or the coins that open it now.</summary>
    private static string UnlockText(int level) => "REACH LEVEL " + level + " OR PAY " + UnlockPrice + " COINS";

    /// <summary>Unlocks a road way (0, 1) or a time of day (2 to 4) for 5000 coins, after the player's yes.</summary>
    public void UnLockedMap(int lockedid)
    {
        // A first check that spares the player a question they could not say yes to; the payment
        // itself is decided in UnlockNow.
        if (Profile.Coins < UnlockPrice)
        {
            MessageWindow.Instance.ShowMessage("NOT Enough Coins");
            return;
        }
        // Nothing is spent here. The id is captured and reaches UnlockNow only when the
        // confirmation calls back.
        SpendConfirm.Ask("UNLOCK", UnlockPrice, true, true, () => UnlockNow(lockedid));
    }

    /// <summary>The unlock itself, once confirmed.</summary>
    public void UnlockNow(int lockedid)
    {
        // The call both takes the coins and reports whether it could. It comes before any lock is
        // touched, so a refused payment changes nothing.
        if (!PlayerManager.Instance.GetCoins(UnlockPrice))
        {
            MessageWindow.Instance.ShowMessage("NOT Enough Coins");
            return;
        }
        txtPlayerCoin.text = Profile.Coins.ToString();
        var map = Maps.currentMap;
        switch (lockedid)
        {
            case 0:
            case 1:
                // The lock must open before the page is redrawn: ShowSelectByMode runs WayScore,
                // which would turn a still locked way back into No and lose the selection.
                UnlockWay(map.gameMode, lockedid == 1);
                map.gameWay = lockedid == 0 ? Map.GameWay.One : Map.GameWay.Two;
                ShowSelectByMode();
                break;
            case 2:
            case 3:
            case 4:
                // Ids 2, 3 and 4 become times of day 0, 1 and 2, so id 3 opens dusk. The lock is
                // cleared before ShowSelectByScene reads it, or the page would draw it as still
                // locked.
                if (map.sceneId is >= 0 and <= 3)
                    Profile.SetSceneLocked(map.sceneId, lockedid - 2, false);
                map.weather = lockedid - 2;
                ShowSelectByScene();
                break;
        }
        // The coins are on disk already; the lock they bought goes with them.
        Stored.Save();
        MessageWindow.Instance.ShowMessage("Unlocked Succeed");
    }

    /// <summary>
    /// Clears one flag on the player's profile and leaves saving to UnlockNow. Career has no case
    /// because its roads are not locked.
    /// </summary>
    private static void UnlockWay(Map.GameMode mode, bool two)
    {
        var p = Profile;
        switch (mode)
        {
            // The guarded case has to stand before the plain one of the same mode, which takes
            // whatever is left, the one-way road.
            case Map.GameMode.FREE when two:
                p.FreeTwoWayLocked = false;
                break;
            case Map.GameMode.FREE:
                p.FreeOneWayLocked = false;
                break;
            case Map.GameMode.TIME when two:
                p.TimeTwoWayLocked = false;
                break;
            case Map.GameMode.TIME:
                p.TimeOneWayLocked = false;
                break;
            case Map.GameMode.ENDLESS when two:
                p.EndlessTwoWayLocked = false;
                break;
            case Map.GameMode.ENDLESS:
                p.EndlessOneWayLocked = false;
                break;
        }
    }
}

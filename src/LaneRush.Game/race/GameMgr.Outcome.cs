using LaneRush.App;
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Services;
using LaneRush.Ui;

namespace LaneRush.Race;

// Scoring, the clock, the objectives and the three endings of a race.
internal sealed partial class GameMgr
{
    private float shownHighSpeed = float.NaN;

    // Diamonds this race paid: for a first completion, and for the level-ups it brought.
    private int firstDiamonds;
    private int levelDiamonds;

    /// <summary>Score by speed band, and the high-speed stretch timing at 100 km/h and above.</summary>
    public void CluScoreAndHighSpeed()
    {
        var v = currentSpeed;
        if (v < 60f)
        {
            f = 0;
            HideHighSpeedOnce();
        }
        else if (v < 100f)
        {
            f = 10;
            HideHighSpeedOnce();
        }
        else if (v < 150f)
        {
            f = 20;
            ShowHighSpeedOnce();
        }
        else if (v < 200f)
        {
            f = 30;
            ShowHighSpeedOnce();
        }
        else
        {
            f = 50;
            ShowHighSpeedOnce();
        }
        score += Time.deltaTime * f;
    }

    public void ShowHighSpeedOnce()
    {
        var dt = Time.deltaTime;
        highSpeedAll += dt;
        highSpeedOnce += dt;
        var hud = GameInfoView.Instance;
        // The badge text changes once per tenth of a second, so it is only rebuilt then.
        var shown = MathF.Round(highSpeedOnce, 1, MidpointRounding.ToEven);
        if (shown != shownHighSpeed)
        {
            shownHighSpeed = shown;
            hud.txtHighSpeed.SetDecimal(shown);
        }
        var badge = hud.imgHighSpeed.gameObject;
        if (!badge.activeSelf)
            badge.SetActive(true);
    }

    public void HideHighSpeedOnce()
    {
        var badge = GameInfoView.Instance.imgHighSpeed.gameObject;
        if (!badge.activeSelf)
            return;
        highSpeedOnce = 0f;
        badge.SetActive(false);
    }

    /// <summary>The clock: counts whole seconds down, or up five times as fast inside a time-bonus zone.</summary>
    public void UpdateTime()
    {
        var map = CurrentMap;
        if (map.gameMode == Map.GameMode.ENDLESS)
            return;
        var dt = Time.deltaTime;
        var hud = GameInfoView.Instance;
        if (addTime)
        {
            timer += 5f * dt;
            if (timer >= 1f)
            {
                passTime += 1;
                timer -= 1f;
                hud.UpdateTime(passTime);
            }
            return;
        }
        timer -= dt;
        if (timer > 0f)
            return;
        passTime -= 1;
        timer += 1f;
        hud.UpdateTime(passTime);
        var countDown = GamePlay.Instance.countDown;
        if (passTime <= 10 && breforeTen)
        {
            breforeTen = false;
            if (map.gameMode == Map.GameMode.CAREER)
            {
                countDown?.Play();
                if (!hud.changeScale.enabled)
                    hud.BreforTen(true);
            }
        }
        if (passTime <= 0 && !over)
        {
            countDown?.Stop();
            hud.changeScale.enabled = false;
            CarTimeOver();
            over = true;
        }
    }

    /// <summary>One overtake of a traffic car whose x position was <paramref name="x"/>.</summary>
    public void ShowPass(float x)
    {
        miss += 1;
        var mode = CurrentMap.gameMode;
        if (mode != Map.GameMode.CAREER && mode != Map.GameMode.TIME)
            return;
        // The extra time lands in the current second, so the clock shows it at the next tick.
        timer += 0.15f;
        var hud = GameInfoView.Instance;
        hud.ShowPass(lineCarControl.transform.position.X < x);
        hud.UpdateMiss(targetMiss - miss);
        if (miss >= targetMiss && isMiss && !over)
            GameComplete();
    }

    /// <summary>The card objective, tested after each card.</summary>
    public void CheckPass()
    {
        if (yellow >= targetYellow && green >= targetGreen && blue >= targetBlue && isProp && !over)
            GameComplete();
    }

    /// <summary>Success of a career objective.</summary>
    public void GameComplete()
    {
        // Two overtakes or cards in one physics step would otherwise pay the success twice.
        over = true;
        var countDown = GamePlay.Instance.countDown;
        if (countDown != null)
            countDown.enabled = false;
        EngineSource().enabled = false;
        GamePause(false);

        // The whole result (coins, experience, level, map flags) reaches the disk in one write, or not at all.
        OverArgs record;
        using (Stored.Changes())
        {
            CluConis(true);
            PlayerManager.Instance.AddCoins(coins);

            var map = CurrentMap;
            var player = PlayerManager.Instance.player;
            if (!map.Complete)
            {
                map.Complete = true;
                player.CurrentExp += map.exp;
                firstDiamonds = FirstCompletionDiamonds(map.Id);
                PlayerManager.Instance.AddTickets(firstDiamonds);
            }
            player.CurrentExp += map.exp;
            UpPlayerLevel();

            record = ResultRecord();
            OverView.Instance.Show(true);

            var maps = MapManager.Instance.mapList;
            var next = map.Id + 1;
            if (next >= 0 && next < maps.Count)
                maps[next].Locked = false;
            BeltSpins.RaceFinished();
            // Written now, at the end of the set.
            Stored.Save();
        }
        OnRaceEnded("complete", record);
    }

    /// <summary>The clock ran out; <see cref="UpdateTime"/> sets <see cref="over"/> afterwards.</summary>
    public void CarTimeOver()
    {
        EngineSource().enabled = false;
        bool newBest;
        using (Stored.Changes())
        {
            CluConis(false);
            PlayerManager.Instance.AddCoins(coins);
            // A failed career race still pays its distance in experience, as the other modes do.
            if (CurrentMap.gameMode is Map.GameMode.TIME or Map.GameMode.CAREER)
                KilometreExperience();
            newBest = CurrentMap.gameMode == Map.GameMode.TIME && StoreBestScore(Map.GameMode.TIME);
            BeltSpins.RaceFinished();
            Stored.Save();
        }
        var record = ResultRecord(newBest);
        OverView.Instance.Show(false);
        OnRaceEnded("timeout", record);
    }

    /// <summary>The car crashed into <paramref name="obj"/>, a traffic car, or into a wall when none is given.</summary>
    public void CarCollisionOver(GameObject? obj)
    {
        if (currentCameraParentIndex is 0 or 1)
            GamePlay.Instance.CameraShake();
        var engine = EngineSource();
        engine.enabled = false;
        bool newBest;
        using (Stored.Changes())
        {
            CluConis(false);
            PlayerManager.Instance.AddCoins(coins);
            var mode = CurrentMap.gameMode;
            if (mode is Map.GameMode.TIME or Map.GameMode.ENDLESS or Map.GameMode.CAREER)
                KilometreExperience();
            newBest = mode is Map.GameMode.TIME or Map.GameMode.ENDLESS && StoreBestScore(mode);
            BeltSpins.RaceFinished();
            Stored.Save();
        }
        var record = ResultRecord(newBest);
        // The results wait for the crash moment: the race holds still at the impact, the hit car stays drawn
        // through it and leaves the road when it ends.
        GamePause(false);
        var car = lineCarControl.transform;
        var jolted = currentCameraParentIndex is 0 or 1 ? lineCarControl.cameraTransform : null;
        var moment = CrashMoment.Begin(GamePlay.Instance.gameObject, obj, car.position + car.forward * 2f + new Vector3(0, 0.6f, 0), jolted);

        var countDown = GamePlay.Instance.countDown;
        if (countDown != null)
            countDown.enabled = false;
        engine.enabled = false;
        var sound = SoundManager.Instance;
        if (sound != null)
        {
            sound.PlayAudio(MusicName.Failed);
            sound.StopBGM();
        }
        var results = OverView.Instance;
        GameManager.GameOver(() => moment.WhenDone(results.ShowPanel));
        OnRaceEnded("crash", record);
    }

    /// <summary>
    /// Coins an overtake pays. Keys and a pad change lanes far more surely than a phone's tilt, so a desktop race
    /// overtakes often enough that 20 each paid the first faster car in under a quarter of an hour.
    /// </summary>
    public const int OvertakeCoins = 15;

    /// <summary>The race's coins from the running totals: overtakes, distance, seconds at high speed and, on a win, the award.</summary>
    public void CluConis(bool isWin)
    {
        missCoins = miss * OvertakeCoins;
        distanceCoins = (int)(distance * 0.1f);
        highSpeedAllCoins = (int)highSpeedAll * 10;
        awardCoins = isWin ? CurrentMap.award : 0;
        coins = distanceCoins + missCoins + highSpeedAllCoins + awardCoins;
    }

    /// <summary>Turns experience into levels as far as it reaches.</summary>
    public bool UpPlayerLevel()
    {
        var player = PlayerManager.Instance.player;
        // A level-up is saved whole: never the experience taken off without the level it bought.
        using (Stored.Changes())
        {
            // A requirement of 0 or less (a damaged profile) would never stop levelling.
            while (player.needExp > 0f && player.CurLevel < Player.MaxLevel && player.CurrentExp >= player.needExp)
            {
                player.CurrentExp -= player.needExp;
                player.CurLevel += 1;
                var diamonds = LevelUpDiamonds(player.CurLevel);
                levelDiamonds += diamonds;
                PlayerManager.Instance.AddTickets(diamonds);
            }
        }
        return false;
    }

    /// <summary>Diamonds of a career level's first completion: 1 for levels 1 to 30, 2 to 60, 3 beyond (by map id from 0).</summary>
    public static int FirstCompletionDiamonds(int mapId) => mapId < 30 ? 1 : mapId < 60 ? 2 : 3;

    /// <summary>Diamonds of reaching player level <paramref name="level"/>: a fifth of it, rounded up.</summary>
    public static int LevelUpDiamonds(int level) => (level + 4) / 5;

    private void DistanceStep()
    {
        GameInfoView.Instance.UpdateImgDis(distance, targetDistance);
        if (distance >= targetDistance && !over)
            GameComplete();
    }

    private void SetObjective(Map map)
    {
        switch (map.gameType)
        {
            case Map.GameType.Prop:
                targetYellow = map.yellowCard;
                targetGreen = map.greenCard;
                targetBlue = map.blueCard;
                isProp = true;
                break;
            case Map.GameType.Distance:
                targetDistance = map.distance;
                isDis = true;
                break;
            case Map.GameType.Miss:
                targetMiss = map.missNum;
                isMiss = true;
                break;
        }
    }

    private void KilometreExperience()
    {
        var k = (int)(distance * 0.001f);
        if (k == 0)
            return;
        PlayerManager.Instance.player.CurrentExp += 10 * k;
        UpPlayerLevel();
    }

    /// <summary>Keeps the score as the best of its mode and road (of its day, in a daily challenge) when it beats it; true when it did.</summary>
    private bool StoreBestScore(Map.GameMode mode)
    {
        // The day's race is a contest of its own, in a car that may not be the player's: it keeps to its board.
        if (GameRun.Current.Daily is { } daily)
            return DailyBoard.Record(daily.Challenge.Date, score);
        var player = PlayerManager.Instance.player;
        var way = CurrentMap.gameWay;
        if (BestScore(mode, way) is not { } best || score <= best)
            return false;
        if (mode == Map.GameMode.TIME)
        {
            if (way == Map.GameWay.One)
                player.TimeOneScore = score;
            else
                player.TimeTwoScore = score;
        }
        else if (way == Map.GameWay.One)
            player.EndLessOneScore = score;
        else
            player.EndLessTwoScore = score;
        return true;
    }

    /// <summary>The stored best of an endless or time-trial road, or of the day in a daily challenge; none for the other modes.</summary>
    private static float? BestScore(Map.GameMode mode, Map.GameWay way)
    {
        if (GameRun.Current.Daily is { } daily)
            return DailyBoard.Best(daily.Challenge.Date) ?? 0f;
        var player = PlayerManager.Instance.player;
        return (mode, way) switch
        {
            (Map.GameMode.TIME, Map.GameWay.One) => player.TimeOneScore,
            (Map.GameMode.TIME, Map.GameWay.Two) => player.TimeTwoScore,
            (Map.GameMode.ENDLESS, Map.GameWay.One) => player.EndLessOneScore,
            (Map.GameMode.ENDLESS, Map.GameWay.Two) => player.EndLessTwoScore,
            _ => null,
        };
    }

    private OverArgs ResultRecord(bool newBest = false)
    {
        var player = PlayerManager.Instance.player;
        var record = new OverArgs
        {
            Mode = CurrentMap.gameMode,
            Daily = GameRun.Current.Daily != null,
            Way = CurrentMap.gameWay,
            best = BestScore(CurrentMap.gameMode, CurrentMap.gameWay) ?? -1f,
            newBest = newBest,
            score = score,
            coins = coins,
            dis = distance,
            miss = miss,
            highSpeed = highSpeedAll,
            missCoins = missCoins,
            disCoins = distanceCoins,
            highSpeedCoins = highSpeedAllCoins,
            awardCoins = awardCoins,
            firstDiamonds = firstDiamonds,
            levelDiamonds = levelDiamonds,
            currentMapID = CurrentMap.Id,
            highLevel = PlayerManager.Instance.MapLevel,
            lastLevel = lastLevel,
            lastExp = lastExp,
            lastNeedExp = lastNeedExp,
            currentLevel = player.CurLevel,
            currentExp = player.CurrentExp,
            currentNeedExp = player.needExp,
        };
        OverView.Instance.UpdateOverInfo(record);
        return record;
    }

    private AudioSource EngineSource() => lineCarControl.lineCarAudio!.source!;
}

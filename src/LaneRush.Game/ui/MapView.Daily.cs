using System.Globalization;
using LaneRush.Data;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The daily challenge's page beside the mode page: the UTC day's race (mode, road, scene, time of day, car), the
/// player's best of it, PLAY and the local board. The page follows the calendar: at midnight UTC it shows the new day.
/// </summary>
internal sealed partial class MapView
{
    public Button btnDAILY = null!;
    public RectTransform imgDailyPanel = null!;

    /// <summary>The day and its conditions: mode, road, scene, time of day, car.</summary>
    public Text txtDailyDate = null!, txtDailyBest = null!;
    public Text[] txtDailyConditions = Array.Empty<Text>();

    /// <summary>The board's rows, newest first, and the line shown while it is empty.</summary>
    public Text[] txtBoardDays = Array.Empty<Text>(), txtBoardBests = Array.Empty<Text>();

    /// <summary>Each row's replay file, in the replays folder, once that day's best run was kept.</summary>
    public Text[] txtBoardReplays = Array.Empty<Text>();
    public Text txtBoardEmpty = null!;

    private DailyChallenge? daily;

    /// <summary>The challenge the page shows, or none while it is closed.</summary>
    public DailyChallenge? ShownDaily => imgDailyPanel.gameObject.activeSelf ? daily : null;

    private static DateOnly Today => DailyChallenge.Today(Engine.Current.Backends.Calendar);

    private static readonly string[] WayName = { "ONE WAY", "TWO WAY" };

    // Midnight UTC while the page is open brings the new day's race.
    private void FollowCalendar()
    {
        if (daily is { } shown && imgDailyPanel.gameObject.activeInHierarchy && Today != shown.Date)
            ShowDaily();
    }

    private void OnBtnDailyClick()
    {
        Click();
        ShowDaily();
        EventSystem.current.Focus.Focus(btnPlay);
    }

    /// <summary>Opens the page on today's challenge, or shows it anew.</summary>
    public void ShowDaily()
    {
        var d = daily = DailyChallenge.For(Today);
        imgSelectModePanel.gameObject.SetActive(false);
        imgSelectScenePanel.gameObject.SetActive(false);
        imgMaps.gameObject.SetActive(false);
        imgMapInfo.gameObject.SetActive(false);
        imgDailyPanel.gameObject.SetActive(true);
        btnNext.gameObject.SetActive(false);
        btnPlay.gameObject.SetActive(true);
        btnPlay.interactable = true;
        var way = d.Way == Map.GameWay.Two ? 1 : 0;
        var car = CarManager.Instance.cars[d.Car].name.ToUpperInvariant();
        txtDailyDate.text = "TODAY'S RACE, " + Date(d.Date) + " (UTC)";
        txtDailyConditions[0].text = GameModeName[(int)d.Mode];
        txtDailyConditions[1].text = WayName[way];
        txtDailyConditions[2].text = SceneName[d.SceneId];
        txtDailyConditions[3].text = WeatherName[d.Weather];
        txtDailyConditions[4].text = car;
        txtCurrentCarName.text = car + ", THE DAY'S CAR";
        txtDailyBest.text = DailyBoard.Best(d.Date) is { } best ? "BEST TODAY " + (int)best : "NOT RACED TODAY YET";
        ShowBoard();
        Summary(d, way);
        Log.Info($"Daily challenge of {Date(d.Date)}: {txtDailyConditions[0].text}, {WayName[way]}, {SceneName[d.SceneId]}, {WeatherName[d.Weather]}, {car}");
    }

    private void ShowBoard()
    {
        var rows = DailyBoard.Rows();
        for (var i = 0; i < txtBoardDays.Length; i++)
        {
            var has = i < rows.Count;
            Shown(txtBoardDays[i], has);
            Shown(txtBoardBests[i], has);
            Shown(txtBoardReplays[i], has);
            if (!has)
                continue;
            txtBoardDays[i].text = Date(rows[i].Date);
            txtBoardReplays[i].text = ReplayFile(rows[i].Date);
            txtBoardBests[i].text = ((int)rows[i].Best).ToString(CultureInfo.InvariantCulture);
        }
        Shown(txtBoardEmpty, rows.Count == 0);
    }

    // The strip along the bottom names the day's race as it names a chosen one.
    private void Summary(DailyChallenge d, int way)
    {
        txtGameMode.text = GameModeName[(int)d.Mode];
        imgGameMode.sprite = gameMode[(int)d.Mode];
        txtType.text = WayName[way];
        imgType.sprite = gametype[way];
        txtScene.text = SceneName[d.SceneId];
        imgScene.sprite = sceneSprite[d.SceneId];
        txtWeather.text = WeatherName[d.Weather];
        imgWeather.sprite = weatherSprite[d.Weather];
        Shown(imgType, true);
        Shown(imgScene, true);
        Shown(imgWeather, true);
        Shown(txtHighestScore, false);
    }

    /// <summary>PLAY on the page: the day's race, in its own car, on its own seed.</summary>
    private void PlayDaily(DailyChallenge d)
    {
        DailyRace.Begin(d);
        GameManager.LoadGame(ShowLoad);
    }

    // The file's name when the day's best run is on disk; a day raced before replays were kept has none.
    private static string ReplayFile(DateOnly date)
    {
        var name = Replays.ReplayShelf.DailyName(date);
        var folder = Replays.ReplaySession.Current.Shelf?.Folder;
        return folder != null && File.Exists(Path.Combine(folder, name)) ? name : "";
    }

    private static string Date(DateOnly date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}

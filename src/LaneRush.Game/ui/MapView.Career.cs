using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The career map of the selection: 70 level thumbnails on a map that the mouse drags, the wheel and the right
/// stick scroll, and that follows the keyboard or gamepad focus so the focused level stays in view; and the
/// card of the chosen level.
/// </summary>
internal sealed partial class MapView
{
    /// <summary>Map units one wheel notch scrolls.</summary>
    public const float WheelStep = 130f;

    /// <summary>Map units a second the right stick scrolls at full tilt.</summary>
    public const float StickSpeed = 900f;

    /// <summary>Canvas units the focused thumbnail keeps from the edges of the view.</summary>
    public const float FollowMargin = 120f;

    /// <summary>The part of the canvas the map shows through, in the coordinates of the map's parent.</summary>
    public Rect mapView;

    /// <summary>The current level's enlargement: as far as its neighbours on the path stay clear of it.</summary>
    public const float CurrentScale = 1.5f;

    /// <summary>The number of a level not yet reached: dim, so the open path stands out.</summary>
    public static readonly Color LockedNumber = UiTheme.TextMuted.WithAlpha(0.55f);

    /// <summary>Each level's number and its lock mark, by level.</summary>
    public Text[] mapNumbers = Array.Empty<Text>();
    public GameObject[] mapLocks = Array.Empty<GameObject>();

    public void ShowCareerMap()
    {
        var maps = Maps.mapList;
        for (var i = 0; i < maps.Count && i < selectMapImgs.Length; i++)
        {
            var img = selectMapImgs[i];
            var closed = maps[i].locked;
            img.sprite = closed ? locked : ok;
            if (!closed)
                img.transform.localScale = v;
            mapNumbers[i].color = closed ? LockedNumber : UiTheme.TextColor;
            mapLocks[i].SetActive(closed);
        }
        var current = Maps.LastUnlocked;
        Maps.currentMap = current;
        Log.Info("Career map opens on level " + (current.id + 1));
        ShowMap(current);
        var thumb = selectMapImgs[current.id];
        Place(imgcar, thumb);
        thumb.sprite = currentMap;
        thumb.transform.localScale = new Vector3(CurrentScale);
        btnPlay.interactable = true;
        ScrollTo(thumb.rectTransform);
        TabStopOn(current.id);
        EventSystem.current.Focus.Focus(thumb.GetComponent<Selectable>());
    }

    // Only the chosen level is a stop of Tab, so Tab goes from the map to the card and PLAY in one step.
    private void TabStopOn(int level)
    {
        for (var i = 0; i < selectMapImgs.Length; i++)
            if (selectMapImgs[i].GetComponent<Selectable>() is { } s)
                s.tabStop = i == level;
    }

    private void OnBtnSceneClick(GameObject go)
    {
        if (int.TryParse(go.name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var i))
            SelectedMap(i);
    }

    public void SelectedMap(int i)
    {
        if (i < 0 || i >= Maps.mapList.Count)
            return;
        var map = Maps.mapList[i];
        Maps.currentMap = map;
        btnPlay.interactable = !map.locked;
        ShowMap(map);
    }

    public void ShowMap(Map map)
    {
        var thumb = selectMapImgs[map.id];
        Place(imginfo, thumb);
        Place(imgcar, thumb);
        Shown(imgGameTypeMiss, false);
        Shown(imgGameTypeDistance, false);
        Shown(imgGameTypeProp, false);
        switch (map.gameType)
        {
            case Map.GameType.Miss:
                Shown(imgGameTypeMiss, true);
                txtMiss.text = "OverTake <color=#28ff00ff>" + map.missNum + "</color> Cars In <color=#28ff00ff>" + map.passTime + "</color> Seconds";
                break;
            case Map.GameType.Distance:
                Shown(imgGameTypeDistance, true);
                txtDistance.text = "Drive <color=#28ff00ff>" + (int)map.distance + "</color> m In <color=#28ff00ff>" + map.passTime + "</color> Seconds";
                break;
            case Map.GameType.Prop:
                Shown(imgGameTypeProp, true);
                txtYellowNum.text = map.yellowCard.ToString();
                txtGreenNum.text = map.greenCard.ToString();
                txtBuleNum.text = map.blueCard.ToString();
                break;
        }
        txtMapID.text = (map.id + 1).ToString();
        txtAward.text = map.award.ToString();
        txtScene.text = SceneName[map.sceneId];
        imgScene.sprite = sceneSprite[map.sceneId];
        Shown(imgScene, true);
        txtWeather.text = WeatherName[map.weather];
        imgWeather.sprite = weatherSprite[map.weather];
        Shown(imgWeather, true);
        var two = map.gameWay == Map.GameWay.Two;
        txtType.text = two ? "TWO WAY" : "ONE WAY";
        imgType.sprite = gametype[two ? 1 : 0];
        Shown(imgType, true);
        Shown(txtMapLocked, map.locked);
        txtMapLocked.text = map.id == 0 ? "" : "LOCKED: PASS LEVEL " + map.id + " TO OPEN IT";
    }

    /// <summary>Pointer down on the map: the drag starts from here.</summary>
    public void Down(BaseEventData data)
    {
        if (data is PointerEventData p)
            nowPos = lastPos = p.position;
    }

    /// <summary>The map follows the pointer one to one, in canvas units, and stops at its bounds.</summary>
    public void Drag(BaseEventData data)
    {
        if (data is not PointerEventData p)
            return;
        var scale = CanvasScale();
        MoveMap((p.position - lastPos) / scale);
        lastPos = p.position;
    }

    /// <summary>The wheel scrolls the map sideways, a step a notch.</summary>
    public void Scroll(BaseEventData data)
    {
        if (data is PointerEventData p)
            MoveMap(new Vector2(p.scrollDelta * WheelStep, 0f));
    }

    private void MoveMap(Vector2 by)
    {
        FitView();
        var pos = imgMaps.transform.localPosition;
        imgMaps.transform.localPosition = new Vector3(
            MathF.Max(imgx, MathF.Min(imgX, pos.X + by.X)),
            MathF.Max(imgy, MathF.Min(imgY, pos.Y + by.Y)), 0f);
    }

    protected override void Update()
    {
        FollowCalendar();
        if (!UIRoot.activeSelf || !imgMaps.gameObject.activeInHierarchy)
            return;
        var stick = new Vector2(Input.GetGamepadAxis(GamepadAxis.RightX), -Input.GetGamepadAxis(GamepadAxis.RightY));
        if (stick.LengthSquared() > 0.04f)
            MoveMap(-stick * StickSpeed * Time.unscaledDeltaTime);
        // A thumbnail that took the focus from the keys or the pad is brought into view.
        if (EventSystem.current.Focus.Focused is { } f && f.transform.parent == imgMaps.transform && f != followed)
        {
            followed = f;
            ScrollTo(f.GetComponent<RectTransform>()!);
            // The level the focus rests on is the map's one stop of Tab, whichever way Tab then goes.
            if (int.TryParse(f.name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var level))
                TabStopOn(level);
        }
    }

    private Selectable? followed;

    /// <summary>The view and the map's bounds follow the area's width, which the canvas and the UI size set.</summary>
    private void FitView()
    {
        if (imgMaps.transform.parent?.GetComponent<RectTransform>() is not { } area)
            return;
        var width = area.rect.width;
        if (width == mapView.width)
            return;
        mapView = new Rect(0f, mapView.y, width, mapView.height);
        imgx = MathF.Min(0f, width - imgMaps.rect.width);
    }

    private void ScrollTo(RectTransform thumb)
    {
        FitView();
        // The thumbnail's place in the view is the map's place plus its own.
        var at = imgMaps.transform.localPosition.X + thumb.transform.localPosition.X;
        var shift = 0f;
        if (at < mapView.xMin + FollowMargin)
            shift = mapView.xMin + FollowMargin - at;
        else if (at > mapView.xMax - FollowMargin)
            shift = mapView.xMax - FollowMargin - at;
        MoveMap(new Vector2(shift, 0f));
    }

    private float CanvasScale()
    {
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c)
                return c.scaleFactor;
        return 1f;
    }
}

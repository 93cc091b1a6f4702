using LaneRush.Assets;
using LaneRush.Data;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>The career map (70 thumbnails on a winding path across a strip wider than the screen) and the level card.</summary>
internal static partial class MapViewBuilder
{
    public const float ThumbSize = 42f, ColumnStep = 90f, RowStep = 56f;
    private const float AreaHeight = 196f, Edge = 70f;

    private static void CareerPage(MapView view, Transform root)
    {
        // As wide as the canvas: the panel keeps its view and its bounds to the area's width.
        var area = UiFactory.Node(root, "MapArea", Vector2.Zero, Vector2.Zero);
        area.Place(UiKit.TopLeft, UiKit.TopRight, UiKit.TopLeft, new Vector2(0f, PageAt.Y), new Vector2(0f, AreaHeight));
        var count = MapManager.CareerMapCount;
        var width = Edge * 2f + (count - 1) / 3 * ColumnStep;
        var map = UiKit.Pin(UiFactory.Image(area.transform, "imgMaps", Vector2.Zero, Vector2.Zero, Color.clear), UiKit.TopLeft, Vector2.Zero,
            new Vector2(width, AreaHeight));
        map.raycastTarget = true;
        view.imgMaps = map.rectTransform;
        (view.imgX, view.imgx, view.imgY, view.imgy) = (0f, MathF.Min(0f, 1280f - width), 0f, 0f);
        // The panel fits the view's width to the area's on its first move.
        view.mapView = new Rect(0f, -AreaHeight, 1280f, AreaHeight);
        Draggable(view, map.gameObject);
        for (var i = 1; i < count; i++)
        {
            var mid = (Spot(i - 1) + Spot(i)) * 0.5f;
            UiKit.Pin(UiFactory.Image(map.transform, "Path", Vector2.Zero, Vector2.Zero, UiTheme.SurfaceLight, UiTheme.Circle), UiKit.TopLeft, mid,
                new Vector2(10f, 10f), new Vector2(0.5f));
        }
        view.selectMapImgs = new Image[count];
        view.mapNumbers = new Text[count];
        view.mapLocks = new GameObject[count];
        for (var i = 0; i < count; i++)
            view.selectMapImgs[i] = Thumbnail(view, map.transform, i);
        // The arrows walk the path level by level, not to whichever thumbnail is nearest that way.
        for (var i = 0; i < count; i++)
        {
            var level = view.selectMapImgs[i].GetComponent<Button>()!;
            level.pathPrevious = i > 0 ? view.selectMapImgs[i - 1].GetComponent<Button>() : null;
            level.pathNext = i < count - 1 ? view.selectMapImgs[i + 1].GetComponent<Button>() : null;
        }
        view.imginfo = UiKit.Pin(MenuCards.Marker(map.transform, "imginfo", new Vector2(ThumbSize + 14f)), UiKit.TopLeft, Spot(0),
            new Vector2(ThumbSize + 24f), new Vector2(0.5f));
        view.imgcar = CarPin(map.transform);
        view.imgMapInfo = LevelCard(view, root);
    }

    /// <summary>Level i's place on the path: down one column, up the next.</summary>
    private static Vector2 Spot(int i)
    {
        var col = i / 3;
        var row = col % 2 == 0 ? i % 3 : 2 - i % 3;
        return new Vector2(Edge + col * ColumnStep, -(48f + row * RowStep));
    }

    private static Image Thumbnail(MapView view, Transform map, int i)
    {
        var img = UiKit.Pin(UiFactory.Image(map, i.ToString(), Vector2.Zero, Vector2.Zero, Color.white, view.locked), UiKit.TopLeft, Spot(i),
            new Vector2(ThumbSize), new Vector2(0.5f));
        img.raycastTarget = true;
        // A button too, so the keyboard and the pad can focus the level; the click itself is the listener's.
        img.gameObject.AddComponent<Button>().targetGraphic = img;
        view.mapNumbers[i] = UiKit.Figure(img.transform, "Number", (i + 1).ToString(), UiKit.Center, Vector2.Zero, new Vector2(ThumbSize), 20);
        // A locked level carries a lock on its rim.
        view.mapLocks[i] = UiKit.Hidden(UiKit.Pin(UiFactory.Image(img.transform, "Lock", Vector2.Zero, Vector2.Zero, UiTheme.Gold, Sprites.Lock),
            new Vector2(1f, 0f), new Vector2(4f, -4f), new Vector2(20f, 20f))).gameObject;
        Draggable(view, img.gameObject);
        return img;
    }

    /// <summary>Drags, presses and the wheel on the map or a thumbnail move the map.</summary>
    private static void Draggable(MapView view, GameObject go)
    {
        var trigger = EventTriggerListener.Get(go);
        trigger.AddListener(EventTriggerType.PointerDown, view.Down);
        trigger.AddListener(EventTriggerType.Drag, view.Drag);
        trigger.AddListener(EventTriggerType.Scroll, view.Scroll);
    }

    /// <summary>The player's pin over the level being looked at.</summary>
    private static Image CarPin(Transform map)
    {
        var holder = UiKit.Pin(UiFactory.Image(map, "imgcar", Vector2.Zero, Vector2.Zero, Color.clear), UiKit.TopLeft, Spot(0),
            new Vector2(ThumbSize), new Vector2(0.5f));
        // High enough to clear the focus ring round the chosen level, which is drawn half as large again.
        var pin = UiKit.Plate(holder.transform, "Pin", UiKit.TopCenter, new Vector2(0f, 44f), new Vector2(54f, 24f), UiTheme.Gold);
        UiKit.Figure(pin.transform, "You", "YOU", UiKit.Center, Vector2.Zero, new Vector2(54f, 24f), 15, TextAnchor.MiddleCenter, UiTheme.Background);
        return holder;
    }

    /// <summary>The chosen level in one row under the map: its number, objective, what keeps it locked and its award.</summary>
    private static RectTransform LevelCard(MapView view, Transform root)
    {
        var card = UiKit.Plate(root, "imgMapInfo", UiKit.TopLeft, new Vector2(16f, -350f), new Vector2(821f, 50f), UiTheme.Panel);
        // Across the canvas, the award at its right end.
        card.rectTransform.Place(UiKit.TopLeft, UiKit.TopRight, UiKit.TopLeft, new Vector2(16f, -350f), new Vector2(-32f, 50f));
        var c = card.transform;
        UiKit.Caption(c, "LEVEL", UiKit.TopLeft, new Vector2(12f, -2f), new Vector2(56f, 16f), TextAnchor.MiddleLeft, 12);
        view.txtMapID = UiKit.Figure(c, "txtMapID", "1", UiKit.TopLeft, new Vector2(12f, -14f), new Vector2(56f, 34f), 28, TextAnchor.MiddleLeft, UiTheme.Accent);
        var box = new Vector2(76f, -5f);
        var size = new Vector2(430f, 40f);
        view.imgGameTypeMiss = ObjectiveBox(c, "imgGameTypeMiss", box, size, out view.txtMiss);
        view.imgGameTypeDistance = ObjectiveBox(c, "imgGameTypeDistance", box, size, out view.txtDistance);
        view.imgGameTypeProp = ObjectiveBox(c, "imgGameTypeProp", box, size, out var collect);
        collect.text = "Collect";
        view.txtYellowNum = Card(view.imgGameTypeProp.transform, 0, UiTheme.Gold);
        view.txtGreenNum = Card(view.imgGameTypeProp.transform, 1, UiTheme.Success);
        view.txtBuleNum = Card(view.imgGameTypeProp.transform, 2, UiTheme.Diamond);
        view.txtMapLocked = UiKit.Figure(c, "txtMapLocked", "", UiKit.TopLeft, new Vector2(516f, -3f), new Vector2(170f, 44f), 13,
            TextAnchor.MiddleLeft, UiTheme.Danger);
        view.txtMapLocked.horizontalOverflow = HorizontalWrapMode.Wrap;
        UiKit.Caption(c, "AWARD", UiKit.TopRight, new Vector2(-12f, -2f), new Vector2(90f, 16f), TextAnchor.MiddleRight, 12);
        UiKit.Pin(UiFactory.Image(c, "Coin", Vector2.Zero, Vector2.Zero, Color.white, Sprites.Coin), UiKit.TopRight, new Vector2(-106f, -18f), new Vector2(26f, 26f));
        view.txtAward = UiKit.Figure(c, "txtAward", "0", UiKit.TopRight, new Vector2(-12f, -14f), new Vector2(90f, 34f), 26, TextAnchor.MiddleRight, UiTheme.Gold);
        return card.rectTransform;
    }

    private static Image ObjectiveBox(Transform card, string name, Vector2 at, Vector2 size, out Text text)
    {
        var box = UiKit.Plate(card, name, UiKit.TopLeft, at, size, UiTheme.Surface);
        text = UiKit.Figure(box.transform, "Text", "", UiKit.TopLeft, new Vector2(14f, 0f), new Vector2(size.X - 28f, size.Y), 20, TextAnchor.MiddleLeft);
        return box;
    }

    /// <summary>A card of one colour with the number to collect beside it.</summary>
    private static Text Card(Transform box, int index, Color color)
    {
        var x = 110f + index * 100f;
        UiKit.Pin(UiFactory.Image(box, "Card", Vector2.Zero, Vector2.Zero, color, UiKit.Card), UiKit.TopLeft, new Vector2(x, -5f), new Vector2(22f, 30f));
        return UiKit.Figure(box, "Num", "0", UiKit.TopLeft, new Vector2(x + 28f, 0f), new Vector2(60f, 40f), 20, TextAnchor.MiddleLeft);
    }
}

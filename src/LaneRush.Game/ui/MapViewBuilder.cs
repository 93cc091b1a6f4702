using LaneRush.Assets;

namespace LaneRush.Ui;

/// <summary>
/// Builds the race selection: the player's plate at the top right, the mode, scene and career pages in the middle,
/// and along the bottom Back, the summary of the choice and Next or Play.
/// </summary>
public static partial class MapViewBuilder
{
    /// <summary>Where the pages sit, from the top left of the canvas.</summary>
    private static readonly Vector2 PageAt = new(64f, -196f);
    private static readonly Vector2 PageSize = new(1152f, 410f);

    public static MapView Build(Transform canvas)
    {
        var (view, root) = MenuPage.Begin<MapView>(canvas, "MapView");
        // The car is away on this page: the showroom dims behind the choices.
        var backdrop = UiFactory.Image(root, "Backdrop", Vector2.Zero, Vector2.Zero, UiTheme.Background with { a = 0.94f });
        backdrop.rectTransform.Stretch();
        (view.sceneSprite, view.weatherSprite) = (MenuSprites.Scenes, MenuSprites.Times);
        (view.gameMode, view.gametype) = (MenuSprites.Modes, MenuSprites.Roads);
        (view.locked, view.ok, view.currentMap) = (MenuSprites.ThumbLocked, MenuSprites.ThumbOk, MenuSprites.ThumbCurrent);
        MenuPage.Title(root, "CHOOSE A RACE", "");
        view.txtCurrentCarName = UiKit.Figure(root, "txtCurrentCarName", "", UiKit.TopLeft, new Vector2(68f, -124f), new Vector2(600f, 36f), 24,
            TextAnchor.MiddleLeft, UiTheme.TextMuted);
        PlayerPlate(view, root);
        ModePage(view, view.imgSelectModePanel = Page(root, "imgSelectModePanel"));
        ScenePage(view, view.imgSelectScenePanel = Page(root, "imgSelectScenePanel"));
        CareerPage(view, root);
        BottomBar(view, root);
        view.load = CoverPanel.Loading(view);
        CoverPanel.Finish(view);
        return view;
    }

    private static RectTransform Page(Transform root, string name) => UiKit.Node(root, name, UiKit.TopLeft, PageAt, PageSize);

    private static void PlayerPlate(MapView view, Transform root)
    {
        var plate = UiKit.Plate(root, "Player", UiKit.TopRight, new Vector2(-40f, -36f), new Vector2(460f, 96f)).transform;
        var badge = UiKit.Plate(plate, "Level", UiKit.TopLeft, new Vector2(14f, -14f), new Vector2(68f, 68f), UiTheme.Accent).transform;
        // Dark and bold on the orange badge: the muted caption colour did not read there.
        UiKit.Figure(badge, "LV", "LV", UiKit.TopCenter, new Vector2(0f, -3f), new Vector2(60f, 20f), 16, TextAnchor.MiddleCenter, UiTheme.Background);
        view.txtLevel = UiKit.Figure(badge, "txtLevel", "1", UiKit.TopCenter, new Vector2(0f, -18f), new Vector2(60f, 46f), 34);
        var bar = UiKit.Plate(plate, "ExpBar", UiKit.TopLeft, new Vector2(96f, -66f), new Vector2(340f, 14f), UiTheme.Surface).transform;
        view.imgLevel = UiFactory.Image(bar, "imgLevel", Vector2.Zero, Vector2.Zero, UiTheme.Success, UiTheme.RoundedSmall);
        view.imgLevel.rectTransform.Stretch();
        view.imgLevel.type = ImageType.Filled;
        view.imgLevel.fillMethod = FillMethod.Horizontal;
        Wallet(plate, Sprites.Coin, new Vector2(96f, -12f), UiTheme.Gold, out view.txtPlayerCoin);
        Wallet(plate, Sprites.Diamond, new Vector2(290f, -12f), UiTheme.Diamond, out view.txtPlayerTickets);
        view.btnGetFree = UiKit.Button(root, "btnGetFree", "+ FREE COINS", UiKit.TopRight, new Vector2(-312f, -144f), new Vector2(188f, 44f), UiTheme.Secondary, 18);
        FreeVideo.Label(view.btnGetFree, "+ FREE COINS");
        view.btnRank = UiKit.Button(root, "btnRank", "RANKING", UiKit.TopRight, new Vector2(-176f, -144f), new Vector2(128f, 44f), UiTheme.SurfaceLight, 18);
        view.btnLevel = UiKit.Button(root, "btnLevel", "AWARDS", UiKit.TopRight, new Vector2(-40f, -144f), new Vector2(128f, 44f), UiTheme.SurfaceLight, 18);
    }

    private static void Wallet(Transform plate, Sprite icon, Vector2 at, Color color, out Text figure)
    {
        UiKit.Pin(UiFactory.Image(plate, "Icon", Vector2.Zero, Vector2.Zero, Color.white, icon), UiKit.TopLeft, at, new Vector2(40f, 40f));
        figure = UiKit.Figure(plate, "Figure", "0", UiKit.TopLeft, at + new Vector2(48f, 0f), new Vector2(140f, 40f), 28, TextAnchor.MiddleLeft, color);
    }

    private static void BottomBar(MapView view, Transform root)
    {
        var corner = new Vector2(0f, 0f);
        view.btnBack = UiKit.Button(root, "btnBack", "BACK", corner, new Vector2(64f, 40f), new Vector2(200f, 64f), UiTheme.SurfaceLight);
        var strip = UiKit.Plate(root, "Choice", corner, new Vector2(288f, 40f), new Vector2(600f, 64f)).transform;
        view.imgGameMode = Chip(strip, "imgGameMode", 0, out view.txtGameMode);
        view.imgType = Chip(strip, "imgType", 1, out view.txtType);
        view.imgScene = Chip(strip, "imgScene", 2, out view.txtScene);
        view.imgWeather = Chip(strip, "imgWeather", 3, out view.txtWeather);
        var right = new Vector2(1f, 0f);
        view.btnNext = UiKit.Button(root, "btnNext", "NEXT", right, new Vector2(-64f, 40f), new Vector2(300f, 76f), null, 36);
        view.btnPlay = UiKit.Button(root, "btnPlay", "PLAY", right, new Vector2(-64f, 40f), new Vector2(300f, 76f), UiTheme.Success, 40);
    }

    /// <summary>One part of the summary: a small picture and its name.</summary>
    private static Image Chip(Transform strip, string name, int index, out Text label)
    {
        var x = 10f + index * 148f;
        var img = UiKit.Pin(UiFactory.Image(strip, name, Vector2.Zero, Vector2.Zero, Color.white, MenuSprites.Modes[0]), UiKit.TopLeft,
            new Vector2(x, -12f), new Vector2(40f, 40f));
        label = UiKit.Figure(strip, "txt" + name[3..], "", UiKit.TopLeft, new Vector2(x + 44f, -12f), new Vector2(100f, 40f), 18, TextAnchor.MiddleLeft);
        return img;
    }
}

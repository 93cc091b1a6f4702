using LaneRush.Assets;

namespace LaneRush.Ui;

/// <summary>
/// Builds the race selection: the player's plate at the top right, the mode, scene and career pages in the middle,
/// and along the bottom Back, the summary of the choice and Next or Play. It is laid out for the smallest canvas a
/// UI size leaves (853 x 480 units at 150 %); a larger one leaves room at the right and below.
/// </summary>
internal static partial class MapViewBuilder
{
    /// <summary>Where the pages sit, from the top left of the canvas.</summary>
    private static readonly Vector2 PageAt = new(16f, -150f);
    private static readonly Vector2 PageSize = new(821f, 236f);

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
        view.txtCurrentCarName = UiKit.Figure(root, "txtCurrentCarName", "", UiKit.TopLeft, new Vector2(66f, -88f), new Vector2(360f, 30f), 20,
            TextAnchor.MiddleLeft, UiTheme.TextMuted);
        PlayerPlate(view, root);
        ModePage(view, view.imgSelectModePanel = Page(root, "imgSelectModePanel"));
        ScenePage(view, view.imgSelectScenePanel = Page(root, "imgSelectScenePanel"));
        DailyPage(view, view.imgDailyPanel = Page(root, "imgDailyPanel"));
        CareerPage(view, root);
        BottomBar(view, root);
        view.load = CoverPanel.Loading(view);
        CoverPanel.Finish(view);
        return view;
    }

    private static RectTransform Page(Transform root, string name) => UiKit.Node(root, name, UiKit.TopLeft, PageAt, PageSize);

    private static void PlayerPlate(MapView view, Transform root)
    {
        var plate = UiKit.Plate(root, "Player", UiKit.TopRight, new Vector2(-16f, -16f), new Vector2(300f, 72f)).transform;
        var badge = UiKit.Plate(plate, "Level", UiKit.TopLeft, new Vector2(10f, -10f), new Vector2(52f, 52f), UiTheme.Accent).transform;
        // Dark and bold on the orange badge: the muted caption colour did not read there.
        UiKit.Figure(badge, "LV", "LV", UiKit.TopCenter, new Vector2(0f, -2f), new Vector2(48f, 16f), 13, TextAnchor.MiddleCenter, UiTheme.Background);
        view.txtLevel = UiKit.Figure(badge, "txtLevel", "1", UiKit.TopCenter, new Vector2(0f, -14f), new Vector2(48f, 36f), 26);
        var bar = UiKit.Plate(plate, "ExpBar", UiKit.TopLeft, new Vector2(72f, -52f), new Vector2(212f, 10f), UiTheme.Surface).transform;
        view.imgLevel = UiFactory.Image(bar, "imgLevel", Vector2.Zero, Vector2.Zero, UiTheme.Success, UiTheme.RoundedSmall);
        view.imgLevel.rectTransform.Stretch();
        view.imgLevel.type = ImageType.Filled;
        view.imgLevel.fillMethod = FillMethod.Horizontal;
        Wallet(plate, Sprites.Coin, new Vector2(72f, -10f), UiTheme.Gold, out view.txtPlayerCoin);
        Wallet(plate, Sprites.Diamond, new Vector2(196f, -10f), UiTheme.Diamond, out view.txtPlayerTickets);
        view.btnGetFree = UiKit.Button(root, "btnGetFree", "+ FREE COINS", UiKit.TopRight, new Vector2(-252f, -88f), new Vector2(170f, 36f), UiTheme.Secondary, 16);
        FreeVideo.Label(view.btnGetFree, "+ FREE COINS");
        view.btnRank = UiKit.Button(root, "btnRank", "RANKING", UiKit.TopRight, new Vector2(-134f, -88f), new Vector2(110f, 36f), UiTheme.SurfaceLight, 16);
        view.btnLevel = UiKit.Button(root, "btnLevel", "AWARDS", UiKit.TopRight, new Vector2(-16f, -88f), new Vector2(110f, 36f), UiTheme.SurfaceLight, 16);
    }

    private static void Wallet(Transform plate, Sprite icon, Vector2 at, Color color, out Text figure)
    {
        UiKit.Pin(UiFactory.Image(plate, "Icon", Vector2.Zero, Vector2.Zero, Color.white, icon), UiKit.TopLeft, at, new Vector2(30f, 30f));
        figure = UiKit.Figure(plate, "Figure", "0", UiKit.TopLeft, at + new Vector2(34f, 0f), new Vector2(84f, 30f), 20, TextAnchor.MiddleLeft, color);
    }

    private static void BottomBar(MapView view, Transform root)
    {
        var corner = new Vector2(0f, 0f);
        // The bottom row keeps clear of the demonstration line in the corner.
        view.btnBack = UiKit.Button(root, "btnBack", "BACK", corner, new Vector2(16f, 20f), new Vector2(130f, 56f), UiTheme.SurfaceLight, 24);
        var strip = UiKit.Plate(root, "Choice", corner, new Vector2(158f, 20f), new Vector2(424f, 56f)).transform;
        view.imgGameMode = Chip(strip, "imgGameMode", 0, out view.txtGameMode);
        view.imgType = Chip(strip, "imgType", 1, out view.txtType);
        view.imgScene = Chip(strip, "imgScene", 2, out view.txtScene);
        view.imgWeather = Chip(strip, "imgWeather", 3, out view.txtWeather);
        var right = new Vector2(1f, 0f);
        view.btnNext = UiKit.Button(root, "btnNext", "NEXT", right, new Vector2(-16f, 20f), new Vector2(220f, 60f), null, 30);
        view.btnPlay = UiKit.Button(root, "btnPlay", "PLAY", right, new Vector2(-16f, 20f), new Vector2(220f, 60f), UiTheme.Success, 32);
    }

    /// <summary>One part of the summary: a small picture and its name.</summary>
    private static Image Chip(Transform strip, string name, int index, out Text label)
    {
        var x = 8f + index * 104f;
        var img = UiKit.Pin(UiFactory.Image(strip, name, Vector2.Zero, Vector2.Zero, Color.white, MenuSprites.Modes[0]), UiKit.TopLeft,
            new Vector2(x, -14f), new Vector2(28f, 28f));
        label = UiKit.Figure(strip, "txt" + name[3..], "", UiKit.TopLeft, new Vector2(x + 31f, -12f), new Vector2(70f, 32f), 13, TextAnchor.MiddleLeft);
        return img;
    }
}

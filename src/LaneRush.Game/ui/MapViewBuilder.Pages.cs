/*
 * Lays out the mode and scene pages of the race selection as two rows each: picture cards above,
 * smaller choices below. Build must set the view's sprite arrays before it calls ModePage and
 * ScenePage, because both read them while making buttons. Each button, lock text and marker is
 * stored on the view, and no click handlers are attached here. Choice and Marker serve both pages,
 * while MenuCards makes the cards and lock covers. Creation order matters, as later siblings draw
 * over earlier ones.
 */
using LaneRush.Assets;

namespace LaneRush.Ui;

/// <summary>The mode page (four modes, two road types) and the scene page (four scenes, three times of day).</summary>
internal static partial class MapViewBuilder
{
    private static readonly Vector2 CardSize = new(190f, 110f), ChoiceSize = new(260f, 60f);

    // Five mode cards, the daily challenge's the last, share the row the four scenes fill.
    private static readonly Vector2 ModeCardSize = new(152f, 110f);
    /// <summary>
    /// Five cards end at 4 * 164 + 152 = 808, inside the page's 821 units.
    /// </summary>
    private const float ModeCardStep = 164f;
    /// <summary>
    /// The card row ends at -26 - 110 = -136, the caption at RowTwo + 26 fills -144 to -166, and
    /// the choices end at -230, within the page's 236.
    /// </summary>
    private const float CardStep = 204f, ChoiceStep = 272f, RowTwo = -170f, CardsAt = -26f, PictureHeight = 62f;

    private static void ModePage(MapView view, RectTransform page)
    {
        var p = page.transform;
        UiKit.Caption(p, "MODE", UiKit.TopLeft, new Vector2(0f, 0f), new Vector2(300f, 22f), TextAnchor.MiddleLeft, 16);
        var modes = new[] { "CAREER", "ENDLESS", "TIME TRIAL", "FREE RIDE" };
        var buttons = new Button[4];
        // The labels, the gameMode sprites and the assignment below share one order, so a mode
        // moved in one must move in all. Spaces are dropped for the object name: "TIME TRIAL"
        // gives btnTIMETRIAL.
        for (var i = 0; i < 4; i++)
            buttons[i] = MenuCards.Picture(p, "btn" + modes[i].Replace(" ", ""), modes[i], view.gameMode[i], new Vector2(i * ModeCardStep, CardsAt), ModeCardSize, PictureHeight);
        (view.btnCAREER, view.btnENDLESS, view.btnTIMETRIAL, view.btnFREERIDE) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        // Stands outside the loop because its picture comes from MenuSprites.Daily, not from
        // gameMode; slot 4 puts it at x = 656.
        view.btnDAILY = MenuCards.Picture(p, "btnDAILY", "DAILY", MenuSprites.Daily, new Vector2(4 * ModeCardStep, CardsAt), ModeCardSize, PictureHeight);
        view.txtRoad = UiKit.Caption(p, "ROAD", UiKit.TopLeft, new Vector2(0f, RowTwo + 26f), new Vector2(300f, 22f), TextAnchor.MiddleLeft, 16);
        view.btnOneWay = Choice(p, "btnOneWay", "ONE WAY", view.gametype[0], 0);
        view.btnTwoWay = Choice(p, "btnTwoWay", "TWO WAY", view.gametype[1], 1);
        // Each cover takes the exact place of its choice and is made after it, so it lies on top
        // while active.
        view.btnOneWayLocked = MenuCards.Locked(p, "btnOneWayLocked", new Vector2(0f, RowTwo), ChoiceSize, out view.txtOneWayLocked);
        view.btnTwoWayLocked = MenuCards.Locked(p, "btnTwoWayLocked", new Vector2(ChoiceStep, RowTwo), ChoiceSize, out view.txtTwoWayLocked);
        // Takes the third slot of the lower row, from 544 to 814, which the two road types leave
        // free.
        view.txtHighestScore = UiKit.Figure(p, "txtHighestScore", "", UiKit.TopLeft, new Vector2(2f * ChoiceStep, RowTwo), new Vector2(270f, 60f), 26,
            TextAnchor.MiddleLeft, UiTheme.Gold);
        view.imgModeSelect = Marker(p, "imgModeSelect", ModeCardSize);
        view.imgWaySelect = Marker(p, "imgWaySelect", ChoiceSize);
        // The scope sits on the view's UIRoot, so this sets the first focus for the whole
        // selection, not just this page. It has to follow the assignment of btnCAREER.
        MenuPage.Scope(view).firstSelected = view.btnCAREER;
    }

    private static void ScenePage(MapView view, RectTransform page)
    {
        var p = page.transform;
        UiKit.Caption(p, "SCENE", UiKit.TopLeft, new Vector2(0f, 0f), new Vector2(300f, 22f), TextAnchor.MiddleLeft, 16);
        var scenes = new Button[4];
        // Build does not set SceneName or WeatherName, so the panel must already hold them when it
        // is added, before its holder is activated.
        for (var i = 0; i < 4; i++)
            scenes[i] = MenuCards.Picture(p, "btnSecne" + i, view.SceneName[i], view.sceneSprite[i], new Vector2(i * CardStep, CardsAt), CardSize, PictureHeight);
        (view.btnSecne0, view.btnSecne1, view.btnSecne2, view.btnSecne3) = (scenes[0], scenes[1], scenes[2], scenes[3]);
        UiKit.Caption(p, "TIME OF DAY", UiKit.TopLeft, new Vector2(0f, RowTwo + 26f), new Vector2(300f, 22f), TextAnchor.MiddleLeft, 16);
        // Used for object names only; the visible labels come from WeatherName, which must follow
        // the same order of day, dusk, night.
        var names = new[] { "Day", "Dusk", "Night" };
        var times = new Button[3];
        var locks = new Button[3];
        var texts = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            times[i] = Choice(p, "btnWeather" + names[i], view.WeatherName[i], view.weatherSprite[i], i);
            // Made straight after its choice and in the same slot, so it covers that choice;
            // texts[i] receives the line that says what opens it.
            locks[i] = MenuCards.Locked(p, "btnWeather" + names[i] + "Locked", new Vector2(i * ChoiceStep, RowTwo), ChoiceSize, out texts[i]);
        }
        (view.btnWeatherDay, view.btnWeatherDusk, view.btnWeatherNight) = (times[0], times[1], times[2]);
        (view.btnWeatherDayLocked, view.btnWeatherDuskLocked, view.btnWeatherNightLocked) = (locks[0], locks[1], locks[2]);
        (view.txtWeatherDayLocked, view.txtWeatherDuskLocked, view.txtWeatherNightLocked) = (texts[0], texts[1], texts[2]);
        view.imgSceneSelect = Marker(p, "imgSceneSelect", CardSize);
        view.imgWeatherSelect = Marker(p, "imgWeatherSelect", ChoiceSize);
    }

    /// <summary>A road type or time of day: a picture on the left of its name.</summary>
    private static Button Choice(Transform p, string name, string label, Sprite picture, int index)
    {
        // The index is the slot in the lower row: 0, 1 and 2 start at x = 0, 272 and 544.
        var b = UiKit.Button(p, name, label, UiKit.TopLeft, new Vector2(index * ChoiceStep, RowTwo), ChoiceSize, UiTheme.Surface, 22);
        var text = b.GetComponentInChildren<Text>()!;
        // Stretched over the button, then narrowed by 70 and moved 30 right: on a 260-wide button
        // the label runs from 65 to 255, clear of the picture, which ends at 58.
        text.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(-70f, 0f));
        UiKit.Pin(UiFactory.Image(b.transform, "Picture", Vector2.Zero, Vector2.Zero, Color.white, picture), new Vector2(0f, 0.5f),
            new Vector2(10f, 0f), new Vector2(48f, 48f));
        return b;
    }

    /// <summary>A marker of the chosen card, placed by the panel; it starts centred on the page's first card.</summary>
    private static Image Marker(Transform p, string name, Vector2 size)
    {
        var m = MenuCards.Marker(p, name, size);
        // The outline reaches 6 units past the card on each side, hence the offset of 6 and the 12
        // added to the size. Markers of ChoiceSize also start up here in the card row, so they
        // mark nothing useful until they are moved to the lower one.
        UiKit.Pin(m, UiKit.TopLeft, new Vector2(-6f, CardsAt + 6f), size + new Vector2(12f));
        return m;
    }
}

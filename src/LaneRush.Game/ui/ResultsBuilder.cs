/*
 * Lays out the three cards of the end-of-race screen and hands their controls to OverView through
 * its fields, with starting texts only. Build creates the panel, fills the results, upgrade and
 * crash cards, then attaches a focus scope to each; the scopes take buttons that the card methods
 * have just stored, so that order matters. BuildResults leaves the right-hand column to
 * BuildExperience and BuildWaysOn and the figure rows to Row, while Coin draws the mark beside an
 * amount. Positions count from a card's corner or edge, with negative y going down.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// Builds the results screen: the results card with its five rows, the experience bar and the ways on,
/// the upgrade-your-car card shown first after a failure, and the crash card.
/// </summary>
internal static class ResultsBuilder
{
    /// <summary>
    /// Shared by the figure rows and the total plate, so they keep one width. From the left margin
    /// of 40 they reach x = 600, and the right-hand column starts at 1000 - 40 - 340 = 620, which
    /// leaves 20 between the two.
    /// </summary>
    public const float RowWidth = 560f;
    public static readonly Vector2 ResultsSize = new(1000f, 640f);

    public static OverView Build(Transform canvas)
    {
        var (over, cards) = CoverPanel.Begin<OverView>(canvas, "OverView", ResultsSize);
        // The results card goes in first because the other two are shown in front of it, and later
        // children are drawn over earlier ones.
        BuildResults(over, cards);
        BuildCarUp(over, cards);
        BuildCrashed(over, cards);
        // Each card holds the keyboard and gamepad focus while shown; back on a card in front of the results shows
        // them, and back on the results leaves for the menu.
        var results = over.imgOver.gameObject.AddComponent<FocusScope>();
        results.firstSelected = over.btnNext;
        // Click is bound to the button object the field holds at this moment, so the button has to
        // exist already. Going through Click makes back run the same handlers as pressing the
        // button.
        results.onBack.AddListener(over.btnMenu.Click);
        var carUp = over.imgCarUp.gameObject.AddComponent<FocusScope>();
        carUp.firstSelected = over.btnClose;
        carUp.onBack.AddListener(over.btnClose.Click);
        var crashed = over.imgCrashed.gameObject.AddComponent<FocusScope>();
        crashed.firstSelected = over.btnCancel;
        crashed.onBack.AddListener(over.btnCancel.Click);
        over.load = CoverPanel.Loading(over);
        CoverPanel.Finish(over);
        return over;
    }

    private static void BuildResults(OverView over, Transform root)
    {
        var card = UiKit.Hidden(UiFactory.Panel(root, "imgOver", Vector2.Zero, ResultsSize));
        over.imgOver = card;
        var c = card.transform;
        over.txtTitle = UiKit.Figure(c, "txtTitle", OverView.Complete, UiKit.TopCenter, new Vector2(0f, -16f), new Vector2(700f, 96f), 64,
            TextAnchor.MiddleCenter, UiTheme.Gold);
        over.txtLevelCaption = UiKit.Caption(c, "LEVEL", UiKit.TopLeft, new Vector2(40f, -34f), new Vector2(200f, 30f), TextAnchor.MiddleLeft, 20);
        over.txtCurrentLevel = UiKit.Figure(c, "txtCurrentLevel", "1", UiKit.TopLeft, new Vector2(112f, -28f), new Vector2(90f, 42f), 34,
            TextAnchor.MiddleLeft);
        UiKit.Caption(c, "SCORE", UiKit.TopRight, new Vector2(-200f, -34f), new Vector2(80f, 30f), TextAnchor.MiddleRight, 20);
        over.txtScore = UiKit.Figure(c, "txtScore", "0", UiKit.TopRight, new Vector2(-40f, -28f), new Vector2(150f, 42f), 34, TextAnchor.MiddleRight);
        // Endless and time trial: the best of this mode and road under the score, and a mark when this race set it.
        over.txtBest = UiKit.Figure(c, "txtBest", "", UiKit.TopRight, new Vector2(-40f, -72f), new Vector2(260f, 28f), 22, TextAnchor.MiddleRight,
            UiTheme.TextMuted);
        // Starts inactive, like the NEW BEST mark below it, so neither shows until something
        // switches it on.
        over.txtBest.gameObject.SetActive(false);
        var mark = UiKit.Plate(c, "imgNewBest", UiKit.TopRight, new Vector2(-40f, -104f), new Vector2(150f, 30f), UiTheme.Gold);
        UiKit.Figure(mark.transform, "Label", "NEW BEST", UiKit.Center, Vector2.Zero, new Vector2(150f, 30f), 20, TextAnchor.MiddleCenter, UiTheme.Background);
        over.imgNewBest = mark.gameObject;
        over.imgNewBest.SetActive(false);

        // The rows come after the right-hand column, so a row sliding in from the right passes over its buttons.
        BuildExperience(over, c);
        BuildWaysOn(over, c);
        // Each call passes its row number, which sets the height, and receives two texts to fill
        // later: the figure on the left and the coins on the right.
        over.imgDis = Row(c, "imgDis", "DISTANCE", 0, "m", out over.txtDistance, out over.txtdisc);
        over.imgMiss = Row(c, "imgMiss", "OVERTAKES", 1, "", out over.txtMiss, out over.txtmissc);
        over.imgHighSpeed = Row(c, "imgHighSpeed", "HIGH SPEED", 2, "s", out over.txtHighSpeed, out over.txthightspeedc);
        // The award row has coins but no figure, and the view keeps no reference to one. Row
        // starts every figure at "0", so this one is emptied straight away or a stray zero would
        // stay on show.
        over.imgAward = Row(c, "imgAward", "MISSION AWARD", 3, "", out var noFigure, out over.txtAwardc);
        noFigure.text = "";
        // The total takes the fifth place in the column: -140 - 4 * 66 = -404. At 66 high instead
        // of 58 it ends at -470, which leaves 60 above the large buttons at -530.
        var total = UiKit.Plate(c, "imgTotalCoins", UiKit.TopLeft, new Vector2(40f, -140f - 4 * 66f), new Vector2(RowWidth, 66f), UiTheme.AccentDark);
        over.imgTotalCoins = total;
        UiKit.Figure(total.transform, "Label", "TOTAL COINS", UiKit.TopLeft, new Vector2(22f, -10f), new Vector2(260f, 46f), 28, TextAnchor.MiddleLeft);
        over.txtCoins = UiKit.Figure(total.transform, "txtCoins", "0", UiKit.TopRight, new Vector2(-62f, -8f), new Vector2(200f, 50f), 40,
            TextAnchor.MiddleRight, UiTheme.Gold);
        Coin(total.transform, new Vector2(-22f, -17f), 32f);
    }

    /// <summary>
    /// Places a row by its index: a step of 66 with a height of 58 leaves 8 between rows, so index
    /// 2 sits at -140 - 132 = -272. The total plate repeats the 66 for its own position, so a new
    /// step has to be set in both places.
    /// </summary>
    private static Image Row(Transform card, string name, string label, int index, string unit, out Text figure, out Text coins)
    {
        var row = UiKit.Plate(card, name, UiKit.TopLeft, new Vector2(40f, -140f - index * 66f), new Vector2(RowWidth, 58f), UiTheme.Surface);
        var r = row.transform;
        UiKit.Caption(r, label, UiKit.TopLeft, new Vector2(22f, -14f), new Vector2(200f, 30f), TextAnchor.MiddleLeft, 20);
        figure = UiKit.Figure(r, "Figure", "0", UiKit.TopLeft, new Vector2(220f, -8f), new Vector2(130f, 42f), 30, TextAnchor.MiddleRight);
        UiKit.Caption(r, unit, UiKit.TopLeft, new Vector2(356f, -14f), new Vector2(30f, 30f), TextAnchor.MiddleLeft, 20);
        coins = UiKit.Figure(r, "Coins", "0", UiKit.TopRight, new Vector2(-58f, -8f), new Vector2(110f, 42f), 30, TextAnchor.MiddleRight, UiTheme.Gold);
        Coin(r, new Vector2(-20f, -15f), 28f);
        return row;
    }

    /// <summary>
    /// Draws a coin from a tinted circle and a letter. The letter's size follows the coin's at 0.6,
    /// cut to a whole number: a coin of 32 gets 19, one of 28 gets 16.
    /// </summary>
    private static void Coin(Transform parent, Vector2 position, float size)
    {
        var coin = UiKit.Pin(UiFactory.Image(parent, "Coin", Vector2.Zero, Vector2.Zero, UiTheme.Gold, UiTheme.Circle), UiKit.TopRight,
            position, new Vector2(size, size));
        UiKit.Figure(coin.transform, "Mark", "C", UiKit.Center, Vector2.Zero, new Vector2(size, size), (int)(size * 0.6f), TextAnchor.MiddleCenter,
            UiTheme.AccentDark);
    }

    /// <summary>
    /// Fills the top of the right-hand column. The plate is 124 high from -140, so it ends at -264,
    /// 22 above the first small buttons at -286; a taller plate would run into them.
    /// </summary>
    private static void BuildExperience(OverView over, Transform card)
    {
        var plate = UiKit.Plate(card, "Experience", UiKit.TopRight, new Vector2(-40f, -140f), new Vector2(340f, 124f), UiTheme.Surface).transform;
        UiKit.Caption(plate, "PLAYER LEVEL", UiKit.TopLeft, new Vector2(96f, -16f), new Vector2(200f, 26f), TextAnchor.MiddleLeft, 18);
        var badge = UiKit.Pin(UiFactory.Image(plate, "Badge", Vector2.Zero, Vector2.Zero, UiTheme.Secondary, UiTheme.Circle), UiKit.TopLeft,
            new Vector2(16f, -16f), new Vector2(66f, 66f));
        over.txtLevel = UiKit.Figure(badge.transform, "txtLevel", "1", UiKit.Center, Vector2.Zero, new Vector2(66f, 50f), 32);
        var track = UiKit.Pin(UiFactory.Image(plate, "LevelTrack", Vector2.Zero, Vector2.Zero, UiTheme.Background, UiTheme.RoundedSmall),
            UiKit.TopLeft, new Vector2(96f, -52f), new Vector2(224f, 24f));
        // The bar grows from its left end: its x scale is the fraction of the level reached.
        var bar = UiFactory.Image(track.transform, "imgLevel", Vector2.Zero, Vector2.Zero, UiTheme.Success, UiTheme.RoundedSmall);
        // The points at the left middle hold that edge still while the scale changes. The 220 by
        // 20 bar begins 2 inside the 224 by 24 track, so a full bar leaves a rim of 2 all round.
        bar.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(2f, 0f), new Vector2(220f, 20f));
        // Only x starts at zero, for an empty bar; y stays at 1 because it carries the thickness.
        // Half a level would be x = 0.5, a bar 110 wide.
        bar.transform.localScale = new Vector3(0f, 1f, 1f);
        over.imgLevel = bar;
        over.txtDiamonds = UiKit.Caption(plate, OverView.Experience, UiKit.TopLeft, new Vector2(96f, -84f), new Vector2(232f, 24f), TextAnchor.MiddleLeft, 16);
    }

    private static void BuildWaysOn(OverView over, Transform card)
    {
        var small = new Vector2(164f, 52f);
        over.btnRank = UiKit.Button(card, "btnRank", "RANKING", UiKit.TopRight, new Vector2(-216f, -286f), small, UiTheme.SurfaceLight, 20);
        over.btnLevel = UiKit.Button(card, "btnLevel", "AWARDS", UiKit.TopRight, new Vector2(-40f, -286f), small, UiTheme.SurfaceLight, 20);
        over.btnRate = UiKit.Button(card, "btnRate", "RATE", UiKit.TopRight, new Vector2(-216f, -346f), small, UiTheme.SurfaceLight, 20);
        over.btnShare = UiKit.Button(card, "btnShare", "SHARE", UiKit.TopRight, new Vector2(-40f, -346f), small, UiTheme.SurfaceLight, 20);
        over.btnGame1 = UiKit.Button(card, "btnGame1", "GAME 1", UiKit.TopRight, new Vector2(-216f, -406f), small, UiTheme.Secondary, 20);
        over.btnGame2 = UiKit.Button(card, "btnGame2", "GAME 2", UiKit.TopRight, new Vector2(-40f, -406f), small, UiTheme.Secondary, 20);

        // Three of these fill the card's width: 3 * 292 = 876, and with a margin of 40 at either
        // side 44 of the 1000 remains, 22 for each gap.
        var big = new Vector2(292f, 76f);
        over.btnMenu = UiKit.Button(card, "btnMenu", "MENU", UiKit.TopLeft, new Vector2(40f, -530f), big, UiTheme.SurfaceLight, 30);
        over.btnRestart = UiKit.Button(card, "btnRestart", "RESTART", UiKit.TopCenter, new Vector2(0f, -530f), big, UiTheme.SurfaceLight, 30);
        over.btnNext = UiKit.Button(card, "btnNext", "NEXT LEVEL", UiKit.TopRight, new Vector2(-40f, -530f), big, null, 30);
        // A race without levels has no next one: its place holds the way back onto the same road, to race its ghost.
        over.btnAgain = UiKit.Button(card, "btnAgain", OverView.Again, UiKit.TopRight, new Vector2(-40f, -530f), big, null, 20);
        // It has the same place and size as NEXT LEVEL, so only one of the two should be active at
        // a time; this one starts switched off.
        over.btnAgain.gameObject.SetActive(false);
    }

    private static void BuildCarUp(OverView over, Transform root)
    {
        var card = UiKit.Hidden(UiFactory.Panel(root, "imgCarUp", Vector2.Zero, new Vector2(900f, 520f)));
        over.imgCarUp = card;
        var c = card.transform;
        UiKit.Figure(c, "Title", "UPGRADE YOUR CAR", UiKit.TopCenter, new Vector2(0f, -24f), new Vector2(700f, 70f), 48, TextAnchor.MiddleCenter, UiTheme.Gold);
        UiKit.Caption(c, "A faster car goes further. Visit the garage, or keep driving.", UiKit.TopCenter, new Vector2(0f, -94f),
            new Vector2(760f, 30f), TextAnchor.MiddleCenter, 22);
        var tile = new Vector2(240f, 150f);
        // Gift packs are real-money products: without a payment provider the two other tiles share the row.
        var sells = GameContext.StoreSells;
        var step = sells ? 270f : 135f;
        // With the store the tiles stand at -270, 0 and 270; without it the first two stand at
        // -135 and 135. Tiles 240 wide keep a gap of 30 in both cases, and the row stays centred.
        over.btnGarageUpCar = UiKit.Button(c, "btnGarageUpCar", "UPGRADE", UiKit.TopCenter, new Vector2(sells ? -270f : -135f, -146f), tile, UiTheme.SurfaceLight, 30);
        over.btnGarageNextCar = UiKit.Button(c, "btnGarageNextCar", "NEW CAR", UiKit.TopCenter, new Vector2(sells ? 0f : step, -146f), tile, UiTheme.SurfaceLight, 30);
        over.btnGarageGift = UiKit.Button(c, "btnGarageGift", "GIFT PACK", UiKit.TopCenter, new Vector2(270f, -146f), tile, UiTheme.SurfaceLight, 30);
        // The tile is created in both cases and only switched off without the store, so the view's
        // field is set either way.
        over.btnGarageGift.gameObject.SetActive(sells);
        over.btnFree = UiKit.Button(c, "btnFree", "CONTINUE - WATCH A VIDEO", UiKit.TopCenter, new Vector2(0f, -330f), new Vector2(520f, 70f), UiTheme.Success, 28);
        over.btnClose = UiKit.Button(c, "btnClose", "SEE RESULTS", UiKit.TopCenter, new Vector2(0f, -420f), new Vector2(520f, 64f), UiTheme.Surface, 26);
    }

    private static void BuildCrashed(OverView over, Transform root)
    {
        var card = UiKit.Hidden(UiFactory.Panel(root, "imgCrashed", Vector2.Zero, new Vector2(700f, 320f)));
        over.imgCrashed = card;
        var c = card.transform;
        UiKit.Figure(c, "Title", "WRECKED!", UiKit.TopCenter, new Vector2(0f, -30f), new Vector2(600f, 90f), 64, TextAnchor.MiddleCenter, UiTheme.Danger);
        // The card's one button is also its first focus and its back action in Build, so it has to
        // be stored here before the scopes are attached.
        over.btnCancel = UiKit.Button(c, "btnCancel", "SEE RESULTS", UiKit.TopCenter, new Vector2(0f, -190f), new Vector2(420f, 70f), UiTheme.SurfaceLight, 28);
    }
}

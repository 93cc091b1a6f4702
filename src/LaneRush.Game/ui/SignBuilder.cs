/*
 * Assembles the sign-in dialog and returns its Sign component with the button, label and mark
 * arrays filled. Build lays out the frame, then calls Day once per index to write slot k of those
 * arrays, so they are allocated before the loop. The dialog is left hidden: Sign.Init binds the
 * claim and close buttons, and Sign.ShowSign brings it on screen.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// Builds the daily sign-in dialog: six day cards, each with its reward, its claimed mark, the time left until it
/// and its claim button, and a close button.
/// </summary>
internal static class SignBuilder
{
    public static readonly Vector2 CardSize = new(1180f, 470f);

    /// <summary>
    /// Display text only: a claim goes through SignRecord.Claim, which cannot read these private
    /// arrays, so editing a figure changes the card and not what is paid. Both arrays need
    /// SignRecord.Days entries, or Day indexes past the end.
    /// </summary>
    private static readonly string[] Rewards = { "1000", "1000", "2000", "5", "3000", "10" };
    private static readonly bool[] DiamondReward = { false, false, false, true, false, true };

    public static Sign Build(Transform canvas)
    {
        var holder = UiKit.Fill(canvas, "Sign").gameObject;
        holder.SetActive(false);
        var fit = holder.AddComponent<FitInCanvas>();
        var dimmer = UiKit.Dimmer(holder.transform, "SignDimmer").transform;
        var cards = UiKit.Fill(dimmer, "Cards").transform;
        (fit.content, fit.size) = (cards, CardSize);
        var card = UiFactory.Panel(cards, "Card", Vector2.Zero, CardSize).transform;
        UiKit.Figure(card, "Title", "DAILY REWARD", UiKit.TopLeft, new Vector2(40f, -24f), new Vector2(600f, 60f), 44, TextAnchor.MiddleLeft);
        UiKit.Caption(card, "Come back every day: a new reward waits 24 hours after the last one", UiKit.TopLeft, new Vector2(42f, -84f),
            new Vector2(900f, 30f), TextAnchor.MiddleLeft, 20);
        var sign = holder.AddComponent<Sign>();
        var days = SignRecord.Days;
        sign.btnSigns = new Button[days];
        sign.txtNextSginTime = new Text[days];
        sign.Geteds = new Image[days];
        for (var k = 0; k < days; k++)
            Day(sign, card, k);
        sign.btnClose = UiKit.Button(card, "btnClose", "CLOSE", UiKit.TopRight, new Vector2(-32f, -28f), new Vector2(150f, 56f), UiTheme.SurfaceLight, 24);
        var scope = holder.AddComponent<FocusScope>();
        // Back runs the close button's own handler, so the countdown is stopped either way.
        scope.onBack.AddListener(sign.OnBtnCloseClick);
        return sign;
    }

    private static void Day(Sign sign, Transform card, int k)
    {
        // Plates are 172 wide at steps of 186, a gap of 14: the last (k = 5) starts at 40 + 5 *
        // 186 = 970 and ends at 1142, inside the 1180 card.
        var plate = UiKit.Plate(card, "Day" + k, UiKit.TopLeft, new Vector2(40f + k * 186f, -132f), new Vector2(172f, 300f), UiTheme.Surface).transform;
        UiKit.Figure(plate, "Title", "DAY " + (k + 1), UiKit.TopCenter, new Vector2(0f, -14f), new Vector2(160f, 36f), 26, TextAnchor.MiddleCenter, UiTheme.TextMuted);
        GarageKit.Icon(plate, "Icon", DiamondReward[k] ? GarageKit.Diamond : GarageKit.Coin, UiKit.TopCenter, new Vector2(0f, -62f), 72f);
        UiKit.Figure(plate, "Reward", Rewards[k], UiKit.TopCenter, new Vector2(0f, -140f), new Vector2(160f, 40f), 32, TextAnchor.MiddleCenter,
            DiamondReward[k] ? UiTheme.Diamond : UiTheme.Gold);
        sign.txtNextSginTime[k] = UiKit.Figure(plate, "txtNextSginTime", "", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(160f, 44f), 26,
            TextAnchor.MiddleCenter, UiTheme.TextColor);
        // Tick, button and time label share the foot of the plate, so the first two start hidden
        // until Sign shows them.
        sign.Geteds[k] = UiKit.Hidden(GarageKit.Icon(plate, "Geted", GarageKit.Tick, new Vector2(0.5f, 0f), new Vector2(0f, 24f), 56f));
        sign.btnSigns[k] = UiKit.Hidden(UiKit.Button(plate, "btnSign", "CLAIM", new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(148f, 60f),
            UiTheme.Success, 26));
    }
}

/*
 * Builds the ad back to front on a canvas of its own, then adds the AdCard component and hands it
 * the two controls it works with, the countdown text and the close button. The back action is
 * bound to the card's Close last, once the component exists.
 */
namespace LaneRush.Ui;

/// <summary>The layout of a house ad: a full-screen backdrop, a card with the offer, the countdown and the close button.</summary>
internal static class AdCardBuilder
{
    public static AdCard Build(AdCardContent content, bool rewarded)
    {
        var canvas = Canvas.Create("AdCard", AdCard.SortingOrder);
        var root = canvas.transform;
        var back = UiFactory.Image(root, "Backdrop", Vector2.Zero, Vector2.Zero, UiTheme.Background);
        back.rectTransform.Stretch();
        // Takes pointer hits over the whole screen, so a click beside the card does not reach the
        // page underneath.
        back.raycastTarget = true;
        var card = UiKit.Plate(back.transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(900f, 540f), UiTheme.Surface).transform;
        var kind = rewarded ? "REWARDED VIDEO" : "ADVERTISEMENT";
        UiKit.Caption(card, "HOUSE AD  -  " + kind + "  -  " + content.Network.ToUpperInvariant() + " (LOCAL)", UiKit.TopLeft,
            new Vector2(40f, -30f), new Vector2(700f, 30f));
        UiKit.Figure(card, "Title", content.Title, UiKit.TopCenter, new Vector2(0f, -150f), new Vector2(820f, 90f), 64, TextAnchor.MiddleCenter, UiTheme.Accent);
        var body = UiKit.Pin(UiFactory.Label(card, "Body", content.Body, Vector2.Zero, new Vector2(760f, 120f), 30, TextAnchor.MiddleCenter),
            UiKit.TopCenter, new Vector2(0f, -280f), new Vector2(760f, 120f));
        // Without wrapping, a long offer text would run out of its 760-unit box in a single line.
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        var ad = canvas.gameObject.AddComponent<AdCard>();
        ad.txtCountdown = UiKit.Figure(card, "txtCountdown", "", UiKit.TopCenter, new Vector2(0f, -400f), new Vector2(820f, 50f), 34,
            TextAnchor.MiddleCenter, UiTheme.Gold);
        // The text is created for both kinds of ad and only hidden for a plain one, so
        // txtCountdown is set either way.
        ad.txtCountdown.gameObject.SetActive(rewarded);
        ad.btnClose = UiKit.Button(card, "btnClose", "CLOSE  (ESC)", UiKit.TopRight, new Vector2(-30f, -24f), new Vector2(220f, 56f), UiTheme.SurfaceLight, 24);
        var scope = card.gameObject.AddComponent<FocusScope>();
        scope.firstSelected = ad.btnClose;
        scope.onBack.AddListener(ad.Close);
        return ad;
    }
}

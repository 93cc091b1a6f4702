/*
 * Opens each card or dialog over the garage in turn and inspects the resulting tree of UI objects
 * instead of a picture. Open brings the modal up, Walk lists the objects of the canvases, and the
 * test finds the one active card layer, then checks the dimmer behind it and the panels on it.
 */
using LaneRush.Tests.Garage;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>A card or dialog over the menu dims what is behind it, and its own panel is opaque, so no text reads through.</summary>
public sealed class ModalLookTests
{
    public static TheoryData<string> Modals => new() { "settings", "quit", "more", "promotion", "sign", "unlock" };

    private static void Open(GarageRig g, string modal)
    {
        switch (modal)
        {
            case "settings": g.Garage.OnBtnSetClick(); break;
            case "quit": ShareView.Instance.ShowPanel(); break;
            case "promotion": g.Garage.btnNext.Click(); break;
            case "sign": g.Garage.OnBtnSignClick(); break;
            case "more": ShareView.Instance.ShowPanelAndMore(); break;
            // This arm serves "unlock": it moves on to the next car and asks to buy it. A misspelt
            // name would land here too.
            default: g.Garage.OnBtnNextCarClick(); g.Garage.OnBtnBuyCarClick(); break;
        }
        g.Frames(2);
    }

    /// <summary>
    /// Yields a parent before its children and includes inactive objects, so callers must filter
    /// for what is shown.
    /// </summary>
    private static IEnumerable<Transform> Walk(Transform t)
    {
        yield return t;
        for (var i = 0; i < t.childCount; i++)
            foreach (var d in Walk(t.GetChild(i)))
                yield return d;
    }

    [Theory]
    [MemberData(nameof(Modals))]
    public void The_card_dims_the_screen_behind_and_its_panel_hides_what_is_under_it(string modal)
    {
        using var g = new GarageRig(s => s.SetInt("STR_COINS", 900000));
        Open(g, modal);
        var cards = Canvas.All.SelectMany(c => Walk(c.transform))
            .Where(t => t.name == "Cards" && t.gameObject.activeInHierarchy && t.parent!.GetComponent<Image>() != null).ToList();
        // The layer is known by its name and by a parent that carries an image, the dimmer;
        // exactly one may be active.
        Assert.Single(cards);
        var dimmer = cards[0].parent!.GetComponent<Image>()!;
        Assert.True(dimmer.color.a >= 0.6f, "the screen behind is dimmed to " + dimmer.color.a);
        // The dimmer must also catch the pointer, or clicks would reach the page behind.
        Assert.True(dimmer.raycastTarget);
        var panels = Enumerable.Range(0, cards[0].childCount).Select(i => cards[0].GetChild(i).GetComponent<Image>())
            .Where(i => i != null && i.gameObject.activeSelf).ToList();
        Assert.NotEmpty(panels);
        // Full opacity is required: a panel with alpha 0.9 fails and is reported as letting about
        // 0.1 through.
        Assert.All(panels, p => Assert.True(p!.color.a >= 1f, p.name + " lets " + (1f - p.color.a) + " of what is behind through"));
    }
}

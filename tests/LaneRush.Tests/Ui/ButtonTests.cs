/*
 * Drives buttons with a simulated pointer and counts what their onClick listeners receive. A test
 * builds its own fixture and canvas, adds buttons through UiFactory, moves or clicks in canvas
 * units measured from the centre, and then reads the counter or log. The cases cover the plain
 * click and the ways a click must be withheld or given to another button.
 */
namespace LaneRush.Tests.Ui;

public class ButtonTests
{
    [Fact]
    public void A_press_and_release_over_the_button_clicks_once()
    {
        var ui = new UiFixture();
        var button = UiFactory.Button(ui.Root, "btnPlay", "PLAY", new Vector2(100, 50), new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.ClickAt(100, 50);
        // The extra steps after the release would expose a click that is raised again on later
        // frames.
        ui.Step(3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Releasing_after_leaving_the_button_does_not_click()
    {
        var ui = new UiFixture();
        var button = UiFactory.Button(ui.Root, "btn", "GO", Vector2.Zero, new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.MoveTo(0, 0);
        ui.Press();
        // The button reaches only 100 units to either side of the centre, so 400 is outside it
        // when the release comes.
        ui.MoveTo(400, 0);
        ui.Release();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_shows_the_disabled_tint()
    {
        var ui = new UiFixture();
        var button = UiFactory.Button(ui.Root, "btn", "GO", Vector2.Zero, new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        button.interactable = false;

        ui.ClickAt(0, 0);
        // Click() skips the pointer, so the interactable check has to hold for direct calls as
        // well as for pointer input.
        button.Click();
        ui.Step(10);

        Assert.Equal(0, clicks);
        Assert.Equal(button.colors.disabledColor, button.targetGraphic!.tint);
    }

    [Fact]
    public void A_group_above_the_button_that_is_not_interactable_disables_it()
    {
        var ui = new UiFixture();
        var panel = UiFactory.Panel(ui.Root, "panel", Vector2.Zero, new Vector2(600, 400));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var button = UiFactory.Button(panel.transform, "btn", "GO", Vector2.Zero, new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The group starts off disabled for the first click and is enabled for the second, so a
        // count of 1 proves both that it blocks and that blocking can be undone.
        group.interactable = false;
        ui.ClickAt(0, 0);
        group.interactable = true;
        ui.ClickAt(0, 0);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_topmost_button_takes_the_click_where_two_overlap()
    {
        var ui = new UiFixture();
        var below = UiFactory.Button(ui.Root, "below", "A", Vector2.Zero, new Vector2(200, 80));
        var above = UiFactory.Button(ui.Root, "above", "B", new Vector2(50, 0), new Vector2(200, 80));
        var log = new List<string>();
        below.onClick.AddListener(() => log.Add("below"));
        above.onClick.AddListener(() => log.Add("above"));

        // "above" spans x from -50 to 150 and "below" from -100 to 100. Zero lies in both, so the
        // later sibling wins; -90 lies only in "below", which shows that the lower button still
        // works.
        ui.ClickAt(0, 0);
        ui.ClickAt(-90, 0);

        Assert.Equal(new[] { "above", "below" }, log);
    }

    [Fact]
    public void A_hidden_button_cannot_be_clicked()
    {
        var ui = new UiFixture();
        var button = UiFactory.Button(ui.Root, "btn", "GO", Vector2.Zero, new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        button.gameObject.SetActive(false);
        ui.ClickAt(0, 0);

        Assert.Equal(0, clicks);
    }
}

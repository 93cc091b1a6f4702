using LaneRush.App;
using LaneRush.Ghosts;
using LaneRush.Ui;

namespace LaneRush.Tests.Ghosts;

/// <summary>The ghost's place between its samples, and the gap's sign: "+" when the player leads, "-" behind.</summary>
public sealed class GhostTrackTests
{
    private static GhostTrack Track()
    {
        var track = new GhostTrack(4);
        track.Add(1f, 10f, -2f);
        track.Add(2f, 30f, 2f);
        track.Add(3f, 60f, 2f);
        return track;
    }

    [Theory]
    [InlineData(0f, 10f, -2f)] // before its first sample it waits at the start
    [InlineData(1.5f, 20f, 0f)]
    [InlineData(2.5f, 45f, 2f)]
    [InlineData(9f, 60f, 2f)] // past its end it stays where its run ended
    public void The_ghost_is_between_its_samples_and_stays_at_its_ends(float seconds, float distance, float x)
    {
        var track = Track();
        Assert.Equal((distance, x), track.At(seconds));
        // Read again from an earlier time, as a restarted clock would.
        Assert.Equal((10f, -2f), track.At(0.5f));
        Assert.Equal((distance, x), track.At(seconds));
    }

    [Fact]
    public void A_sample_not_later_than_the_last_or_past_the_room_is_left_out()
    {
        var track = Track();
        track.Add(2.5f, 99f, 0f);
        track.Add(4f, 70f, 0f);
        track.Add(5f, 80f, 0f);
        Assert.Equal((4, 4f), (track.Count, track.End));
        Assert.Equal(70f, track.At(4.5f).Distance);
    }

    [Theory]
    [InlineData(1.5f, 25f, 5f, "+", 5)]
    [InlineData(1.5f, 16.6f, -3.4f, "-", 3)]
    [InlineData(1.5f, 20.2f, 0.2f, "+", 0)]
    [InlineData(1.5f, 19.6f, -0.4f, "+", 0)]
    public void The_gap_is_the_players_lead_and_the_hud_signs_it(float seconds, float player, float gap, string sign, int metres)
    {
        Assert.Equal(gap, Track().Gap(seconds, player), 3);

        var host = TestWorld.Game(new GameOptions { Headless = true, Scene = "Play00" });
        host.Step(2);
        var hud = GameInfoView.Instance;
        hud.ShowGhostGap(gap);
        Assert.True(hud.imgGhost.gameObject.activeSelf);
        Assert.Equal((sign, metres.ToString()), (hud.txtGhostSign.text, hud.txtGhost.text));
    }
}

/*
 * Lays out the daily challenge's part of the race selection and hands its text fields to the view.
 * Build calls DailyPage while the view's holder is still inactive; DailyPage fills the left column
 * and then calls Board for the panel on the right. The values start as empty strings, since this
 * code only creates and places the fields and reads no race results. Positions count from the
 * page's top left, with y going down as it turns negative.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>The daily challenge's page: the day's conditions and the player's best on the left, the local board on the right.</summary>
internal static partial class MapViewBuilder
{
    /// <summary>
    /// The board ends at 430 + 391 = 821, the page's full width, and starts 20 units right of the
    /// 410-wide left column.
    /// </summary>
    private const float BoardAt = 430f, BoardWidth = 391f, ConditionStep = 26f, BoardRowStep = 24f;
    // The day's replay file sits between its date and its best, for a player to find and send.
    private const float ReplayAt = 120f, ReplayWidth = 170f;

    private static void DailyPage(MapView view, RectTransform page)
    {
        var p = page.transform;
        view.txtDailyDate = UiKit.Caption(p, "", UiKit.TopLeft, Vector2.Zero, new Vector2(410f, 22f), TextAnchor.MiddleLeft, 16);
        // The order here fixes the index of each field in txtDailyConditions: 0 is the mode, 4 the
        // car. Code that fills the array must keep to it.
        var names = new[] { "MODE", "ROAD", "SCENE", "TIME OF DAY", "CAR" };
        view.txtDailyConditions = new Text[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // The fifth row starts at -132 and ends at -158, just above the note at -160, so a
            // sixth would run into it.
            var y = -28f - i * ConditionStep;
            UiKit.Caption(p, names[i], UiKit.TopLeft, new Vector2(0f, y), new Vector2(120f, ConditionStep), TextAnchor.MiddleLeft, 14);
            view.txtDailyConditions[i] = UiKit.Figure(p, "txtDaily" + names[i].Replace(" ", ""), "", UiKit.TopLeft, new Vector2(124f, y),
                new Vector2(286f, ConditionStep), 20, TextAnchor.MiddleLeft);
        }
        var note = UiKit.Caption(p, "EVERY PLAYER DRIVES THIS CAR TODAY, OWNED OR NOT, AT ITS BASE UPGRADES", UiKit.TopLeft,
            new Vector2(0f, -160f), new Vector2(410f, 36f), TextAnchor.UpperLeft, 13);
        // Wrapping keeps the sentence inside its 410 units, clear of the board at 430.
        note.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.txtDailyBest = UiKit.Figure(p, "txtDailyBest", "", UiKit.TopLeft, new Vector2(0f, -200f), new Vector2(410f, 32f), 24,
            TextAnchor.MiddleLeft, UiTheme.Gold);
        Board(view, p);
    }

    /// <summary>One row per day kept: the date, the file of that day's best run and the best, newest first.</summary>
    private static void Board(MapView view, Transform p)
    {
        var board = UiKit.Plate(p, "DailyBoard", UiKit.TopLeft, new Vector2(BoardAt, 0f), new Vector2(BoardWidth, 236f), UiTheme.Panel).transform;
        UiKit.Caption(board, "YOUR DAILY BOARD", UiKit.TopLeft, new Vector2(14f, -6f), new Vector2(240f, 20f), TextAnchor.MiddleLeft, 15);
        UiKit.Caption(board, "DAY (UTC)", UiKit.TopLeft, new Vector2(14f, -28f), new Vector2(160f, 18f), TextAnchor.MiddleLeft, 13);
        UiKit.Caption(board, "REPLAY FILE", UiKit.TopLeft, new Vector2(ReplayAt, -28f), new Vector2(ReplayWidth, 18f), TextAnchor.MiddleLeft, 13);
        UiKit.Caption(board, "BEST", UiKit.TopRight, new Vector2(-14f, -28f), new Vector2(80f, 18f), TextAnchor.MiddleRight, 13);
        // The three arrays run in parallel: index i is the same row in each.
        view.txtBoardDays = new Text[DailyBoard.Kept];
        view.txtBoardBests = new Text[DailyBoard.Kept];
        view.txtBoardReplays = new Text[DailyBoard.Kept];
        for (var i = 0; i < DailyBoard.Kept; i++)
        {
            // Row 6 starts at -194 and ends at -218 on the 236-high plate; an eighth row would end
            // at -242, past its edge, so raising Kept beyond 7 needs a smaller step or a taller
            // plate.
            var y = -50f - i * BoardRowStep;
            view.txtBoardDays[i] = UiKit.Figure(board, "txtBoardDay" + i, "", UiKit.TopLeft, new Vector2(14f, y), new Vector2(ReplayAt - 20f, BoardRowStep), 16,
                TextAnchor.MiddleLeft);
            view.txtBoardReplays[i] = UiKit.Caption(board, "", UiKit.TopLeft, new Vector2(ReplayAt, y), new Vector2(ReplayWidth, BoardRowStep),
                TextAnchor.MiddleLeft, 13);
            view.txtBoardBests[i] = UiKit.Figure(board, "txtBoardBest" + i, "", UiKit.TopRight, new Vector2(-14f, y), new Vector2(80f, BoardRowStep), 16,
                TextAnchor.MiddleRight, UiTheme.Gold);
        }
        // Shares the first row's place, so the two must not show text together.
        view.txtBoardEmpty = UiKit.Caption(board, "NO DAILY RACE YET: YOUR DAYS SHOW HERE", UiKit.TopLeft, new Vector2(14f, -50f),
            new Vector2(BoardWidth - 28f, BoardRowStep), TextAnchor.MiddleLeft, 14);
    }
}

namespace LaneRush.Data;

/// <summary>One day of the local daily board: the UTC date and the best score driven on its challenge.</summary>
internal readonly record struct DailyRow(DateOnly Date, float Best);

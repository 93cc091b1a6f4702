using System.Text.Json;

namespace LaneRush.Services;

/// <summary>
/// Reads the local games service's file entry by entry: a score, a board or an unlock that cannot be read is
/// dropped and counted, and the rest is kept. Only bytes that are no JSON object at all are no games file.
/// </summary>
internal static class GamesFile
{
    /// <summary>The record in <paramref name="bytes"/>, or null when they are not a games file; <paramref name="dropped"/> counts the entries left out.</summary>
    public static GamesRecord? Read(byte[] bytes, out int dropped)
    {
        dropped = 0;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return null;
            var record = new GamesRecord();
            foreach (var part in root.EnumerateObject())
            {
                switch (part.Name)
                {
                    case "player" when part.Value.ValueKind == JsonValueKind.String:
                        record.player = part.Value.GetString()!;
                        break;
                    case "leaderboards" when part.Value.ValueKind == JsonValueKind.Object:
                        dropped += Boards(part.Value, record.leaderboards);
                        break;
                    case "unlocked" when part.Value.ValueKind == JsonValueKind.Object:
                        dropped += Unlocks(part.Value, record.unlocked);
                        break;
                    case "player" or "leaderboards" or "unlocked":
                        dropped++;
                        break;
                }
            }
            return record;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The second is the reader's answer to invalid UTF-8 inside a string.
            return null;
        }
    }

    private static int Boards(JsonElement boards, Dictionary<string, List<GamesScore>> into)
    {
        var dropped = 0;
        foreach (var board in boards.EnumerateObject())
        {
            if (board.Value.ValueKind != JsonValueKind.Array)
            {
                dropped++;
                continue;
            }
            var list = new List<GamesScore>();
            foreach (var entry in board.Value.EnumerateArray())
            {
                if (Score(entry) is { } score)
                    list.Add(score);
                else
                    dropped++;
            }
            list.Sort(LocalGamesService.BestFirst);
            // Earlier runs posted the same progress again at every opening: a value keeps its first row.
            for (var i = list.Count - 1; i > 0; i--)
                if (list[i].value == list[i - 1].value)
                    list.RemoveAt(i);
            if (list.Count > LocalGamesService.MaxScores)
                list.RemoveRange(LocalGamesService.MaxScores, list.Count - LocalGamesService.MaxScores);
            into[board.Name] = list;
        }
        return dropped;
    }

    private static GamesScore? Score(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object
            || !e.TryGetProperty("value", out var value) || value.ValueKind != JsonValueKind.Number || !value.TryGetInt64(out var v)
            || !e.TryGetProperty("date", out var date) || date.ValueKind != JsonValueKind.String || !date.TryGetDateTime(out var d))
            return null;
        return new GamesScore(v, d);
    }

    private static int Unlocks(JsonElement unlocks, Dictionary<string, DateTime> into)
    {
        var dropped = 0;
        foreach (var unlock in unlocks.EnumerateObject())
        {
            if (unlock.Value.ValueKind == JsonValueKind.String && unlock.Value.TryGetDateTime(out var d))
                into[unlock.Name] = d;
            else
                dropped++;
        }
        return dropped;
    }
}

namespace LaneRush.Data;

/// <summary>Whether the best run on the same road drives beside the player.</summary>
internal sealed class GhostOptions
{
    public const string STR_GHOSTS = "STR_GHOSTS";

    private static readonly StoredValue<bool> ShownValue = Stored.Switch(STR_GHOSTS, true);

    private bool shown = ShownValue.Read();

    /// <summary>Ghosts drive in time trial, endless and the daily challenge; off, no race has one.</summary>
    public bool Shown
    {
        get => shown;
        set => ShownValue.Save(shown = value);
    }
}

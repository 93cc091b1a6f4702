namespace LaneRush.App;

/// <summary>Names a thread for the log: its name where it has one, and its id.</summary>
internal static class ThreadNames
{
    public static string Describe(this Thread thread) =>
        (thread.Name is { Length: > 0 } name ? "thread \"" + name + "\"" : "thread") + " " + thread.ManagedThreadId;
}

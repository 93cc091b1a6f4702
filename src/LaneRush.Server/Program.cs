namespace LaneRush.Server;

/// <summary>The board server's entry: builds it and serves until stopped; exit 2 when it cannot start as configured.</summary>
public sealed class Program
{
    public static async Task<int> Main(string[] args)
    {
        if (BoardServer.Build(args) is not { } app)
            return 2;
        await app.RunAsync();
        return 0;
    }
}

namespace LaneRush.Data;

/// <summary>The sink the ad networks call when a rewarded video has been watched to the end.</summary>
public class GameInterface
{
    public static GameInterface? gameInterface { get; private set; }

    /// <summary>Installs <paramref name="instance"/>; the instance it is called on does not matter.</summary>
    public void SetInterface(GameInterface instance) => gameInterface = instance;

    public virtual void AddCoins(int coins)
    {
    }

    /// <summary>Forgets the installed sink, for a new run.</summary>
    internal static void Reset() => gameInterface = null;
}

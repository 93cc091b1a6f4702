using LaneRush.App;

namespace LaneRush.Data;

/// <summary>The sink the ad networks call when a rewarded video has been watched to the end.</summary>
internal class GameInterface
{
    public static GameInterface? gameInterface { get => RunSingletons.Current.GameInterface; private set => RunSingletons.Current.GameInterface = value; }

    /// <summary>Installs <paramref name="instance"/>; the instance it is called on does not matter.</summary>
    public void SetInterface(GameInterface instance) => gameInterface = instance;

    public virtual void AddCoins(int coins)
    {
    }
}

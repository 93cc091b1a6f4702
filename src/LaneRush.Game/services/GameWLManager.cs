namespace LaneRush.Services;

/// <summary>The parsed ad configuration: its version, the promotion entries (one per package) and the overlay's anchor per state.</summary>
internal sealed class GameWLManager
{
    /// <summary>The configuration's version, sent back with every request; -1 before any.</summary>
    public int id = -1;

    public readonly List<GameWL> gameWLS = new();

    // Anchors in an 800-unit-wide reference space.
    public Vector2 menuShowPos = new(25, 25);
    public Vector2 storeShowPos = new(0, 410);
    public Vector2 playShowPos = new(0, 410);
    public Vector2 exitShowPos = new(0, 410);

    /// <summary>Adds an entry; an older entry of the same package is removed first, so the newer one ends the list.</summary>
    public void addGameWL(GameWL entry)
    {
        gameWLS.RemoveAll(e => e.package == entry.package);
        gameWLS.Add(entry);
    }

    /// <summary>The anchor of the row drawn in <paramref name="state"/>.</summary>
    public Vector2 Anchor(GameStateDOD state) => state switch
    {
        GameStateDOD.PAUSE or GameStateDOD.GAMEPLAY or GameStateDOD.GAMEOVER => playShowPos,
        GameStateDOD.EXIT => exitShowPos,
        GameStateDOD.NONE => storeShowPos,
        _ => menuShowPos,
    };
}

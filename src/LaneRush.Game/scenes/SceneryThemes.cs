namespace LaneRush.Scenes;

/// <summary>The four race scenes' scenery: 0 city, 1 coast, 2 desert, 3 forest.</summary>
internal static class SceneryThemes
{
    public static readonly string[] Names = { "City", "Coast", "Desert", "Forest" };

    public static void Dress(int sceneId, SceneryPiece piece)
    {
        switch (sceneId)
        {
            case 1: SceneryCoast.Dress(piece); break;
            case 2: SceneryDesert.Dress(piece); break;
            case 3: SceneryForest.Dress(piece); break;
            default: SceneryCity.Dress(piece); break;
        }
    }

    /// <summary>A verge of <paramref name="color"/> on both sides, from the barriers out to <paramref name="reach"/>.</summary>
    public static void Verge(SceneryPiece p, float reach, Color color)
    {
        var inner = RoadPiece.HalfWidth + 0.4f;
        p.Soil.Ground(-reach, -inner, 0, p.Length, -0.01f, color);
        p.Soil.Ground(inner, reach, 0, p.Length, -0.01f, color);
    }

    /// <summary>Ground on both sides from the barriers outwards.</summary>
    public static void Ground(SceneryPiece p, Color left, Color right, float reach = 260f)
    {
        var inner = RoadPiece.HalfWidth + 0.4f;
        p.Soil.Ground(-reach, -inner, 0, p.Length, -0.02f, left);
        p.Soil.Ground(inner, reach, 0, p.Length, -0.02f, right);
    }
}

/*
 * Dresses a road piece as a city: ground, a strip of pavement along each barrier, then two rows of
 * buildings per side. Row walks along the piece and draws each building's size, colour and gap at
 * random, so adding or reordering draws changes the layout that follows.
 */
namespace LaneRush.Scenes;

/// <summary>Downtown: pavements and rows of towers with lit windows on both sides.</summary>
internal static class SceneryCity
{
    private static readonly Color[] Facades =
    {
        new(0.55f, 0.56f, 0.6f), new(0.7f, 0.66f, 0.58f), new(0.42f, 0.45f, 0.52f),
        new(0.62f, 0.5f, 0.42f), new(0.3f, 0.34f, 0.4f), new(0.78f, 0.76f, 0.72f),
    };

    public static void Dress(SceneryPiece p)
    {
        var pavement = new Color(0.5f, 0.5f, 0.5f);
        SceneryThemes.Ground(p, new Color(0.3f, 0.3f, 0.32f), new Color(0.3f, 0.3f, 0.32f));
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = side * (RoadPiece.HalfWidth + 0.4f);
            var x1 = side * 11f;
            p.Soil.Ground(MathF.Min(x0, x1), MathF.Max(x0, x1), 0, p.Length, 0.05f, pavement);
            // The first row close to the kerb, so its corners flash past at speed.
            Row(p, side, 11.5f, 22f, 0.4f);
            Row(p, side, 40f, 30f, 1f);
        }
    }

    /// <summary>A row of buildings starting <paramref name="near"/> metres from the road's axis.</summary>
    private static void Row(SceneryPiece p, float side, float near, float maxDepth, float tall)
    {
        var z = p.Range(0f, 3f);
        while (z < p.Length - 6f)
        {
            // Capped to end at least 1 m before the seam: at z = 43 on a 50 m piece the depth is
            // at most 6. The loop's limit keeps it above 5.
            var depth = MathF.Min(p.Range(8f, 16f), p.Length - z - 1f);
            var width = p.Range(10f, maxDepth);
            var height = p.Range(10f, 30f) + p.Range(0f, 45f) * tall;
            var facade = Facades[p.Rnd.Next(Facades.Length)];
            // Offsetting by half the width keeps the front at near however wide the building is;
            // the first row thus ends by 33.5, short of the second at 40.
            p.Building(side * (near + width * 0.5f), z + depth * 0.5f, width, depth, height, facade);
            if (p.Chance(0.4f))
                p.Lit.Box(new Vector3(side * (near + width * 0.5f), height + 1.2f, z + depth * 0.5f), new Vector3(width * 0.4f, 2.4f, depth * 0.4f), SceneryMesh.Shade(facade, 0.6f));
            // By day the && skips the Chance call as well.
            if (p.Night && p.Chance(0.5f))
                p.Glow.Box(new Vector3(side * (near + width * 0.5f), height + 0.3f, z + depth * 0.5f), new Vector3(0.4f, 0.4f, 0.4f), new Color(1f, 0.15f, 0.1f));
            z += depth + p.Range(1f, 4f);
        }
    }
}

/*
 * Fills one road piece's meshes with forest scenery: grass first, then for each roadside up to 26
 * conifers, perhaps a cabin, and a distant hill. The cabin's place is drawn before the trees so
 * that they can leave a clearing for it.
 */
namespace LaneRush.Scenes;

/// <summary>A forest road: dense conifers, meadows, hills and log cabins with lit windows.</summary>
internal static class SceneryForest
{
    private static readonly Color[] Leaves = { new(0.13f, 0.33f, 0.17f), new(0.18f, 0.4f, 0.2f), new(0.1f, 0.27f, 0.16f) };

    public static void Dress(SceneryPiece p)
    {
        var grass = new Color(0.3f, 0.48f, 0.22f);
        p.SoilSurface = Surface.Grass;
        SceneryThemes.Ground(p, grass, SceneryMesh.Shade(grass, 0.95f));
        SceneryThemes.Verge(p, 10.5f, new Color(0.42f, 0.38f, 0.3f));
        foreach (var side in new[] { -1f, 1f })
        {
            // -100 means no cabin: no tree's z comes within 7 of it, and the check below skips
            // building.
            var cabin = p.Chance(0.3f) ? p.Range(8f, p.Length - 8f) : -100f;
            for (var i = 0; i < 26; i++)
            {
                var z = p.Range(0f, p.Length);
                // The power crowds trees towards the road: a draw of 0.5 gives about 33.6, not the
                // even spread's 45.5.
                var x = side * (10.5f + DetMath.Pow(p.Range(0f, 1f), 1.6f) * 70f);
                if (MathF.Abs(z - cabin) < 7f && MathF.Abs(x) < 30f)
                    continue;
                p.Conifer(x, z, p.Range(9f, 18f), Leaves[p.Rnd.Next(Leaves.Length)]);
            }
            if (cabin > 0)
                Cabin(p, side * 20f, cabin);
            var hill = side * p.Range(110f, 220f);
            p.Lit.Prism(new Vector3(hill, -1f, p.Range(0f, p.Length)), p.Range(40f, 70f), p.Range(8f, 15f), p.Range(25f, 45f), 7, new Color(0.16f, 0.32f, 0.18f));
        }
    }

    private static void Cabin(SceneryPiece p, float x, float z)
    {
        var logs = new Color(0.45f, 0.3f, 0.18f);
        p.Building(x, z, 7f, 9f, 4f, logs);
        // A pitched roof from two slanted boxes
        var roof = new Color(0.3f, 0.16f, 0.12f);
        // Both boxes are level: this one starts at the wall top and spans 4 to 5.2, the narrower
        // one 5.1 to 5.9, overlapping to leave no gap.
        p.Lit.Box(new Vector3(x, 4.6f, z), new Vector3(8f, 1.2f, 10f), roof);
        p.Lit.Box(new Vector3(x, 5.5f, z), new Vector3(5f, 0.8f, 10f), roof);
        p.Lit.Box(new Vector3(x + 2f, 5.5f, z + 2f), new Vector3(0.8f, 2.5f, 0.8f), new Color(0.4f, 0.4f, 0.42f));
    }
}

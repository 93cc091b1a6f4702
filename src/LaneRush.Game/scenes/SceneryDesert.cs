/*
 * Fills one road piece's meshes with desert scenery: sandy ground first, then each roadside in
 * turn with cacti, rocks and perhaps a mesa, and at most one motel. Shapes are only collected here
 * and become scene objects when the piece is attached. Positions come from the piece's seeded
 * generator, so adding or reordering a draw changes what follows for the same seed.
 */
namespace LaneRush.Scenes;

/// <summary>A desert highway: orange sand, red mesas, saguaro cacti and now and then a roadside motel.</summary>
internal static class SceneryDesert
{
    public static void Dress(SceneryPiece p)
    {
        var sand = new Color(0.86f, 0.64f, 0.4f);
        p.SoilSurface = Surface.Sand;
        SceneryThemes.Ground(p, sand, SceneryMesh.Shade(sand, 0.95f));
        SceneryThemes.Verge(p, 11f, new Color(0.7f, 0.55f, 0.38f));
        foreach (var side in new[] { -1f, 1f })
        {
            // Steps of 8 to 18 along z keep cacti on the same side at least 8 apart.
            for (var z = p.Range(0f, 10f); z < p.Length; z += p.Range(8f, 18f))
                Cactus(p, side * p.Range(9.5f, 45f), z);
            for (var i = 0; i < 3; i++)
            {
                var s = p.Range(0.3f, 1.2f);
                // Centred at 0.4 of its height, the rock sinks a tenth into the ground: s = 1
                // spans -0.1 to 0.9.
                p.Lit.Box(new Vector3(side * p.Range(9f, 60f), s * 0.4f, p.Range(0f, p.Length)), new Vector3(s * 1.5f, s, s * 1.2f), new Color(0.55f, 0.38f, 0.28f), yaw: p.Range(0f, 90f));
            }
            if (p.Chance(0.7f))
                Mesa(p, side * p.Range(70f, 200f), p.Range(0f, p.Length));
        }
        if (p.Chance(0.25f))
            Motel(p, p.Chance(0.5f) ? -1f : 1f);
    }

    private static void Cactus(SceneryPiece p, float x, float z)
    {
        var green = new Color(0.3f, 0.5f, 0.25f);
        var h = p.Range(2.5f, 5f);
        var b = new Vector3(x, 0, z);
        p.Lit.Prism(b, 0.3f, 0.25f, h, 6, green);
        foreach (var side in new[] { -1f, 1f })
        {
            if (!p.Chance(0.7f))
                continue;
            var y = p.Range(h * 0.35f, h * 0.6f);
            // Reaches from 0.15 to 0.95 off the trunk's axis, so the inner end is buried in the
            // trunk.
            p.Lit.Box(b + new Vector3(side * 0.55f, y, 0), new Vector3(0.8f, 0.35f, 0.35f), green);
            p.Lit.Prism(b + new Vector3(side * 0.85f, y, 0), 0.2f, 0.18f, p.Range(1f, 1.8f), 5, green);
        }
    }

    private static void Mesa(SceneryPiece p, float x, float z)
    {
        var rock = new Color(0.72f, 0.38f, 0.24f);
        var w = p.Range(30f, 70f);
        var h = p.Range(18f, 45f);
        p.Lit.Prism(new Vector3(x, -1f, z), w * 0.6f, w * 0.5f, h, 7, rock);
        p.Lit.Prism(new Vector3(x, h - 1f, z), w * 0.5f, w * 0.45f, 2f, 7, SceneryMesh.Shade(rock, 1.15f));
        // A skirt round the lowest quarter: with w = 40 it narrows from 30 to 24, staying outside
        // the body.
        p.Lit.Prism(new Vector3(x, -1f, z), w * 0.75f, w * 0.6f, h * 0.25f, 7, SceneryMesh.Shade(rock, 0.85f));
    }

    private static void Motel(SceneryPiece p, float side)
    {
        var x = side * 22f;
        var z = p.Length * 0.5f;
        p.Building(x, z, 9f, 24f, 4.5f, new Color(0.9f, 0.82f, 0.68f));
        p.Lit.Box(new Vector3(x, 4.7f, z), new Vector3(9.6f, 0.4f, 24.6f), new Color(0.3f, 0.6f, 0.6f));
        var sign = new Vector3(side * 14f, 6.5f, z - 14f);
        p.Lit.Box(sign - new Vector3(0, 3f, 0), new Vector3(0.3f, 6f, 0.3f), new Color(0.3f, 0.3f, 0.32f));
        var neon = p.Night || p.Dusk;
        var board = new Vector3(0.3f, 1.6f, 4f);
        // The glow mesh is unlit, so the board stays bright after dark.
        if (neon)
            p.Glow.Box(sign, board, new Color(1f, 0.25f, 0.45f));
        else
            p.Lit.Box(sign, board, new Color(0.85f, 0.3f, 0.35f));
    }
}

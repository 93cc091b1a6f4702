/*
 * Dresses a road piece as a coast, with negative x as the sea side and positive x as the land
 * side. Dress lays the flat strips first, then sets out palms, hills and villas at random
 * spacings, and adds glowing lights on the water at dusk and night. Palm and Hills build their
 * shapes from simple prisms and boxes in the piece's lit mesh.
 */
namespace LaneRush.Scenes;

/// <summary>A coast road: beach, palms and the sea on the left; green hills and white villas on the right.</summary>
internal static class SceneryCoast
{
    public static void Dress(SceneryPiece p)
    {
        var sand = new Color(0.86f, 0.78f, 0.56f);
        var sea = p.Night ? new Color(0.03f, 0.07f, 0.14f) : p.Dusk ? new Color(0.25f, 0.3f, 0.45f) : new Color(0.1f, 0.42f, 0.62f);
        var inner = RoadPiece.HalfWidth + 0.4f;
        p.SoilSurface = Surface.Sand;
        p.Soil.Ground(-24f, -inner, 0, p.Length, -0.02f, sand);
        p.Water.Ground(-400f, -24f, 0, p.Length, -0.35f, sea);
        // Breakers along the beach
        var foam = p.Night ? new Color(0.3f, 0.35f, 0.4f) : new Color(0.92f, 0.95f, 0.97f);
        // Straddles the shoreline at -24: it lies 0.05 above the water but below the sand, which
        // covers its inner edge.
        p.Lit.Ground(-25.2f, -23.6f, 0, p.Length, -0.3f, foam);
        // Each end is drawn separately, up to 20 m in, so a 50 m piece keeps at least 10 m of
        // foam; a piece under 40 m could get its ends crossed.
        p.Lit.Ground(-34f, -33.3f, p.Range(0f, 20f), p.Length - p.Range(0f, 20f), -0.32f, SceneryMesh.Shade(foam, 0.8f));
        p.Lit.Ground(inner, 260f, 0, p.Length, -0.02f, new Color(0.38f, 0.55f, 0.28f));

        for (var z = p.Range(2f, 8f); z < p.Length; z += p.Range(7f, 14f))
            Palm(p, -p.Range(9.5f, 18f), z);
        Hills(p);
        // Centres stay 8 m short of the end, so even the deepest villa, 10 m, stops before the
        // seam. Steps of 16 or more keep neighbours apart.
        for (var z = p.Range(3f, 15f); z < p.Length - 8f; z += p.Range(16f, 30f))
        {
            var x = p.Range(14f, 40f);
            var w = p.Range(7f, 11f);
            var h = p.Range(5f, 9f);
            p.Building(x, z, w, p.Range(7f, 10f), h, new Color(0.95f, 0.93f, 0.88f));
            p.Lit.Box(new Vector3(x, h + 0.4f, z), new Vector3(w + 0.6f, 0.8f, 9f), new Color(0.75f, 0.32f, 0.2f));
        }
        if (p.Night || p.Dusk)
        {
            // A lighthouse beam and boat lights far out at sea
            for (var i = 0; i < 3; i++)
                p.Glow.Box(new Vector3(-p.Range(60f, 300f), 0.2f, p.Range(0f, p.Length)), new Vector3(0.6f, 0.6f, 0.6f), new Color(1f, 0.9f, 0.6f));
        }
    }

    private static void Palm(SceneryPiece p, float x, float z)
    {
        var h = p.Range(6f, 10f);
        var lean = p.Range(-0.8f, 0.8f);
        var trunk = new Color(0.5f, 0.38f, 0.25f);
        for (var i = 0; i < 5; i++)
        {
            var y = h * i / 5f;
            // Each segment's top radius equals the next one's bottom radius, and the extra 0.05 of
            // height overlaps the joint. With h = 10 and lean = 0.5, bases rise by 2 and shift by
            // 0.1, leading to the crown at 10 and 0.5.
            p.Lit.Prism(new Vector3(x + lean * i / 5f, y, z), 0.22f - i * 0.02f, 0.2f - i * 0.02f, h / 5f + 0.05f, 5, trunk);
        }
        var top = new Vector3(x + lean, h, z);
        var leaf = new Color(0.2f, 0.5f, 0.2f);
        for (var i = 0; i < 7; i++)
        {
            // Leaves sit about 51 degrees apart plus up to 20 of jitter, so neighbours never come
            // closer than about 31.
            var a = i * 360f / 7 + p.Range(0f, 20f);
            var dir = Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis(a, Vector3.UnitY));
            // The centre lies half the leaf's 3.2 length out along dir, so its inner end meets the
            // trunk; yaw must use the same angle.
            p.Lit.Box(top + dir * 1.6f - new Vector3(0, 0.35f, 0), new Vector3(0.7f, 0.08f, 3.2f), SceneryMesh.Shade(leaf, p.Range(0.85f, 1.1f)), yaw: a);
        }
    }

    private static void Hills(SceneryPiece p)
    {
        var green = new Color(0.32f, 0.5f, 0.26f);
        for (var i = 0; i < 3; i++)
        {
            var x = p.Range(60f, 180f);
            var r = p.Range(25f, 45f);
            // The base is sunk to -1, below the grass, so no gap shows underneath. Even the widest
            // hill at the nearest x stays 15 m from the axis.
            p.Lit.Prism(new Vector3(x, -1f, p.Range(0f, p.Length)), r, r * 0.35f, p.Range(12f, 30f), 7, SceneryMesh.Shade(green, p.Range(0.8f, 1.05f)));
        }
        var rock = new Color(0.55f, 0.5f, 0.45f);
        p.Lit.Box(new Vector3(p.Range(45f, 55f), 4f, p.Range(5f, p.Length - 5f)), new Vector3(8f, 8f, 10f), rock, yaw: p.Range(0f, 90f));
    }
}

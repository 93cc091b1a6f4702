/*
 * Builds one stretch of road as a child of the ring, in local coordinates that run from z = 0 to
 * the piece's length, with the road's axis at x = 0. Build makes a SceneryPiece, lets the helpers
 * and then the scene's theme draw into its meshes, and only afterwards attaches it to the piece's
 * object. The wall colliders and the ring trigger are separate child objects. RoadScenery.Build
 * calls this once per ring index with the same length, which the spacing of dashes, studs and
 * lamps relies on to run evenly across the seams.
 */
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Scenes;

/// <summary>One piece of the road ring: four lanes, markings, barriers tagged "Wall", street lights, the ring trigger and the streamed scenery.</summary>
internal static class RoadPiece
{
    /// <summary>Half the width of the asphalt; the barriers stand just outside it.</summary>
    public const float HalfWidth = 7.6f;

    private const float WallThickness = 0.4f;
    private const float WallHeight = 0.9f;
    /// <summary>
    /// Both spacings divide the 50 m piece evenly, giving 2 lamps and 8 studs a side; another value
    /// could leave an uneven gap at each seam.
    /// </summary>
    private const float LampSpacing = 25f;
    private const float ReflectorSpacing = 6.25f;

    private static readonly Color Asphalt = new(0.2f, 0.2f, 0.22f);
    private static readonly Color Paint = new(0.92f, 0.92f, 0.9f);
    private static readonly Color Yellow = new(0.95f, 0.75f, 0.15f);
    private static readonly Color Concrete = new(0.62f, 0.62f, 0.6f);
    private static readonly Color Pole = new(0.35f, 0.36f, 0.4f);
    private static readonly Color Stud = new(1f, 0.62f, 0.18f);

    public static GameObject Build(Transform ring, int index, float length, int sceneId, int weather, bool twoWay)
    {
        var piece = new GameObject("Road" + index, ring);
        // Index 0 lies behind the start: with 50 m pieces it begins at z = -50, index 1 at 0 and
        // index 11 at 500.
        piece.transform.localPosition = new Vector3(0, 0, (index - 1) * length);
        // The last number differs for each scene and piece (scene 2, piece 5 gives 2005) as long
        // as indices stay below 1000.
        var dress = new SceneryPiece(weather, length, sceneId * 1000 + index);
        Tarmac(dress, twoWay);
        Barriers(dress, piece.transform);
        StreetLights(dress);
        SceneryThemes.Dress(sceneId, dress);
        dress.Attach(piece.transform);

        var next = new GameObject("NextRoad", piece.transform);
        SceneryVolume.Trigger(next, new Vector3(0, 1.5f, length * 0.5f), new Vector3(HalfWidth * 2f, 3f, 2f));
        next.AddComponent<TriggerNextRoad>();
        return piece;
    }

    /// <summary>
    /// The layers are stacked by height so that no two share a plane and flicker: asphalt at 0,
    /// wheel tracks at 0.003, lines at 0.012, with the night light pools above them at 0.02.
    /// </summary>
    private static void Tarmac(SceneryPiece p, bool twoWay)
    {
        var l = p.Length;
        var m = p.Road;
        m.Ground(-HalfWidth, HalfWidth, 0, l, 0, Asphalt);
        // Faint wheel tracks make the lanes read at speed
        foreach (var lane in RoadScenery.Lanes)
        {
            m.Ground(lane - 1.1f, lane - 0.5f, 0, l, 0.003f, SceneryMesh.Shade(Asphalt, 0.85f));
            m.Ground(lane + 0.5f, lane + 1.1f, 0, l, 0.003f, SceneryMesh.Shade(Asphalt, 0.85f));
        }
        var lines = p.Paint;
        var paint = p.Night ? SceneryMesh.Shade(Paint, 0.8f) : Paint;
        lines.Ground(-HalfWidth + 0.2f, -HalfWidth + 0.35f, 0, l, 0.012f, paint);
        lines.Ground(HalfWidth - 0.35f, HalfWidth - 0.2f, 0, l, 0.012f, paint);
        for (var i = 0; i < RoadScenery.Lanes.Length - 1; i++)
        {
            // Halfway between neighbouring lane centres, so -3.5, 0 and 3.5; i == 1 is the road's
            // axis, where two-way traffic gets a solid double line instead of dashes.
            var x = (RoadScenery.Lanes[i] + RoadScenery.Lanes[i + 1]) * 0.5f;
            if (twoWay && i == 1)
            {
                var yellow = p.Night ? SceneryMesh.Shade(Yellow, 0.8f) : Yellow;
                lines.Ground(x - 0.25f, x - 0.1f, 0, l, 0.012f, yellow);
                lines.Ground(x + 0.1f, x + 0.25f, 0, l, 0.012f, yellow);
                continue;
            }
            // Four metres of paint, six of gap. On a 50 m piece the last dash runs from 40 to 44,
            // and the next piece carries the pattern on.
            for (var z = 0f; z < l; z += 10f)
                lines.Ground(x - 0.08f, x + 0.08f, z, z + 4f, 0.012f, paint);
        }
    }

    private static void Barriers(SceneryPiece p, Transform piece)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Centre of the wall, 7.8 from the axis, which puts its inner face exactly at the
            // asphalt's edge, 7.6.
            var x = side * (HalfWidth + WallThickness * 0.5f);
            p.Lit.Box(new Vector3(x, WallHeight * 0.5f, p.Length * 0.5f), new Vector3(WallThickness, WallHeight, p.Length), Concrete);
            p.Lit.Box(new Vector3(x, WallHeight + 0.05f, p.Length * 0.5f), new Vector3(WallThickness + 0.05f, 0.1f, p.Length), SceneryMesh.Shade(Concrete, 1.15f));
            if (p.Night)
                Reflectors(p, x);
            p.Kerb.Box(new Vector3(side * (HalfWidth - 0.15f), 0.05f, p.Length * 0.5f), new Vector3(0.3f, 0.1f, p.Length), Color.white);
            var wall = new GameObject(side < 0 ? "WallLeft" : "WallRight", piece) { tag = Tag.Wall, layer = Layers.Default };
            var box = wall.AddComponent<BoxCollider>();
            // The collider reaches from the ground to 2 m, twice the height of the visible barrier
            // with its cap, and shares its thickness and length.
            box.center = new Vector3(x, 1f, p.Length * 0.5f);
            box.size = new Vector3(WallThickness, 2f, p.Length);
        }
    }

    /// <summary>
    /// Amber studs along the barrier's top that catch the headlights: after dark they trace both edges of the road
    /// far beyond the lamps' pools, where the barrier itself has gone into the night.
    /// </summary>
    private static void Reflectors(SceneryPiece p, float x)
    {
        for (var z = ReflectorSpacing * 0.5f; z < p.Length; z += ReflectorSpacing)
        {
            // One face, looking back down the road at the drivers, as a reflector is made to.
            var (lo, hi) = (new Vector3(x - 0.07f, WallHeight + 0.1f, z), new Vector3(x + 0.07f, WallHeight + 0.22f, z));
            // The corner order sets which way the single face points; reversing it would turn the
            // stud away from oncoming drivers.
            p.Glow.Quad(lo, lo with { Y = hi.Y }, hi, hi with { Y = lo.Y }, Stud);
        }
    }

    private static void StreetLights(SceneryPiece p)
    {
        // Starting half a spacing in puts the lamps at 12.5 and 37.5, so the gap over a seam is 25
        // as well.
        for (var z = LampSpacing * 0.5f; z < p.Length; z += LampSpacing)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The pole stands at 8.8, outside the barrier; subtracting multiples of side leads
                // the arm back inwards, ending with the head at 6.5, over the road.
                var x = side * (HalfWidth + 1.2f);
                p.Lit.Box(new Vector3(x, 4.5f, z), new Vector3(0.22f, 9f, 0.22f), Pole);
                p.Lit.Box(new Vector3(x - side * 1.2f, 8.9f, z), new Vector3(2.4f, 0.15f, 0.15f), Pole);
                var head = new Vector3(x - side * 2.3f, 8.75f, z);
                if (p.Night || p.Dusk)
                {
                    p.Glow.Box(head, new Vector3(0.7f, 0.18f, 0.35f), new Color(1f, 0.88f, 0.6f));
                    if (p.Night)
                        LightPool(p, head.X, z);
                }
                else
                    p.Lit.Box(head, new Vector3(0.7f, 0.18f, 0.35f), new Color(0.75f, 0.75f, 0.7f));
            }
        }
    }

    /// <summary>The warm patch a street light throws on the asphalt, brightest under the lamp and fading smoothly.</summary>
    private static void LightPool(SceneryPiece p, float x, float z)
    {
        // Pulled in to at most 4.6 from the axis, so a lamp head at 6.5 lights the outer lane
        // rather than the barrier.
        var centre = new Vector3(Math.Clamp(x, -HalfWidth + 3f, HalfWidth - 3f), 0.02f, z);
        p.Pools.Pool(centre, 5.5f, 1.25f, new Color(0.3f, 0.27f, 0.2f));
    }
}

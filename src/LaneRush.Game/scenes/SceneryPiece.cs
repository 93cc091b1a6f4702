namespace LaneRush.Scenes;

/// <summary>
/// What a scenery theme draws into for one road piece: a lit mesh, a glowing (unlit) mesh for lamps and
/// windows, the piece's length and the time of day. Coordinates are the piece's own, z from 0 to <see cref="Length"/>.
/// </summary>
public sealed class SceneryPiece
{
    /// <summary>Starts a piece; the piece made before it must have built its meshes by then.</summary>
    public SceneryPiece(int weather, float length, int seed)
    {
        Weather = weather;
        Length = length;
        Rnd = new Random(seed);
        // The pieces of a run are dressed one after another, so they share two builders of the engine whose lists
        // grow once instead of growing again for every piece of every race (about two thirds of a race's load).
        Lit = new SceneryMesh(Engine.Current.Cache.Get("scenery/lit", static () => new MeshBuilder()));
        Glow = new SceneryMesh(Engine.Current.Cache.Get("scenery/glow", static () => new MeshBuilder()));
    }

    public SceneryMesh Lit { get; }
    public SceneryMesh Glow { get; }
    public int Weather { get; }
    public float Length { get; }
    public Random Rnd { get; }
    public bool Night => Weather == 2;
    public bool Dusk => Weather == 1;

    public float Range(float a, float b) => a + (float)Rnd.NextDouble() * (b - a);

    public bool Chance(float p) => Rnd.NextDouble() < p;

    /// <summary>Warm when lit at night, dark glass by day; about two windows in three are lit after dark.</summary>
    public void Window(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (Night || Dusk && Chance(0.35f))
        {
            if (Chance(Night ? 0.68f : 0.5f))
            {
                var warm = Color.Lerp(new Color(1f, 0.82f, 0.45f), new Color(0.85f, 0.9f, 1f), Chance(0.2f) ? 1f : Range(0f, 0.3f));
                Glow.Quad(a, b, c, d, SceneryMesh.Shade(warm, Range(0.7f, 1f)));
                return;
            }
            Lit.Quad(a, b, c, d, new Color(0.04f, 0.05f, 0.07f));
            return;
        }
        Lit.Quad(a, b, c, d, Color.Lerp(new Color(0.25f, 0.33f, 0.42f), new Color(0.55f, 0.65f, 0.75f), Range(0f, 1f)));
    }

    /// <summary>A block with rows of windows on the face toward the road and the face toward the player.</summary>
    public void Building(float x, float z, float width, float depth, float height, Color wall, float floor = 3.4f)
    {
        Lit.Box(new Vector3(x, height * 0.5f, z), new Vector3(width, height, depth), wall, top: SceneryMesh.Shade(wall, 0.7f));
        var roadSide = x > 0 ? x - width * 0.5f - 0.02f : x + width * 0.5f + 0.02f;
        var floors = Math.Min((int)(height / floor), 16);
        var cols = Math.Max(1, (int)(depth / 3f));
        var fronts = Math.Max(1, (int)(width / 3f));
        for (var f = 0; f < floors; f++)
        {
            var y0 = f * floor + 1.1f;
            var y1 = y0 + floor * 0.5f;
            for (var c = 0; c < cols; c++)
            {
                var z0 = z - depth * 0.5f + (c + 0.25f) * depth / cols;
                var z1 = z0 + depth / cols * 0.5f;
                // Wound to face the road
                if (x < 0)
                    Window(new Vector3(roadSide, y0, z0), new Vector3(roadSide, y1, z0), new Vector3(roadSide, y1, z1), new Vector3(roadSide, y0, z1));
                else
                    Window(new Vector3(roadSide, y0, z1), new Vector3(roadSide, y1, z1), new Vector3(roadSide, y1, z0), new Vector3(roadSide, y0, z0));
            }
            var front = z - depth * 0.5f - 0.02f;
            for (var c = 0; c < fronts; c++)
            {
                var x0 = x - width * 0.5f + (c + 0.25f) * width / fronts;
                var x1 = x0 + width / fronts * 0.5f;
                Window(new Vector3(x1, y0, front), new Vector3(x0, y0, front), new Vector3(x0, y1, front), new Vector3(x1, y1, front));
            }
        }
    }

    /// <summary>A conifer: trunk and three stacked cones.</summary>
    public void Conifer(float x, float z, float height, Color leaves)
    {
        var b = new Vector3(x, 0, z);
        Lit.Prism(b, height * 0.05f, height * 0.04f, height * 0.3f, 5, new Color(0.3f, 0.2f, 0.12f));
        var r = height * 0.28f;
        for (var i = 0; i < 3; i++)
        {
            var y = height * (0.2f + i * 0.22f);
            Lit.Prism(b + new Vector3(0, y, 0), r * (1f - i * 0.25f), 0f, height * 0.45f, 6, SceneryMesh.Shade(leaves, 0.85f + i * 0.1f));
        }
    }
}

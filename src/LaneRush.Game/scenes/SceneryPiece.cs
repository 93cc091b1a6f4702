namespace LaneRush.Scenes;

/// <summary>
/// What a scenery theme draws into for one road piece: a lit mesh, a glowing (unlit) mesh for lamps, one mesh
/// per textured surface (asphalt, paint, soil, water, facades with their windows), soft light pools added on
/// top of the road, the piece's length and the time of day. Coordinates are the piece's own, z from 0 to <see cref="Length"/>.
/// </summary>
internal sealed class SceneryPiece
{
    /// <summary>Starts a piece; the piece made before it must have built its meshes by then.</summary>
    public SceneryPiece(int weather, float length, int seed)
    {
        Weather = weather;
        Length = length;
        Rnd = new Random(seed);
        // The pieces of a run are dressed one after another, so they share builders of the engine whose lists
        // grow once instead of growing again for every piece of every race (about two thirds of a race's load).
        Lit = Shared("lit");
        Glow = Shared("glow");
        Road = Shared("road");
        Paint = Shared("paint");
        Soil = Shared("soil");
        Water = Shared("water");
        Walls = Shared("walls");
        Pools = Shared("pools");
        Kerb = Shared("kerb");
    }

    private static SceneryMesh Shared(string name) => new(Engine.Current.Cache.Get("scenery/" + name, static () => new MeshBuilder()));

    public SceneryMesh Lit { get; }
    public SceneryMesh Glow { get; }

    /// <summary>Asphalt.</summary>
    public SceneryMesh Road { get; }

    /// <summary>Lane markings; they catch the headlights at night.</summary>
    public SceneryMesh Paint { get; }

    /// <summary>The ground beside the road, in the theme's <see cref="SoilSurface"/>.</summary>
    public SceneryMesh Soil { get; }

    public SceneryMesh Water { get; }

    /// <summary>Facades: their windows come from the texture, lit after dark.</summary>
    public SceneryMesh Walls { get; }

    /// <summary>Red and white kerb stones along the asphalt's edges.</summary>
    public SceneryMesh Kerb { get; }

    /// <summary>Light thrown on the ground, added to what is under it.</summary>
    public SceneryMesh Pools { get; }

    /// <summary>The texture of <see cref="Soil"/>: sand, grass or concrete.</summary>
    public Surface SoilSurface { get; set; } = Surface.Concrete;
    public int Weather { get; }
    public float Length { get; }
    public Random Rnd { get; }
    public bool Night => Weather == 2;
    public bool Dusk => Weather == 1;

    /// <summary>Puts every mesh drawn for the piece on children of <paramref name="piece"/>, each with its surface.</summary>
    public void Attach(Transform piece)
    {
        Lit.Attach("Scenery", piece);
        Glow.Attach("Lights", piece, unlit: true);
        Kerb.Attach("Kerbs", piece, new Material("Kerbs", Color.white) { surface = Surface.Kerb });
        Road.Attach("Asphalt", piece, new Material("Asphalt", Color.white) { surface = Surface.Asphalt });
        // Markings catch the headlights: a little glow of their own keeps them readable at night.
        Paint.Attach("Markings", piece, new Material("Markings", Color.white) { surface = Surface.Paint, emission = Night ? new Color(0.16f, 0.16f, 0.15f) : Color.black });
        Soil.AttachIfAny("Ground", piece, new Material("Ground", Color.white) { surface = SoilSurface });
        Water.AttachIfAny("Water", piece, new Material("Water", Color.white) { surface = Surface.Water, specular = 0.8f });
        Walls.AttachIfAny("Facades", piece, new Material("Facades", Color.white) { surface = Surface.Windows, emission = WindowGlow, lampLit = false });
        Pools.AttachIfAny("LightPools", piece, new Material("LightPools", Color.white) { unlit = true, transparent = true, additive = true });
    }

    public float Range(float a, float b) => a + (float)Rnd.NextDouble() * (b - a);

    public bool Chance(float p) => Rnd.NextDouble() < p;

    /// <summary>A block whose walls carry rows of windows (from the facade texture) and whose roof is plain.</summary>
    public void Building(float x, float z, float width, float depth, float height, Color wall)
    {
        Walls.Box(new Vector3(x, height * 0.5f, z), new Vector3(width, height, depth), wall, top: null, withTop: false);
        Lit.Ground(x - width * 0.5f, x + width * 0.5f, z - depth * 0.5f, z + depth * 0.5f, height, SceneryMesh.Shade(wall, 0.7f));
    }

    /// <summary>The glow the facades' lit windows give: about two in three lit at night, a few at dusk, none by day.</summary>
    public Color WindowGlow => Night ? new Color(1f, 0.85f, 0.55f) : Dusk ? new Color(0.45f, 0.38f, 0.25f) : Color.black;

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

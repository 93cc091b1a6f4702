namespace LaneRush.Platform.Rendering;

/// <summary>
/// How a mesh is shaded: a main colour (named "_DiffuseColor", as the paint shop sets it) multiplied with
/// the vertex colours, an emission colour (also times the vertex colours) that glows at night, and flags for unlit and transparent drawing.
/// </summary>
public sealed class Material
{
    /// <summary>Property name of the main colour, the one <see cref="color"/> reads and writes.</summary>
    public const string DiffuseColor = "_DiffuseColor";

    /// <summary>Property name of the glow colour, the one <see cref="emission"/> reads and writes.</summary>
    public const string EmissionColor = "_EmissionColor";

    private readonly Dictionary<string, Color> colors = new();

    /// <summary>A lit, opaque material of the given main colour and no emission.</summary>
    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    /// <summary>The material's name, for logs and lookups by scene code.</summary>
    public string name { get; set; }

    /// <summary>The main colour, multiplied with the vertex colours; white when never set.</summary>
    public Color color { get => GetColor(DiffuseColor); set => colors[DiffuseColor] = value; }

    /// <summary>The glow colour, added unlit on top of the shading; black (none) when never set.</summary>
    public Color emission { get => GetColor(EmissionColor, Color.black); set => colors[EmissionColor] = value; }

    /// <summary>Draws the colours as they are, without lights or shading; emission and fog still apply.</summary>
    public bool unlit { get; set; }

    /// <summary>
    /// Whether headlights and other lamps light the surface (the default); the sun and the sky always do. Lamps are
    /// the dearest part of a night frame, so surfaces they barely reach, like walls set back from the road, can go without.
    /// </summary>
    public bool lampLit { get; set; } = true;

    /// <summary>Draws after the opaque meshes with alpha blending, for glass and lenses.</summary>
    public bool transparent { get; set; }

    /// <summary>With <see cref="transparent"/>: adds its colour to what is behind instead of covering it, for light pools and glows.</summary>
    public bool additive { get; set; }

    /// <summary>Strength of the sun's highlight, 0 (matte, the default and cheapest) to about 1 (glass, fresh paint).</summary>
    public float specular { get; set; }

    /// <summary>The texture laid on the surface in world space; <see cref="Surface.None"/> for plain colour.</summary>
    public Surface surface { get; set; }

    /// <summary>The colour stored under <paramref name="property"/>, or white when none is.</summary>
    public Color GetColor(string property) => GetColor(property, Color.white);

    /// <summary>Stores a colour under <paramref name="property"/>; <see cref="DiffuseColor"/> and <see cref="EmissionColor"/> are the ones the renderer reads.</summary>
    public void SetColor(string property, Color value) => colors[property] = value;

    /// <summary>A new material with the same name, flags and colours, changed independently of this one.</summary>
    public Material Clone()
    {
        var m = new Material(name, color) { unlit = unlit, transparent = transparent, additive = additive, specular = specular, surface = surface };
        foreach (var (k, v) in colors)
            m.colors[k] = v;
        return m;
    }

    private Color GetColor(string property, Color fallback) => colors.TryGetValue(property, out var c) ? c : fallback;
}

namespace LaneRush.Platform;

/// <summary>
/// How a mesh is shaded: a main colour (named "_DiffuseColor", as the paint shop sets it) multiplied with
/// the vertex colours, an emission colour (also times the vertex colours) that glows at night, and flags for unlit and transparent drawing.
/// </summary>
public sealed class Material
{
    public const string DiffuseColor = "_DiffuseColor";
    public const string EmissionColor = "_EmissionColor";

    private readonly Dictionary<string, Color> colors = new();

    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    public string name { get; set; }
    public Color color { get => GetColor(DiffuseColor); set => colors[DiffuseColor] = value; }
    public Color emission { get => GetColor(EmissionColor, Color.black); set => colors[EmissionColor] = value; }
    public bool unlit { get; set; }
    public bool transparent { get; set; }

    public Color GetColor(string property) => GetColor(property, Color.white);

    public void SetColor(string property, Color value) => colors[property] = value;

    public Material Clone()
    {
        var m = new Material(name, color) { unlit = unlit, transparent = transparent };
        foreach (var (k, v) in colors)
            m.colors[k] = v;
        return m;
    }

    private Color GetColor(string property, Color fallback) => colors.TryGetValue(property, out var c) ? c : fallback;
}

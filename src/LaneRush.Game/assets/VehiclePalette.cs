namespace LaneRush.Assets;

/// <summary>The colours and shared materials of the player vehicles' unpainted parts.</summary>
internal static class VehiclePalette
{
    public static readonly Color Glass = new(0.10f, 0.14f, 0.20f);
    public static readonly Color Tyre = new(0.07f, 0.07f, 0.08f);
    public static readonly Color Rim = new(0.78f, 0.80f, 0.84f);
    public static readonly Color DarkRim = new(0.20f, 0.21f, 0.23f);
    public static readonly Color Trim = new(0.12f, 0.12f, 0.13f);
    public static readonly Color Plastic = new(0.22f, 0.22f, 0.24f);
    public static readonly Color Chrome = new(0.86f, 0.87f, 0.90f);
    public static readonly Color Lens = new(0.95f, 0.95f, 0.85f);
    public static readonly Color TailLens = new(0.45f, 0.03f, 0.03f);
    public static readonly Color TailCore = new(0.7f, 0.06f, 0.05f);
    public static readonly Color Indicator = new(0.95f, 0.55f, 0.10f);
    public static readonly Color Dash = new(0.09f, 0.09f, 0.10f);
    public static readonly Color Interior = new(0.16f, 0.15f, 0.15f);
    public static readonly Color Headliner = new(0.55f, 0.53f, 0.5f);
    public static readonly Color DialFace = new(0.92f, 0.92f, 0.88f);
    public static readonly Color Needle = new(0.95f, 0.15f, 0.10f);
    public static readonly Color Leather = new(0.16f, 0.12f, 0.10f);
    public static readonly Color Steel = new(0.55f, 0.56f, 0.58f);

    /// <summary>Vertex colours as they are: the unpainted parts of every vehicle.</summary>
    public static Material Plain(string name) => new(name, Color.white);

    public static Material Glow(string name, Color color)
    {
        var m = new Material(name, color) { unlit = true };
        m.emission = color;
        return m;
    }

    /// <summary>Tinted see-through glass: the seats and the driver show through it.</summary>
    /// <summary>Its shine mirrors the sky at a glancing look, so windows read as glass by day and not as dark holes.</summary>
    public static Material Window() => new("Glass", new Color(0.11f, 0.15f, 0.21f, 0.8f)) { transparent = true, specular = 1f };

    public static Material Shadow() => new("Shadow", Color.white) { unlit = true, transparent = true };

    /// <summary>The glow round a lit lamp, added to what is behind it.</summary>
    public static Material Halo() => new("Halo", Color.white) { unlit = true, transparent = true, additive = true };

    /// <summary>Light added to the road under it: the headlights' pool.</summary>
    public static Material Pool() => new("Pool", Color.white) { unlit = true, transparent = true, additive = true };
}

namespace LaneRush.Platform.Rendering;

/// <summary>
/// What one quality preset of the graphics options draws: the kind of shadows, anti-aliasing, the size of the
/// textures made in code and how many lamps light a mesh. The three presets are fixed values.
/// </summary>
public sealed class RenderQuality
{
    /// <summary>
    /// The fastest preset: blob shadows, no anti-aliasing, small textures on the nearest mipmap level, few lamps and
    /// those on the road alone.
    /// </summary>
    public static readonly RenderQuality Low = new("Low", shadowMap: false, antiAliasing: false, textureSize: 64, lampCount: 4, smoothMipmaps: false, roadLampsOnly: true, vertexLamps: false);

    /// <summary>
    /// The default preset: blob shadows, mid-size textures, more lamps (per vertex on untextured meshes, none on the verges); no
    /// anti-aliasing, whose full-screen pass costs the software renderer about as much as the whole scene.
    /// </summary>
    public static readonly RenderQuality Medium = new("Medium", shadowMap: false, antiAliasing: false, textureSize: 128, lampCount: 6, smoothMipmaps: true, roadLampsOnly: false, vertexLamps: true);

    /// <summary>The best preset: a sun shadow map, anti-aliasing, full-size textures, the most lamps, all per pixel.</summary>
    public static readonly RenderQuality High = new("High", shadowMap: true, antiAliasing: true, textureSize: 256, lampCount: 8, smoothMipmaps: true, roadLampsOnly: false, vertexLamps: false);

    private RenderQuality(string name, bool shadowMap, bool antiAliasing, int textureSize, int lampCount, bool smoothMipmaps, bool roadLampsOnly, bool vertexLamps)
    {
        this.name = name;
        this.shadowMap = shadowMap;
        this.antiAliasing = antiAliasing;
        this.textureSize = textureSize;
        this.lampCount = lampCount;
        this.smoothMipmaps = smoothMipmaps;
        this.roadLampsOnly = roadLampsOnly;
        this.vertexLamps = vertexLamps;
    }

    /// <summary>The preset's name as the options list shows it.</summary>
    public string name { get; }

    /// <summary>True draws sun shadows from a shadow map; false draws soft blobs shaped by each vehicle's footprint.</summary>
    public bool shadowMap { get; }

    /// <summary>True smooths edges with a post effect.</summary>
    public bool antiAliasing { get; }

    /// <summary>Edge length in pixels of the surface textures made in code (asphalt, sand, grass...).</summary>
    public int textureSize { get; }

    /// <summary>Most lamps (headlights, street lights) that light one mesh.</summary>
    public int lampCount { get; }

    /// <summary>True blends a texture's two nearest mipmap levels; false takes the nearest one, about half the texture reads.</summary>
    public bool smoothMipmaps { get; }

    /// <summary>
    /// True lets lamps light only the road's surfaces (asphalt, lane paint, kerbs), where the headlight pool falls;
    /// vehicles, verges and scenery are lit by the sun, the sky and their own glow.
    /// </summary>
    public bool roadLampsOnly { get; }

    /// <summary>
    /// True works the lamps out per vertex on meshes without a surface texture (vehicles, trees, posts) and leaves the
    /// textured ground beside the road (verges, pavements, water) to the moon and the sky, where the headlights' cone
    /// barely reaches: together about a quarter of a night frame on the software renderer. The road's surfaces keep
    /// their lamps per pixel, where the pools' edges fall across long faces.
    /// </summary>
    public bool vertexLamps { get; }

    /// <summary>The preset of a quality dropdown index: 0 Auto (medium), 1 Low, 2 Medium, 3 High; any other index reads as Auto.</summary>
    public static RenderQuality ForLevel(int level) => level switch
    {
        1 => Low,
        3 => High,
        _ => Medium,
    };
}

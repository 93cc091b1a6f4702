namespace LaneRush.Platform.Rendering;

/// <summary>
/// The surface texture a material shows. The renderer makes each in code (mipmapped, at the quality preset's
/// size) and lays it on in world space, so meshes need no texture coordinates; the vertex colour tints it.
/// </summary>
public enum Surface
{
    /// <summary>Plain colour, no texture.</summary>
    None,

    /// <summary>Asphalt with grain and darker wear in the wheel tracks.</summary>
    Asphalt,

    /// <summary>Road paint, slightly worn.</summary>
    Paint,

    /// <summary>Red and white kerb stones.</summary>
    Kerb,

    /// <summary>Concrete and pavement slabs.</summary>
    Concrete,

    /// <summary>Rippled sand.</summary>
    Sand,

    /// <summary>Grass.</summary>
    Grass,

    /// <summary>Water with small waves.</summary>
    Water,

    /// <summary>
    /// A facade of windows, one every 3 m across and 3.4 m up; at night the material's emission lights about two
    /// windows in three.
    /// </summary>
    Windows,
}

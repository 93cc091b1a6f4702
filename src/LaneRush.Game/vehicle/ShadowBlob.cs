namespace LaneRush.Vehicle;

/// <summary>
/// The soft dark patch under a vehicle. Where the quality preset draws the sun's shadow map, the map throws the
/// vehicle's shadow, so the patch shrinks and fades to the little darkness right under the body, where the body
/// shuts out the sky; on the other presets it is the whole shadow. Follows a change of preset at once.
/// </summary>
internal sealed class ShadowBlob : Behaviour
{
    /// <summary>Share of its full size the patch keeps beside a shadow map.</summary>
    public const float MappedSize = 0.9f;

    /// <summary>Share of its full darkness the patch keeps beside a shadow map.</summary>
    public const float MappedDarkness = 0.8f;

    private MeshRenderer? look;
    private Vector3 fullScale;
    private Color fullColor;
    private int shownLevel = -1;

    /// <summary>Puts the behaviour on <paramref name="blob"/> (a shadow patch's object) and hands the object back.</summary>
    public static GameObject On(GameObject blob)
    {
        blob.AddComponent<ShadowBlob>();
        return blob;
    }

    protected override void LateUpdate()
    {
        var level = RenderSettings.qualityLevel;
        if (level == shownLevel)
            return;
        if (shownLevel < 0)
        {
            look = GetComponent<MeshRenderer>();
            fullScale = transform.localScale;
            fullColor = look?.material?.color ?? Color.white;
        }
        shownLevel = level;
        var mapped = RenderSettings.quality.shadowMap;
        transform.localScale = mapped ? new Vector3(fullScale.X * MappedSize, fullScale.Y, fullScale.Z * MappedSize) : fullScale;
        if (look?.material is { } m)
            m.color = mapped ? fullColor with { a = fullColor.a * MappedDarkness } : fullColor;
    }
}

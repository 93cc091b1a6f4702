namespace LaneRush.Assets;

/// <summary>
/// Proportions of one car body, in metres: a slab with a sloping hood and deck, a glass cabin with a painted
/// roof, bumpers, lamps and wheels. The template builder turns it into the paint and trim meshes.
/// </summary>
internal sealed record VehicleShape
{
    public float Length { get; init; } = 4.3f;
    public float Width { get; init; } = 1.8f;
    /// <summary>Height of the body's underside above the road.</summary>
    public float Clearance { get; init; } = 0.25f;
    /// <summary>From the underside to the belt line (the bottom of the windows).</summary>
    public float BodyHeight { get; init; } = 0.65f;
    /// <summary>How far the nose sits below the belt line, and the tail.</summary>
    public float NoseDrop { get; init; } = 0.2f;
    public float TailDrop { get; init; } = 0.1f;
    public float HoodLength { get; init; } = 1.3f;
    public float DeckLength { get; init; } = 0.9f;
    public float CabinBottomLength { get; init; } = 2.3f;
    public float CabinTopLength { get; init; } = 1.4f;
    public float CabinHeight { get; init; } = 0.5f;
    /// <summary>Width of the roof as a share of the body width.</summary>
    public float RoofWidth { get; init; } = 0.78f;
    /// <summary>Centre of the cabin's foot along the car (+ forward).</summary>
    public float CabinZ { get; init; } = -0.2f;
    /// <summary>Slides the roof back (-) or forward (+) over the cabin's foot.</summary>
    public float RoofSlide { get; init; } = -0.15f;
    public float WheelRadius { get; init; } = 0.34f;
    public float WheelWidth { get; init; } = 0.26f;
    /// <summary>Axle positions along the car.</summary>
    public float FrontAxle { get; init; } = 1.35f;
    public float RearAxle { get; init; } = -1.35f;
    public Color RimColor { get; init; } = VehiclePalette.Rim;
    /// <summary>The colour of stripes, bars and other fixed-colour extras.</summary>
    public Color Accent { get; init; } = Color.white;
    public VehicleExtras Extras { get; init; }

    public float Belt => Clearance + BodyHeight;
    public float RoofTop => Belt + CabinHeight;
    public float Front => Length * 0.5f;
    public float Rear => -Length * 0.5f;
    /// <summary>Half the distance between the wheels' middles: each tyre's outer face 3 cm inside the body's side.</summary>
    public float Track => Width * 0.5f - WheelWidth * 0.5f - 0.03f;

    public bool Has(VehicleExtras e) => (Extras & e) != 0;
}


namespace LaneRush.Assets;

/// <summary>
/// The proportions of each traffic model as a car shape, so traffic gets the player cars' bevelled slab, arches
/// and cabin: a short hatch, a three-box sedan, a tall SUV, a van, a pickup's short cab, and the chassis of a bus
/// and a box truck (their upper bodies are built on top).
/// </summary>
internal static class TrafficShell
{
    public const float CarWheel = 0.34f;
    public const float BigWheel = 0.5f;

    public static VehicleShape Of(TrafficKind k)
    {
        var hl = k.Length * 0.5f;
        return k.Shape switch
        {
            TrafficShape.Hatchback => Car(k, clearance: 0.22f, belt: 0.84f, cabinRear: -hl + 0.25f, cabinFront: hl - 1.2f, topShrink: 0.75f, slide: -0.25f,
                noseDrop: 0.16f, tailDrop: 0.04f, hood: 0.95f, deck: 0.25f, wheel: CarWheel),
            TrafficShape.Sedan => Car(k, clearance: 0.24f, belt: 0.84f, cabinRear: -hl + 1f, cabinFront: hl - 1.45f, topShrink: 0.85f, slide: -0.12f,
                noseDrop: 0.14f, tailDrop: 0.06f, hood: 1.45f, deck: 1f, wheel: CarWheel),
            TrafficShape.Suv => Car(k, clearance: 0.36f, belt: 1.08f, cabinRear: -hl + 0.2f, cabinFront: hl - 1.15f, topShrink: 0.4f, slide: -0.1f,
                noseDrop: 0.1f, tailDrop: 0.02f, hood: 1.15f, deck: 0.2f, wheel: 0.4f),
            TrafficShape.Van => Car(k, clearance: 0.3f, belt: 1.08f, cabinRear: -hl + 0.06f, cabinFront: hl - 0.75f, topShrink: 0.35f, slide: -0.15f,
                noseDrop: 0.12f, tailDrop: 0f, hood: 0.75f, deck: 0.05f, wheel: 0.36f),
            TrafficShape.Pickup => Car(k, clearance: 0.38f, belt: 1.04f, cabinRear: -0.3f, cabinFront: hl - 1.3f, topShrink: 0.3f, slide: -0.06f,
                noseDrop: 0.08f, tailDrop: 0f, hood: 1.3f, deck: 0.05f, wheel: 0.4f),
            TrafficShape.Bus => Chassis(k, clearance: 0.32f, belt: 1.3f, front: hl - 2.3f, rear: -hl + 2.9f),
            _ => Chassis(k, clearance: 0.42f, belt: 1.2f, front: hl - 1.35f, rear: -hl + 1.7f),
        };
    }

    private static VehicleShape Car(TrafficKind k, float clearance, float belt, float cabinRear, float cabinFront, float topShrink, float slide,
        float noseDrop, float tailDrop, float hood, float deck, float wheel) => new()
        {
            Length = k.Length,
            Width = k.Width,
            Clearance = clearance,
            BodyHeight = belt - clearance,
            NoseDrop = noseDrop,
            TailDrop = tailDrop,
            HoodLength = hood,
            DeckLength = deck,
            CabinBottomLength = cabinFront - cabinRear,
            CabinTopLength = cabinFront - cabinRear - topShrink,
            // The roof slab sits on the cabin and tops out at the model's height.
            CabinHeight = k.Height - belt - 0.065f,
            CabinZ = (cabinFront + cabinRear) * 0.5f,
            RoofSlide = slide,
            RoofWidth = 0.8f,
            WheelRadius = wheel,
            WheelWidth = 0.26f,
            FrontAxle = k.Length * 0.5f - 0.85f - (wheel - CarWheel),
            RearAxle = -k.Length * 0.5f + 0.85f + (wheel - CarWheel),
        };

    private static VehicleShape Chassis(TrafficKind k, float clearance, float belt, float front, float rear) => new()
    {
        Length = k.Length,
        Width = k.Width,
        Clearance = clearance,
        BodyHeight = belt - clearance,
        NoseDrop = 0.02f,
        TailDrop = 0.02f,
        HoodLength = 0.4f,
        DeckLength = 0.4f,
        WheelRadius = BigWheel,
        WheelWidth = 0.3f,
        FrontAxle = front,
        RearAxle = rear,
    };
}

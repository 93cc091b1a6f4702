/*
 * Holds the data that tells the cars apart, as three parallel arrays: for one car id, the same
 * index gives the shape, the paint and the tuning that VehicleCar.Build takes. The arrays have 11
 * entries each and are tied by position alone, so a car is added, removed or moved in all of them
 * at once. Index 4 stands for the motorbike, which VehicleMoto.Build makes without a shape; its
 * entries keep the later cars at their own index. Readonly fixes the array references and not the
 * elements, so writing to an element changes it for later readers.
 */
namespace LaneRush.Assets;

/// <summary>The shape, paint and feel of each car id (the motorbike's entries are unused).</summary>
internal static class VehicleLineup
{
    /// <summary>
    /// Positions along the car are z values, with the nose at the positive end, and a negative
    /// RoofSlide moves the roof back from CabinZ. In the first entry the cabin's foot runs from
    /// -1.725 to 0.725 and its roof from -1.625 to 0.125, so the windscreen leans over 0.6 and the
    /// rear window over only 0.1. A CabinHeight below about 0.49 lowers the cockpit eye in
    /// VehicleCar: 0.4 gives 0.24 above the belt instead of 0.4. Wing, Stripes and SideSkirts draw
    /// in Accent, so entries with one of them set it.
    /// </summary>
    public static readonly VehicleShape[] Shapes =
    {
        // Sparrow: a chirpy city hatchback, short and tall with a steep tail.
        new() { Length = 3.8f, Width = 1.72f, BodyHeight = 0.62f, NoseDrop = 0.18f, TailDrop = 0.02f, HoodLength = 0.95f, DeckLength = 0.25f,
            CabinBottomLength = 2.45f, CabinTopLength = 1.75f, CabinHeight = 0.58f, CabinZ = -0.5f, RoofSlide = -0.25f, WheelRadius = 0.31f,
            FrontAxle = 1.25f, RearAxle = -1.2f, Extras = VehicleExtras.Spoiler },
        // Comet: a retro coupe with chrome wheels, stripes and a long hood.
        new() { Length = 4.4f, Width = 1.78f, BodyHeight = 0.55f, NoseDrop = 0.12f, TailDrop = 0.08f, HoodLength = 1.6f, DeckLength = 0.9f,
            CabinBottomLength = 1.9f, CabinTopLength = 1.05f, CabinHeight = 0.44f, CabinZ = -0.45f, RoofSlide = -0.2f, RimColor = VehiclePalette.Chrome,
            Extras = VehicleExtras.Stripes, Accent = new Color(0.95f, 0.95f, 0.9f) },
        // Nomad: a rugged off-roader, high and square, with bars, snorkel and bull bar.
        new() { Length = 4.5f, Width = 1.95f, Clearance = 0.42f, BodyHeight = 0.7f, NoseDrop = 0.06f, TailDrop = 0.02f, HoodLength = 1.2f, DeckLength = 0.2f,
            CabinBottomLength = 2.75f, CabinTopLength = 2.55f, CabinHeight = 0.62f, CabinZ = -0.6f, RoofSlide = -0.05f, RoofWidth = 0.88f,
            WheelRadius = 0.42f, WheelWidth = 0.32f, FrontAxle = 1.45f, RearAxle = -1.4f, RimColor = VehiclePalette.DarkRim,
            Extras = VehicleExtras.RoofBars | VehicleExtras.BullBar | VehicleExtras.Snorkel | VehicleExtras.LightBar },
        // Thunderbolt: a muscle car with a scoop, twin stripes and a ducktail.
        new() { Length = 4.7f, Width = 1.9f, BodyHeight = 0.56f, NoseDrop = 0.1f, TailDrop = 0.04f, HoodLength = 1.85f, DeckLength = 1.0f,
            CabinBottomLength = 1.85f, CabinTopLength = 1.0f, CabinHeight = 0.42f, CabinZ = -0.55f, RoofSlide = -0.25f, WheelRadius = 0.36f, WheelWidth = 0.32f,
            FrontAxle = 1.5f, RearAxle = -1.45f, RimColor = VehiclePalette.DarkRim,
            Extras = VehicleExtras.Scoop | VehicleExtras.Stripes | VehicleExtras.Spoiler, Accent = new Color(0.08f, 0.08f, 0.08f) },
        new(),
        // Falcon RS: a rally sedan on a big wing, with skirts and a light bar.
        new() { Length = 4.4f, Width = 1.82f, Clearance = 0.3f, BodyHeight = 0.6f, NoseDrop = 0.16f, TailDrop = 0.08f, HoodLength = 1.2f, DeckLength = 0.75f,
            CabinBottomLength = 2.2f, CabinTopLength = 1.35f, CabinHeight = 0.5f, CabinZ = -0.25f, RoofSlide = -0.15f, RimColor = new Color(0.95f, 0.8f, 0.2f),
            Extras = VehicleExtras.Wing | VehicleExtras.SideSkirts | VehicleExtras.LightBar, Accent = new Color(0.95f, 0.8f, 0.2f) },
        // Bulldog: a big pickup with an open bed.
        new() { Length = 5.3f, Width = 1.98f, Clearance = 0.4f, BodyHeight = 0.72f, NoseDrop = 0.05f, TailDrop = 0f, HoodLength = 1.5f, DeckLength = 0.05f,
            CabinBottomLength = 1.7f, CabinTopLength = 1.45f, CabinHeight = 0.6f, CabinZ = 0.45f, RoofSlide = -0.08f, RoofWidth = 0.86f,
            WheelRadius = 0.43f, WheelWidth = 0.32f, FrontAxle = 1.75f, RearAxle = -1.65f, RimColor = VehiclePalette.Chrome,
            Extras = VehicleExtras.Bed | VehicleExtras.BullBar | VehicleExtras.RoofBars },
        // Stingray: a low supercar wedge with a bubble canopy and side skirts.
        new() { Length = 4.5f, Width = 1.98f, Clearance = 0.16f, BodyHeight = 0.5f, NoseDrop = 0.3f, TailDrop = 0.08f, HoodLength = 1.45f, DeckLength = 1.2f,
            CabinBottomLength = 1.85f, CabinTopLength = 0.85f, CabinHeight = 0.4f, CabinZ = 0.05f, RoofSlide = -0.3f, RoofWidth = 0.64f,
            WheelRadius = 0.35f, WheelWidth = 0.32f, FrontAxle = 1.4f, RearAxle = -1.4f, RimColor = VehiclePalette.DarkRim,
            Extras = VehicleExtras.SideSkirts | VehicleExtras.Diffuser | VehicleExtras.Spoiler, Accent = new Color(0.1f, 0.1f, 0.1f) },
        // Phantom: a long, stately saloon with chrome and tail fins.
        new() { Length = 5.2f, Width = 1.92f, Clearance = 0.24f, BodyHeight = 0.66f, NoseDrop = 0.08f, TailDrop = 0.06f, HoodLength = 1.75f, DeckLength = 1.15f,
            CabinBottomLength = 2.25f, CabinTopLength = 1.6f, CabinHeight = 0.5f, CabinZ = -0.25f, RoofSlide = -0.1f, WheelRadius = 0.37f,
            FrontAxle = 1.7f, RearAxle = -1.6f, RimColor = VehiclePalette.Chrome, Extras = VehicleExtras.Fins },
        // Tempest: a track-bred hypercar with a towering wing and diffuser.
        new() { Length = 4.7f, Width = 2.02f, Clearance = 0.14f, BodyHeight = 0.48f, NoseDrop = 0.3f, TailDrop = 0.06f, HoodLength = 1.6f, DeckLength = 1.25f,
            CabinBottomLength = 1.75f, CabinTopLength = 0.8f, CabinHeight = 0.4f, CabinZ = 0.1f, RoofSlide = -0.28f, RoofWidth = 0.6f,
            WheelRadius = 0.36f, WheelWidth = 0.34f, FrontAxle = 1.5f, RearAxle = -1.45f, RimColor = new Color(0.9f, 0.9f, 0.95f),
            Extras = VehicleExtras.Wing | VehicleExtras.Diffuser | VehicleExtras.SideSkirts | VehicleExtras.Scoop, Accent = new Color(0.95f, 0.35f, 0.05f) },
        // Apex Zero: a prototype from tomorrow, a flat blade on glowing rims.
        new() { Length = 4.9f, Width = 2.05f, Clearance = 0.12f, BodyHeight = 0.42f, NoseDrop = 0.26f, TailDrop = 0.14f, HoodLength = 1.9f, DeckLength = 1.45f,
            CabinBottomLength = 1.6f, CabinTopLength = 0.6f, CabinHeight = 0.42f, CabinZ = 0.15f, RoofSlide = -0.2f, RoofWidth = 0.5f,
            WheelRadius = 0.37f, WheelWidth = 0.34f, FrontAxle = 1.6f, RearAxle = -1.55f, RimColor = new Color(0.3f, 0.9f, 1f),
            Extras = VehicleExtras.Fins | VehicleExtras.Diffuser | VehicleExtras.Stripes, Accent = new Color(0.3f, 0.9f, 1f) },
    };

    /// <summary>
    /// VehicleCar.Build takes the paint as its own argument and hands it to VehicleRig.Root, which
    /// gives back the body material for the painted mesh, so a new colour needs no change of shape.
    /// Components are red, green and blue from 0 to 1. The list wraps after five, so index 7 is the
    /// third colour of the second row, the orange 0.95, 0.45, 0.05 of the Stingray.
    /// </summary>
    public static readonly Color[] Paints =
    {
        new(0.95f, 0.72f, 0.12f), new(0.55f, 0.78f, 0.85f), new(0.45f, 0.5f, 0.3f), new(0.75f, 0.08f, 0.08f), new(0.1f, 0.55f, 0.2f),
        new(0.12f, 0.3f, 0.8f), new(0.32f, 0.42f, 0.52f), new(0.95f, 0.45f, 0.05f), new(0.1f, 0.12f, 0.3f), new(0.92f, 0.92f, 0.94f),
        new(0.35f, 0.1f, 0.6f),
    };

    /// <summary>
    /// Each tuning goes whole to VehicleRig.Root, and its Underglow also to VehicleRig.Stars. A
    /// field left out keeps the default of VehicleTuning, so changing that default shifts those
    /// entries too: BodyRotationSpeed is left out for the first, second and fourth cars, and Pitch
    /// is set in the last entry alone. Thunderbolt pairs the lowest EngineHz, 120, with the highest
    /// EngineGrowl, 0.8. The Underglow of Apex Zero repeats the rim and accent colour of its shape,
    /// so the three change together if they are to match.
    /// </summary>
    public static readonly VehicleTuning[] Tunings =
    {
        new() { EngineHz = 200f, EngineGrowl = 0.25f, Underglow = new Color(1f, 0.8f, 0.2f) },
        new() { EngineHz = 170f, EngineGrowl = 0.35f, Underglow = new Color(0.4f, 0.9f, 1f) },
        new() { EngineHz = 130f, EngineGrowl = 0.6f, BodyRotationSpeed = 3f, Underglow = new Color(1f, 0.6f, 0.2f) },
        new() { EngineHz = 120f, EngineGrowl = 0.8f, Underglow = new Color(1f, 0.15f, 0.1f) },
        new(),
        new() { EngineHz = 190f, EngineGrowl = 0.5f, BodyRotationSpeed = 5f, Underglow = new Color(0.3f, 0.5f, 1f) },
        new() { EngineHz = 125f, EngineGrowl = 0.65f, BodyRotationSpeed = 3f, Underglow = new Color(1f, 1f, 1f) },
        new() { EngineHz = 210f, EngineGrowl = 0.45f, BodyRotationSpeed = 5f, Underglow = new Color(1f, 0.5f, 0f) },
        new() { EngineHz = 140f, EngineGrowl = 0.15f, BodyRotationSpeed = 3.5f, Underglow = new Color(0.8f, 0.8f, 1f) },
        new() { EngineHz = 230f, EngineGrowl = 0.55f, BodyRotationSpeed = 6f, Underglow = new Color(1f, 0.35f, 0.05f) },
        new() { EngineHz = 260f, EngineGrowl = 0.2f, BodyRotationSpeed = 6f, Pitch = 0.12f, Underglow = new Color(0.3f, 0.9f, 1f) },
    };
}

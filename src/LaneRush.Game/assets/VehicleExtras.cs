namespace LaneRush.Assets;

/// <summary>Extras that set a vehicle's body apart.</summary>
[Flags]
internal enum VehicleExtras
{
    None = 0,
    Spoiler = 1,
    Wing = 2,
    Stripes = 4,
    Scoop = 8,
    RoofBars = 16,
    BullBar = 32,
    Bed = 64,
    SideSkirts = 128,
    LightBar = 256,
    Fins = 512,
    Snorkel = 1024,
    Diffuser = 2048,
}

using LaneRush.Assets;

namespace LaneRush.Tests.Vehicle;

/// <summary>The player's and the traffic's vehicle templates, built once for a test class in an engine of their own.</summary>
public sealed class VehicleTemplatesFixture
{
    public VehicleTemplatesFixture()
    {
        _ = new TestWorld();
        Cars = VehicleTemplates.Build();
        Traffic = TrafficTemplates.Build();
    }

    public GameObject[] Cars { get; }
    public GameObject[] Traffic { get; }
}

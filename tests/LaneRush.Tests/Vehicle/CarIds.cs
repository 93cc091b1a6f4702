using LaneRush.Assets;

namespace LaneRush.Tests.Vehicle;

/// <summary>Every player car id as a case table, for rules that must hold for the whole garage.</summary>
internal static class CarIds
{
    public static TheoryData<int> All()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < VehicleTemplates.Names.Length; i++)
            data.Add(i);
        return data;
    }
}

using LaneRush.App;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// The game library shows other programs one entry, the headless race; the desktop program and the tests reach the
/// rest as friends. A type that turns public by habit shows here.
/// </summary>
public class PublicFaceTests
{
    private static readonly string[] Face =
    [
        "LaneRush.App.HeadlessRace", "LaneRush.App.RaceRequest", "LaneRush.App.RaceResult", "LaneRush.App.ReplayCheck", "LaneRush.App.ReplayVerdict", "LaneRush.App.RaceMode", "LaneRush.App.RaceOutcome",
    ];

    // A test class and its theories are public for the runner, so what a theory takes stays public.
    private static readonly string[] TakenByTheories =
    [
        "LaneRush.App.RaceOptions", "LaneRush.Data.Map", "LaneRush.Data.Player", "LaneRush.Data.StoredValue`1", "LaneRush.Services.GameStateDOD",
        "LaneRush.Traffic.Way", "LaneRush.Ui.Framework.BackPanel", "LaneRush.Vehicle.DriveAction",
    ];

    [Fact]
    public void The_game_exports_the_headless_race_and_what_the_tests_theories_take()
    {
        var exported = typeof(HeadlessRace).Assembly.GetExportedTypes()
            .Where(t => !t.IsNested)
            .Select(t => t.FullName!)
            .Order()
            .ToArray();
        Assert.Equal(Face.Concat(TakenByTheories).Order(), exported);
    }

    [Fact]
    public void The_face_can_be_read_but_not_changed()
    {
        var writable = Face
            .Select(name => typeof(HeadlessRace).Assembly.GetType(name)!)
            .Where(t => !t.IsEnum)
            .SelectMany(t => t.GetFields().Where(f => !f.IsInitOnly && !f.IsLiteral).Select(f => t.Name + "." + f.Name)
                .Concat(t.GetProperties().Where(p => p.SetMethod is { IsPublic: true } set
                    && !set.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit)))
                    .Select(p => t.Name + "." + p.Name)))
            .ToList();
        Assert.True(writable.Count == 0, "Writable from outside: " + string.Join(", ", writable));
    }
}

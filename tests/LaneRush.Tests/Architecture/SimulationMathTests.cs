using System.Text.RegularExpressions;

namespace LaneRush.Tests.Architecture;

/// <summary>
/// A race must come out the same on every operating system and processor, so the folders a race's result depends
/// on call no maths whose last bits come from the system's C library: they use DetMath, and rotations built on it.
/// The analyzer's banned list is one per project, and rendering, audio and the UI may keep the library, so the
/// simulation's folders are read here.
/// </summary>
public sealed partial class SimulationMathTests
{
    private static readonly string[] SimulationFolders =
    [
        "src/LaneRush.Platform/Core/", "src/LaneRush.Platform/Math/", "src/LaneRush.Platform/Physics/", "src/LaneRush.Platform/Scene/",
        "src/LaneRush.Game/data/", "src/LaneRush.Game/race/", "src/LaneRush.Game/scenes/", "src/LaneRush.Game/traffic/",
        "src/LaneRush.Game/vehicle/",
    ];

    // Scene files that only shape meshes or run the menu's demo, which no race reads back.
    private static readonly string[] Allowed =
    [
        "src/LaneRush.Game/scenes/DemoController.cs", "src/LaneRush.Game/scenes/GarageShowroom.cs", "src/LaneRush.Game/scenes/SceneryMesh.cs",
    ];

    [GeneratedRegex(@"\bMathF?\.(Sin|Cos|Tan|SinCos|Asin|Acos|Atan|Atan2|Sinh|Cosh|Tanh|Asinh|Acosh|Atanh|Exp|Exp2|Exp10|Log|Log2|Log10|Pow|Cbrt|Hypot|FusedMultiplyAdd)\s*\(" +
        @"|\bQuaternion\.(CreateFromYawPitchRoll|CreateFromAxisAngle|Slerp)\b|\bMatrix4x4\.(CreateRotation[XYZ]?|CreateFromYawPitchRoll|CreateFromAxisAngle)\b|\bMultiplyAddEstimate\b")]
    private static partial Regex PlatformMaths();

    [Fact]
    public void The_simulation_calls_no_platform_maths()
    {
        var found = new List<string>();
        foreach (var (rel, file) in SourceTree.Files())
        {
            if (!SimulationFolders.Any(f => rel.StartsWith(f, StringComparison.Ordinal)) || Allowed.Contains(rel))
                continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var code = lines[i].TrimStart();
                if (!code.StartsWith("//", StringComparison.Ordinal) && PlatformMaths().IsMatch(code))
                    found.Add($"{rel}:{i + 1}: {code}");
            }
        }
        Assert.True(found.Count == 0, "Platform maths in the simulation (use DetMath):\n" + string.Join("\n", found));
    }

    [Theory]
    [InlineData("var a = MathF.Sin(t);", true)]
    [InlineData("var a = Math.Atan2 (y, x);", true)]
    [InlineData("var q = Quaternion.CreateFromYawPitchRoll(y, p, r);", true)]
    [InlineData("var m = Matrix4x4.CreateRotationY(a);", true)]
    [InlineData("var v = Vector128.MultiplyAddEstimate(a, b, c);", true)]
    [InlineData("var a = DetMath.Sin(t);", false)]
    [InlineData("var a = MathF.Sqrt(MathF.Abs(t)) + MathF.Floor(t);", false)]
    [InlineData("var a = Mathf.Exponent;", false)]
    public void The_search_tells_platform_maths_from_exact_operations(string code, bool platform) =>
        Assert.Equal(platform, PlatformMaths().IsMatch(code));
}

using System.Numerics;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// The game's world is left-handed (+x right, +y up, +z forward); the GPU library's is right-handed. Drawing
/// happens in a copy of the world with z negated, which keeps +x on the right of the picture instead of
/// mirroring it. Faces that wind clockwise in the world still wind clockwise on the screen, so meshes are
/// uploaded with their triangles reversed (see <see cref="GpuMesh"/>).
/// </summary>
internal static class RenderSpace
{
    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A world matrix for the library: flipped, then transposed to its column-vector layout.</summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * Flip);
}

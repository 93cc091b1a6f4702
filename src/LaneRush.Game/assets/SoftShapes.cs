
namespace LaneRush.Assets;

/// <summary>
/// Flat shapes on the ground whose colour fades smoothly to nothing at the rim: pools of light (added to the
/// ground) and the soft shadows under vehicles (blended over it, darkest in the middle where the body shuts out
/// the sky).
/// </summary>
internal static class SoftShapes
{
    private const int Sides = 20;

    // Rings at these shares of the radius carry these shares of the colour: a smooth bell without steps.
    private static readonly float[] PoolRings = { 0f, 0.3f, 0.55f, 0.78f, 1f };
    private static readonly float[] PoolShares = { 1f, 0.82f, 0.48f, 0.16f, 0f };
    private static readonly float[] BlobRings = { 0f, 0.55f, 0.75f, 1f };
    private static readonly float[] BlobShares = { 1f, 0.9f, 0.5f, 0f };
    private static readonly float[] HaloRings = { 0f, 0.3f, 1f };
    private static readonly float[] HaloShares = { 1f, 0.4f, 0f };

    /// <summary>An oval pool of light on the ground around <paramref name="center"/>, <paramref name="radius"/> across x and <paramref name="radius"/> times <paramref name="stretch"/> along z.</summary>
    public static void Pool(MeshBuilder b, Vector3 center, float radius, float stretch, Color color, int sides = Sides) =>
        Rings(b, center, new Vector2(radius, radius * stretch), 2f, PoolRings, PoolShares, color, fadeAlpha: false, sides);

    /// <summary>
    /// A shadow shaped by a vehicle's footprint: a rounded rectangle a little larger than <paramref name="size"/>
    /// (width, length), <paramref name="darkness"/> opaque in the middle and clear at the rim.
    /// </summary>
    public static void Blob(MeshBuilder b, Vector2 size, float darkness)
    {
        // A narrow footprint (the motorbike's) gets a narrow rim, so its shadow stays a slim streak.
        var half = size * 0.5f + new Vector2(MathF.Min(0.4f, size.X * 0.3f), 0.55f);
        Rings(b, Vector3.Zero, half, 5f, BlobRings, BlobShares, new Color(0, 0, 0, darkness), fadeAlpha: true);
    }

    /// <summary>
    /// The glow around a lit lamp: a disc of <paramref name="radius"/> at <paramref name="center"/>, brightest in the
    /// middle and gone at the rim, facing along +z (<paramref name="forward"/>) or -z; drawn added to what is behind.
    /// </summary>
    public static void Halo(MeshBuilder b, Vector3 center, float radius, Color color, bool forward)
    {
        var before = b.transform;
        var turn = Matrix4x4.CreateRotationX(forward ? MathF.PI / 2 : -MathF.PI / 2);
        b.transform = turn * Matrix4x4.CreateTranslation(center) * before;
        Rings(b, Vector3.Zero, new Vector2(radius, radius), 2f, HaloRings, HaloShares, color, fadeAlpha: false, sides: 8);
        b.transform = before;
    }

    /// <summary>Rings of a superellipse (exponent <paramref name="roundness"/>: 2 an ellipse, higher a rounder rectangle), facing up.</summary>
    private static void Rings(MeshBuilder b, Vector3 center, Vector2 half, float roundness, float[] at, float[] share, Color color, bool fadeAlpha, int sides = Sides)
    {
        Color Fade(float k) => fadeAlpha ? new Color(color.r, color.g, color.b, color.a * k) : new Color(color.r * k, color.g * k, color.b * k, color.a);
        Vector3 P(int i, float r)
        {
            var a = MathF.Tau * i / sides;
            var c = MathF.Cos(a);
            var s = MathF.Sin(a);
            var x = MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 2f / roundness);
            var z = MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 2f / roundness);
            return center + new Vector3(x * half.X * r, 0, z * half.Y * r);
        }
        for (var ring = 0; ring + 1 < at.Length; ring++)
        {
            var inner = Fade(share[ring]);
            var outer = Fade(share[ring + 1]);
            for (var i = 0; i < sides; i++)
                b.Quad(P(i, at[ring]), P(i + 1, at[ring]), P(i + 1, at[ring + 1]), P(i, at[ring + 1]), inner, inner, outer, outer);
        }
    }
}

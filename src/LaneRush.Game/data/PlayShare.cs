namespace LaneRush.Data;

/// <summary>Marks a car template and names the material the garage paints.</summary>
internal sealed class PlayShare : Behaviour
{
    /// <summary>The body material, shared by every copy of the template, so the paint shows in the race too.</summary>
    public Material? bodyMaterial;
}

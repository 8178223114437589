namespace Pizza.Content;

/// <summary>Makes the firelight that is painted on a mesh waver.</summary>
sealed class Flicker : Component
{
    const float Pace = 5, Depth = 0.3f;

    Material Material => field ??= Node.Get<MeshRenderer>().OwnMaterials[0];

    protected override void OnUpdate()
    {
        var dip = Depth * (Noise.Perlin((float)(Time.Elapsed % 1000) * Pace, 0.5f) - 0.5f);
        Material.Color = new(1 + 0.6f * dip, 1 + dip, 1 + dip);
    }
}

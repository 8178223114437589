namespace Pizza.Content;

/// <summary>Fits the grater's scatter to the dough, so that the shreds cover a large pizza and stay on a small one.</summary>
sealed class ShredScatter : Component
{
    /// <summary>The grater's orbit and the width of the crust.</summary>
    const float Taken = 2.6f;

    protected override void OnStart()
    {
        if (Scene.Find<BaseDough>() is not { MyMesh.Bounds.Size: var size }) return;
        Node.Get<NeoChedderCheeseToppinger>().spreadHalfRadius = Math.Clamp(MathF.Min(size.X, size.Z) / 2 - Taken, 1.45f, 1.8f);
    }
}

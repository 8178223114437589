namespace Pizza.Content;

/// <summary>
/// Shrinks a shred as the oven sinks it, so that one that lay on a topping is gone by the time the pizza is done. One that is
/// gone is no longer drawn.
/// </summary>
sealed class MeltingShred : Component
{
    const float GoneAfterSinking = 0.42f, LeastScale = 0.01f;

    float restingHeight;

    Collider Collider => field ??= Node.Get<Collider>();
    MeshRenderer Renderer => field ??= Node.Get<MeshRenderer>();

    // A shred leaves the physics at the moment that it starts to melt.
    protected override void OnUpdate()
    {
        if (Collider.Enabled)
        {
            restingHeight = Node.LocalPosition.Y;
            return;
        }
        var sunk = (restingHeight - Node.LocalPosition.Y) / GoneAfterSinking;
        Node.LocalScale = new(Maths.Lerp(1, LeastScale, sunk));
        Renderer.Enabled = sunk < 1;
    }
}

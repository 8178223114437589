namespace Pizza.Content;

/// <summary>
/// Shrinks a shred as the oven sinks it, so that one that lay on a topping is gone by the time the pizza is done.
/// </summary>
sealed class MeltingShred : Component
{
    const float GoneAfterSinking = 0.42f, LeastScale = 0.01f;

    float restingHeight;

    Collider Collider => field ??= Node.Get<Collider>();

    // A shred leaves the physics at the moment that it starts to melt.
    protected override void OnUpdate()
    {
        if (Collider.Enabled) restingHeight = Node.LocalPosition.Y;
        else Node.LocalScale = new(Maths.Lerp(1, LeastScale, (restingHeight - Node.LocalPosition.Y) / GoneAfterSinking));
    }
}

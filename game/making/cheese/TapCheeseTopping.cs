namespace Pizza;

/// <summary>A lump of soft cheese, put by hand. In the oven it lies down flat and sinks to the level of the melt.</summary>
public sealed class TapCheeseTopping : BaseTopping
{
    const float SinksAbove = 0.35f, CloseEnough = 0.05f;

    float idealHeight;
    bool canMove;

    public override void PrepareBake()
    {
        base.PrepareBake();
        canMove = Node.Position.Y > SinksAbove;
        if (!canMove) return;
        idealHeight = Maths.Lerp(Node.Position.Y, Rng.Aside.Range(0.28f, 0.33f), 0.8f);
        Unbody();
    }

    public override void Bake<T>(T param)
    {
        base.Bake(param);
        Node.LocalEulerAngles = Vector3.Up * Node.LocalEulerAngles.Y;
    }

    public override void Baking(float timer, float dt)
    {
        var height = Node.Position.Y;
        if (canMove && height - idealHeight >= CloseEnough)
            Node.Position = Node.Position with { Y = Maths.Lerp(height, idealHeight, dt) };
    }
}

namespace Pizza;

/// <summary>A special customer who eyes two locked toppings and walks up without ordering.</summary>
public sealed class ToppingVisitor : HappeningVisitor
{
    public override void DecideOrder()
    {
        ToppingSystem.Instance.GetLockedToppings(2);
        MoveWorldPos(origin, WalkUpTime);
    }
}

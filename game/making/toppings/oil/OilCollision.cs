namespace Pizza;

/// <summary>Logs what a drop of oil touches, for tuning its template.</summary>
public sealed class OilCollision : Component
{
    public required Oliveoil myOil;

    protected override void OnCollisionEnter(Collision collision) => Log.Info($"{myOil.Node.Name} touched {collision.Node.Name}");
}

namespace Pizza.Delivery;

/// <summary>The employees' depot, which sends out one bike for each of them.</summary>
public sealed class AutoDelivery : Component
{
    public int capacity;

    public void Spawn() => Node.Get<Spawner>().Spawn(Vector3.Zero).Get<AutoMotorbike>().SearchDestination();

    /// <summary>One more employee, whatever the amount.</summary>
    public void Increase(int amount)
    {
        capacity++;
        Spawn();
    }

    protected override void OnCreate() => capacity = IncreasingEmploymentButton.SavedAmount;

    protected override void OnStart() => StartRoutine(SendOut(capacity));

    IEnumerator<Wait> SendOut(int bikes)
    {
        for (var i = 0; i < bikes; i++)
        {
            Spawn();
            yield return Wait.Frame;
        }
    }
}

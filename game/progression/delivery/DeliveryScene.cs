using Pizza.Delivery;

namespace Pizza;

/// <summary>The root of the town. It hands a pizza that has come back from the kitchen to the bikes.</summary>
public sealed class DeliveryScene : BaseScene
{
    public void OnTapsMakingPizza() => Log.Error("error. a pizza is ordered at a house, not from the town");

    protected override void OnStart() => StartRoutine(LateStart());

    static IEnumerator<Wait> LateStart()
    {
        // The delivery system first restores its list, which would replace the pizza.
        yield return Wait.Frame;
        if (HouseOrder.InHand is not { IsMaked: true } pizza) yield break;
        pizza.IsMaked = false;
        HouseOrder.Store(pizza, isInHand: false);
        DeliverySystem.Instance.OnFinishMakingPizza?.Invoke(pizza);
    }
}

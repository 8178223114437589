namespace Pizza;

/// <summary>Each topping's share of the pizza, as fills that lie one over another and so look stacked.</summary>
public sealed class ToppingGauge : uGUIParts
{
    public required List<ChildGauge> gaugeList;
    public required List<ToppingType> toppingOrder;

    /// <summary>For a scene to bind. The fills come laid out with the scene, so there is nothing to set up.</summary>
    public void Prepare() { }

    public void UpdateGauge(Dictionary<ToppingType, ToppingerManager.ToppingInfo> putToppingDict)
    {
        var sum = 0f;
        for (var i = 0; i < toppingOrder.Count; i++)
            gaugeList[i].UpdateFillAmount(sum += putToppingDict[toppingOrder[i]].gaugeRate, 0.3f);
    }
}

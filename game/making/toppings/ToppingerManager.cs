namespace Pizza;

/// <summary>Makes each tool when it is first picked, keeps it for the order, and switches between them.</summary>
public sealed class ToppingerManager : Component
{
    const float SoloGaugeWeight = 500;

    /// <summary>The toppings that a put gauge follows; the picker's own screen has no such gauge.</summary>
    public readonly Dictionary<ToppingType, ToppingInfo> putToppingDict = [];

    public ToppingType currentType;

    readonly Dictionary<ToppingType, IToppinger> toppingDict = [];

    public IToppinger? CurrentToppinger { get; private set; }
    public bool SelectingToppinger => CurrentToppinger is not null;

    public void Prepare()
    {
        foreach (var tool in toppingDict.Values) tool.Destroy();
        toppingDict.Clear();
        CurrentToppinger = null;
    }

    public void OnSelect(ToppingType toppingType)
    {
        Hide();
        var tool = GetToppinger(toppingType);
        tool.OnSelect();
        (CurrentToppinger, currentType) = (tool, toppingType);
    }

    public IToppinger GetToppinger(ToppingType type) =>
        toppingDict.TryGetValue(type, out var tool) ? tool : toppingDict[type] = ToppingSystem.Instance.MakeToppinger(type);

    public IToppinger Init(ToppingType toppingType)
    {
        var tool = GetToppinger(toppingType);
        tool.OnRelease();
        return tool;
    }

    public void Show() => CurrentToppinger?.OnSelect();

    public void Hide() => CurrentToppinger?.OnRelease();

    public void OnFinishPhase()
    {
        foreach (var tool in toppingDict.Values) tool.OnFinish();
    }

    /// <summary>Counts one piece, however many the tool has put so far.</summary>
    public void OnPut(ToppingType type, int putAmount)
    {
        if (!putToppingDict.TryGetValue(type, out var info)) return;
        info.putAmount++;
        CalcGaugeRate();
    }

    public void CalcGaugeRate()
    {
        var whole = putToppingDict.Count == 1 ? SoloGaugeWeight : putToppingDict.Values.Sum(info => info.WeightAmount);
        foreach (var info in putToppingDict.Values) info.gaugeRate = Maths.Clamp01(info.WeightAmount / whole);
    }

    /// <summary>One topping's share of the put gauge.</summary>
    public sealed class ToppingInfo(ToppingType type, float weight, int amount)
    {
        public ToppingType type = type;
        public int putAmount = amount;
        public float weight = weight;
        public float gaugeRate;

        public float WeightAmount => putAmount * weight;
    }
}

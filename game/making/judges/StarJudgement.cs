namespace Pizza;

/// <summary>Grades a pizza from 0 to 3 stars when it leaves the oven.</summary>
public sealed class StarJudgement : Component
{
    const float TwoStarTiming = 0.4f, ThreeStarTiming = 0.66f;

    /// <summary>The last grade. Penalties lower it, but the next <see cref="Judge"/> sets it afresh.</summary>
    public int currentStar = 3;

    Dictionary<ToppingType, bool> needlyToppingDict = [];
    bool isOutSauce, isNotEnoughTopping;
    int outToppingCount;

    public int MistakeCount { get; private set; }

    /// <param name="timingRate">How much of the judged baking time has passed; below 0 for a burnt pizza.</param>
    public static int Stars(float timingRate, int gladCount, bool hasEveryKeyTopping) => timingRate switch
    {
        < 0 => 0,
        < TwoStarTiming => 1,
        _ when gladCount == 0 => 1,
        < ThreeStarTiming => 2,
        _ => hasEveryKeyTopping ? 3 : 2,
    };

    public void Judge(float timingRate) =>
        currentStar =
            Stars(timingRate, OrderManager.Instance.GladCount, ThisStageManager.Instance.CurrentVisitor.IsPuttedKeyToppings());

    public void OnOutTopping()
    {
        if (++outToppingCount == 2) currentStar--;
    }

    public void OnOutSauce() => PenaliseOnce(ref isOutSauce);

    public void OnNotEnoughTopping() => PenaliseOnce(ref isNotEnoughTopping);

    public void Prepare(List<ToppingType> wanted) => needlyToppingDict = wanted.Distinct().ToDictionary(type => type, _ => false);

    /// <returns>Whether the topping was wanted.</returns>
    public bool PutTopping(ToppingType type)
    {
        if (needlyToppingDict.ContainsKey(type)) return needlyToppingDict[type] = true;
        MistakeCount++;
        return false;
    }

    void PenaliseOnce(ref bool isPenalised)
    {
        if (!isPenalised) currentStar--;
        isPenalised = true;
    }
}

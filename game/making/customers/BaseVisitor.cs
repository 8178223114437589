/*
 * Carries one customer from the queue through an order to the exit. Init gives it a body,
 * SetOrderType the kind of order, and DecideOrder then turns that into wanted toppings and groups
 * and walks it to the counter. CheckKeyTopping and CheckKeyGroups strike items off those lists as
 * they are put. Receive plays the reaction to the stars, and both ways of fading out end with the
 * node destroyed.
 */
namespace Pizza;

/// <summary>A customer: decides an order, ticks off what it wants as that is put, reacts to the stars and leaves.</summary>
public class BaseVisitor : MapObject
{
    public enum VisitorType { Normal, Happeninger }

    protected const float WalkUpTime = 0.8f;

    const int BasePrice = 100;
    const int FirstDayOfAllRecipes = 5;

    /// <summary>
    /// Copied into each order that wants it, because ticking off removes entries from the order's
    /// own list.
    /// </summary>
    static readonly ToppingGroup[] EveryGroup =
    [
        ToppingGroup.Sauce, ToppingGroup.Cheese, ToppingGroup.Meat, ToppingGroup.Fruit, ToppingGroup.Seafood,
        ToppingGroup.Vegetable, ToppingGroup.TubeSauce,
    ];

    /// <summary>The place at the counter.</summary>
    public Vector3 origin = new(0, -18.3f, 25.9f);

    public VisitorType visitorType;
    public RecipeList.RecipeType recipeType;

    /// <summary>How many wanted toppings and groups have been put.</summary>
    public int puttingKeyToppings;

    /// <summary>
    /// What is still wanted: a copy of OrderToppingList, which keeps the whole order while this one
    /// shrinks.
    /// </summary>
    List<ToppingType> keyToppings = [];
    List<ToppingGroup> keyGroups = [];
    int keyToppingCount;
    CharaModel? visitiorModel;

    public VisitorType MyVisitorType => visitorType;
    public OrderType MyOrderType { get; private set; }
    /// <summary>
    /// Throws until Init has run, so no order can be taken on before that either, as Want reads it.
    /// </summary>
    public CharaModel MyModel => visitiorModel ?? throw new InvalidOperationException("The customer has no body yet.");
    public List<ToppingType> OrderToppingList { get; private set; } = [];
    public bool HasOrderTopping => OrderToppingList.Count > 0;

    public static void SetLayerRecursively(Node node, Layer layer) => node.SetLayerRecursively(layer);

    public virtual void Init(Vector3 pos, Template model)
    {
        MoveWorldPos(pos);
        visitiorModel = model.Instantiate(Node).Get<CharaModel>();
        visitiorModel.Node.LocalPosition = Vector3.Zero;
        Node.Rotate(0, 180, 0);
    }

    public void SetOrderType(OrderType type) => MyOrderType = type;

    public virtual int GetPizzaReward() => BasePrice;

    public virtual void DecideOrder()
    {
        // A type without an arm wants nothing, and IsPuttedKeyToppings is then true from the
        // start.
        var (toppings, groups) = MyOrderType switch
        {
            OrderType.Single or OrderType.Shape => Extras(1),
            OrderType.Double or OrderType.Size or OrderType.Full => Extras(2),
            OrderType.Triple => Extras(3),
            OrderType.HalfAndHalf => Extras(Rng.Range(2, 4)),
            OrderType.YourFavorite => ([], [.. EveryGroup]),
            OrderType.ProperNoun => NamedPizza(),
            OrderType.SauceAndTopping => SauceWithExtras(),
            OrderType.Totorial => ([ToppingType.Cheese, ToppingType.TomatoSauce], []),
            OrderType.Totorial2 => ([ToppingType.TomatoSauce, ToppingType.Cheese, ToppingType.Pepperoni], []),
            _ => new Wish([], []),
        };
        Want(toppings, groups);
        MoveWorldPos(origin, WalkUpTime);
    }

    public bool CheckKeyTopping(ToppingType type) => TickOff(keyToppings, type);

    public bool CheckKeyGroups(ToppingGroup group) => TickOff(keyGroups, group);

    /// <summary>
    /// Looks at the named toppings only: groups may still be open when this is true.
    /// </summary>
    public bool IsPuttedKeyToppings() => keyToppingCount == 0 || keyToppings.Count == 0;

    /// <returns>How many seconds the reaction takes.</returns>
    public float Receive(int starAmount) => starAmount switch
    {
        1 => MyModel.Besubtle(),
        2 => MyModel.BeGood(),
        3 => MyModel.BeHappy(),
        _ => MyModel.BeDepressed(),
    };

    /// <summary>Takes a run-up to the left, then leaves.</summary>
    public void FadeOut() => MoveWorldPos(scaleCurve, MyWorldPos + Vector3.Left * 5, 0.5f, FadeOutInTheMoment);

    public void FadeOutInTheMoment() => MoveWorldPos(rotationCurve, MyWorldPos + Vector3.Right * 60, 0.5f, Node.DestroyLater);

    /// <summary>Takes on an order, and steps into the view of the portrait's camera.</summary>
    protected void Want(List<ToppingType> toppings, List<ToppingGroup> groups)
    {
        (OrderToppingList, keyToppings, keyGroups, keyToppingCount) = (toppings, [.. toppings], groups, toppings.Count);
        SetLayerRecursively(MyModel.Node, Layers.Visitor);
    }

    /// <summary>
    /// Names the given number of toppings, and leaves sauce and cheese open as groups.
    /// </summary>
    static Wish Extras(int amount) =>
        new(OrderManager.Instance.GetNeedlyTopping(amount), [ToppingGroup.Sauce, ToppingGroup.Cheese]);

    static Wish SauceWithExtras()
    {
        var sauce = Rng.Pick(ToppingSystem.Instance.GetUnlockToppings([ToppingGroup.Sauce]));
        return new([sauce, .. OrderManager.Instance.GetNeedlyTopping(Rng.Range(1, 3))], [ToppingGroup.Cheese]);
    }

    /// <summary>
    /// Days before 5 draw from GetNormalRecipe, later ones from GetRecipeByRandom. If the recipe
    /// cannot be made, one or two extras take its place: MyOrderType changes to match, and the
    /// groups that CanMakeRecipe gave out are kept in front.
    /// </summary>
    Wish NamedPizza()
    {
        var day = ThisStageManager.Instance.CurrentDateData.currentDate;
        recipeType = day < FirstDayOfAllRecipes ? RecipeList.GetNormalRecipe() : RecipeList.GetRecipeByRandom();
        if (ToppingSystem.Instance.CanMakeRecipe(recipeType, out var toppings, out var groups)) return new(toppings, groups);

        var amount = Rng.Range(1, 3);
        MyOrderType = amount == 1 ? OrderType.Single : OrderType.Double;
        var instead = Extras(amount);
        return instead with { Groups = [.. groups, .. instead.Groups] };
    }

    /// <summary>
    /// Strikes off one matching entry per call, so an item listed twice has to be put twice. One
    /// that is not wanted leaves the count alone.
    /// </summary>
    bool TickOff<T>(List<T> wanted, T item)
    {
        if (!wanted.Remove(item)) return false;
        puttingKeyToppings++;
        return true;
    }

    /// <summary>
    /// The conversion lets the arms in DecideOrder give a bare pair of lists next to helpers that
    /// return a Wish.
    /// </summary>
    readonly record struct Wish(List<ToppingType> Toppings, List<ToppingGroup> Groups)
    {
        public static implicit operator Wish((List<ToppingType> Toppings, List<ToppingGroup> Groups) pair) =>
            new(pair.Toppings, pair.Groups);
    }
}

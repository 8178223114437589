using Nimbra;

namespace Pizza;

/// <summary>Counts and shows the customer's reactions, and picks the toppings that an order asks for.</summary>
public sealed class OrderManager : Pendrel.SingletonMonoBehaviour<OrderManager>
{
    public required OrderUI orderUI;
    public required EmoteBubble wipeEmotion;

    /// <summary>The judges of <see cref="CookMode.Order"/>.</summary>
    public BaseStage? baseStage;

    public CustomerList? customerList;

    public StarJudgement starJudgement => field ??= Node.Get<StarJudgement>();

    /// <summary>The recipe of <see cref="CookMode.Order"/>.</summary>
    public Recipe? CurrentOrderMenu { get; set; }

    /// <summary>Glad and laughing reactions of this order.</summary>
    public int GladCount { get; set; }

    /// <summary>Glad and laughing reactions of this day.</summary>
    public int TotalGladCount { get; private set; }

    public void Glad() => Please(EmoteBubble.Type.Glad);

    public void Laugh() => Please(EmoteBubble.Type.Laugh);

    public void Angry() => wipeEmotion.Speak(EmoteBubble.Type.Angry);

    public void SpeakGood() => orderUI.Speak("GOOD!");

    public void HideWipeEmotion() => wipeEmotion.HideEmote();

    /// <summary>Different toppings that the player owns, other than sauce and cheese; fewer when there are not enough.</summary>
    public List<ToppingType> GetNeedlyTopping(int toppingAmount)
    {
        var candidates = ToppingSystem.Instance.GetUnlockToppings(
            [ToppingGroup.Meat, ToppingGroup.Vegetable, ToppingGroup.Seafood, ToppingGroup.Fruit, ToppingGroup.TubeSauce]);
        if (candidates.Count < toppingAmount) Log.Error($"error. not enough topping candidate. count:{candidates.Count}");
        return [.. EnumerableExtensions.Shuffle(candidates).Take(toppingAmount)];
    }

    void Please(EmoteBubble.Type emote)
    {
        GladCount++;
        TotalGladCount++;
        wipeEmotion.Speak(emote);
    }
}

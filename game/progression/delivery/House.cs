/*
 * Moves one house through its order cycle (asleep, ordering, waiting for its pizza) and switches
 * the bubble, the timer and the payment button to match. DeliverySystem wakes a house with
 * PlaceOrder, has it wait once its pizza is made, and puts it back to sleep on arrival. The guards
 * at the top of the transitions let the system call them again for houses that have already moved
 * on.
 */
namespace Pizza.Delivery;

public enum HouseState { PlacingOrder, WaitingDelivering, Sleep }

/// <summary>A house of the town, with the widgets above it. Every house is asleep when the scene loads.</summary>
public sealed class House : Component
{
    const int EmployeePay = 50;

    public required string identifier;
    public required DeliveryPath path;
    public required CustomerButton customerButton;
    public required RewardCoinButton rewardCoinButton;
    public required DeliveryTimer timer;

    Tween? sequence;

    public string Identifier => identifier;
    public DeliveryPath DeliveryPath => path;
    public HouseState HouseState { get; set; } = HouseState.Sleep;
    public Sprite? CustomerSprite => customerButton.ButtonImage.Sprite;

    public void PlaceOrder()
    {
        if (HouseState != HouseState.Sleep) return;
        HouseState = HouseState.PlacingOrder;
        timer.HideText();

        var button = customerButton.Node;
        (button.Active, button.LocalScale) = (true, Vector3.One);
        sequence?.Kill();
        // The last step scales from one to one, so it is a pause: each pulse lasts 0.5 + 0.3 + 1 =
        // 1.8 seconds.
        sequence = Tween.Sequence(
            Tween.Scale(button, new(1.5f), 0.5f), Tween.Scale(button, Vector3.One, 0.3f), Tween.Scale(button, Vector3.One, 1))
            .Looped(Tween.Forever);
    }

    public void StartMakingPizza() => DeliverySystem.Instance.StartMakingPizza(this);

    public void WaitForDelivering()
    {
        if (HouseState != HouseState.PlacingOrder) return;
        HouseState = HouseState.WaitingDelivering;
        sequence?.Kill();
        timer.HideText();
        customerButton.Node.Active = false;
    }

    public void WaitForDelivering(DateTime startTime)
    {
        if (HouseState == HouseState.Sleep) return;
        // This comes before StartTimer because the plain overload hides the timer. A house that is
        // already waiting passes through it unchanged.
        WaitForDelivering();
        timer.StartTimer(startTime, path.DeliveryDuration);
    }

    /// <summary>
    /// Leaving Sleep is enough to keep PlaceNewOrder from choosing this house.
    /// </summary>
    public void WaitForDeliveringByAutobike() => HouseState = HouseState.WaitingDelivering;

    public void Sleep()
    {
        HouseState = HouseState.Sleep;
        timer.HideText();
    }

    public void OnDelivered() => rewardCoinButton.ShowWaitingPayment();

    public void OnDeliveredByAutobike() => rewardCoinButton.Earn(EmployeePay);

    protected override void OnCreate()
    {
        customerButton.Button.onClick += StartMakingPizza;
        customerButton.Node.Active = false;
        rewardCoinButton.ShowWaitingPayment();
        Sleep();
    }
}

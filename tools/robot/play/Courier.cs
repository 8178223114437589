/*
 * Drives the trips between counter and town, and tells the ledger what each should earn or cost.
 * TrySetOut leaves the counter to fetch an order, TryDeliver leaves with a finished pizza, and
 * Visit handles the stay in town, telling the two apart by wantsOrder. Every departure goes
 * through TryLeaveBy, which returns true only once another scene has loaded.
 */
using Pizza.Delivery;

namespace Pizza.Robot.Play;

/// <summary>The player's errands in the town: taking an order, seeing it delivered, collecting the pay and hiring.</summary>
public sealed class Courier(HeadlessHost host, Habits habits, Ledger ledger, Action<string> photograph)
{
    const int DaysBetweenVisits = 3, MostEmployees = 2, DeliveryPay = 200, EmployeePay = 50, HirePrice = 100;
    const float LongestWait = 200;

    readonly Finger finger = new(host);
    int lastVisit = -1, employeeTrips;
    bool wantsOrder;

    public static Button? ButtonNamed(string name) => Scene.FindAll<Button>().Find(button => button.Node.Name == name);

    /// <summary>From the counter, every few days.</summary>
    public bool TrySetOut()
    {
        // Days count from 0, so visits fall due on days 2, 5, 8 and so on. lastVisit keeps the
        // robot from setting out twice on the same day.
        var isDue = habits.Delivers && Player.Day != lastVisit && (Player.Day + 1) % DaysBetweenVisits == 0;
        if (!isDue || !TryLeaveBy(ButtonNamed("Town"), "scooter")) return false;
        (lastVisit, wantsOrder) = (Player.Day, true);
        return true;
    }

    /// <summary>From the result of a pizza.</summary>
    public bool TryDeliver() => habits.Delivers && TryLeaveBy(ButtonNamed("Deliver"), "deliver");

    /// <summary>Does what there is to do in the town, and goes back to the kitchen.</summary>
    public bool Visit()
    {
        HashSet<AutoMotorbike> ridingOut = [];
        host.Stepped += CountEmployeePay;
        try
        {
            host.Run(1);
            var takesOrder = wantsOrder;
            wantsOrder = false;
            // Taking an order already leaves the town, so the visit ends here without deliveries
            // or hiring.
            if (takesOrder && Scene.FindAll<CustomerButton>().Exists(customer => TryLeaveBy(customer, "town"))) return true;
            SeePizzasDelivered();
            Hire();
            return TryLeaveBy(ButtonNamed("Kitchen"), "town-left");
        }
        finally
        {
            // The host outlives the visit, so a handler left behind would count the same rides
            // again on the next one.
            host.Stepped -= CountEmployeePay;
        }

        void CountEmployeePay()
        {
            // An arrival is a bike that was delivering at an earlier step and no longer is.
            // Arrivals are counted before the set is refilled; two at once add 100 to the expected
            // pay.
            var arrivals = ridingOut.RemoveWhere(bike => !bike.IsDelivering);
            employeeTrips += arrivals;
            ledger.Expect(arrivals * EmployeePay);
            ridingOut.UnionWith(Scene.FindAll<AutoMotorbike>().Where(bike => bike.IsDelivering));
        }
    }

    void SeePizzasDelivered()
    {
        host.Run(8);
        photograph("riding");
        host.RunUntil(() => !Scene.FindAll<Motorbike>().Exists(bike => bike.IsDelivering), LongestWait);
        host.Run(1.2f);
        photograph("delivered");
        // Exists stops at the first coin that could be tapped, so each turn of the loop collects
        // and books one payment.
        while (Scene.FindAll<RewardCoinButton>().Exists(finger.TryTap))
        {
            ledger.Expect(DeliveryPay);
            photograph("delivery-paid");
            host.Run(1.2f);
        }
    }

    void Hire()
    {
        var canHire = habits.Spends && IncreasingEmploymentButton.SavedAmount < MostEmployees && Ledger.Coins >= HirePrice;
        if (!canHire || !finger.TryTap(Scene.Find<IncreasingEmploymentButton>())) return;
        ledger.Expect(-HirePrice);
        var trips = employeeTrips;
        // Waits for one more employee trip than before hiring; its pay is booked by the step
        // handler in Visit, not here.
        host.RunUntil(() => employeeTrips > trips, LongestWait);
        host.Run(0.3f);
        photograph("employee-paid");
    }

    bool TryLeaveBy(Component? button, string picture)
    {
        if (!Finger.CanTap(button)) return false;
        host.Run(0.6f);
        photograph(picture);
        // The count is read before the tap, because the tap itself runs frames in which the new
        // scene may already load.
        var load = Scene.LoadCount;
        if (!finger.TryTap(button)) return false;
        host.RunUntil(() => Scene.LoadCount != load);
        return true;
    }
}

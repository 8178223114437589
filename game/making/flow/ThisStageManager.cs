/*
 * Keeps the day number and the count of finished orders in encrypted player prefs, and feeds the
 * visitor queue from them. CreateStage looks up the day's level row and passes the remaining
 * orders to the queue and the box shelf. FinishedVisitorOrder advances the count, ShowNextOrder
 * uses it to choose between a special event and the next visitor, and OnClearDate moves on to the
 * next day. CreateStage has to run before ShowNextOrder, which reads the row it sets.
 */
using Nimbra;

namespace Pizza;

/// <summary>The saved day: builds its queue of orders, counts them off, and says what comes after each.</summary>
public sealed class ThisStageManager : StageManager
{
    const string DateDataKey = "DateDataKey";

    static readonly Vector3 TableReach = new(10, 4, 10);

    public required LevelTable levelTableA, levelTableB;
    public required VisitorQueue visitorQueue;
    public required PizzaBoxShelf pizzaBoxShelf;

    /// <summary>The prices paid today, without tips, and the coins won from chests.</summary>
    public int totalSaleAmount;

    LevelTable? currentLevelTable;
    DateData? currentDateData;

    public static new ThisStageManager Instance => (ThisStageManager)StageManager.Instance;

    /// <summary>
    /// The first read loads the day and later reads use the cached object, so the reset of
    /// stageIndex happens on loading and not on each read.
    /// </summary>
    public DateData CurrentDateData => currentDateData ?? LoadCurrentDateData();
    public LevelTable.LevelInfo CurrentLevelInfo { get; private set; } = new();

    /// <summary>From the third day on the oven and the hand-over are brisker.</summary>
    public bool PlayingAccustomed => CurrentDateData.currentDate > 1;

    public BaseVisitor CurrentVisitor =>
        visitorQueue.CurrentVisitor ?? throw new InvalidOperationException("The day has not begun.");
    public PizzaBoxShelf MyBoxShelf => pizzaBoxShelf;

    /// <summary>
    /// An id other than 1 selects table A. The choice takes effect at the next CreateStage, which
    /// falls back to table A if none was made.
    /// </summary>
    public void DecideUsingLevelTable(int id) => currentLevelTable = id == 1 ? levelTableB : levelTableA;

    /// <summary>A loaded day always starts again from its first order.</summary>
    public DateData LoadCurrentDateData()
    {
        var stored = IOUtility.PlayerPrefs.LoadEncryptedObject<DateData>(DateDataKey);
        currentDateData = stored ?? new();
        currentDateData.stageIndex = 0;
        // The field is already set here. Saving reads CurrentDateData, which would otherwise load
        // again and recurse.
        if (stored is null) SaveCurrentDateData();
        return currentDateData;
    }

    public void SaveCurrentDateData() => IOUtility.PlayerPrefs.SaveEncryptedObject(DateDataKey, CurrentDateData);

    public override void CreateStage()
    {
        currentLevelTable ??= levelTableA;
        var date = CurrentDateData;
        CurrentLevelInfo = currentLevelTable.GetLevelInfo(date.currentDate);
        // Steps back when the day's orders are all counted off: with 3 orders, an index of 3
        // becomes 2, and the last order is served again.
        if (date.stageIndex >= CurrentLevelInfo.orderList.Count)
        {
            date.stageIndex--;
            SaveCurrentDateData();
        }
        var remaining = CurrentLevelInfo.orderList.Skip(date.stageIndex).ToList();
        visitorQueue.Init(remaining, date.currentDate);
        pizzaBoxShelf.Prepare(remaining.Count);
    }

    public void SkipFisrtOrderScreen()
    {
        CookingManager.Instance.StartGame(0);
        visitorQueue.HideOrder();
    }

    public void FinishedVisitorOrder()
    {
        StageScoreManager.Default.Success(LevelManager.Instance.CurrentLevel, 0, 0);
        CurrentDateData.stageIndex++;
        SaveCurrentDateData();
        LevelManager.Instance.Increase();
    }

    /// <returns>False when the day is over.</returns>
    public bool ShowNextOrder()
    {
        // The index equals the number of orders finished, so a happeningOrder of 2 makes the
        // special event due after two of them.
        var isSpecialDue = CurrentDateData.stageIndex == CurrentLevelInfo.happeningOrder;
        if (!visitorQueue.HasNextOrder && !isSpecialDue) return false;

        PanelSwitcher.Instance.ShowEvent(PanelType.Title);
        // If the event can't be prepared, the turn passes to the next ordinary visitor, and the
        // day ends only when there is none.
        if (isSpecialDue && visitorQueue.PrepareHappening(CurrentLevelInfo.happeningEvent)) visitorQueue.ShowHappening();
        else if (visitorQueue.HasNextOrder) visitorQueue.NextOrder();
        else return false;
        return true;
    }

    /// <summary>A special customer has left without a pizza.</summary>
    public void OnFinishHappeningEvent()
    {
        if (visitorQueue.HasNextOrder) visitorQueue.NextOrder();
        else CookingManager.Instance.DateClear();
    }

    public void RemoveRemainTopping()
    {
        foreach (var piece in Physics.OverlapBox(
            Vector3.Zero, TableReach, Quaternion.Identity, Layers.Topping | Layers.RemoveTopping))
            piece.Node.Active = false;
    }

    public void OnClearDate()
    {
        // CurrentLevelInfo still describes the finished day until CreateStage runs again.
        CurrentDateData.currentDate++;
        CurrentDateData.stageIndex = 0;
        SaveCurrentDateData();
    }

    /// <summary>The day, counted from 0, and the orders finished on it.</summary>
    public sealed class DateData
    {
        public int currentDate;
        public int stageIndex;
    }
}

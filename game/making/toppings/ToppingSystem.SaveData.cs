/*
 * Keeps one row per topping with its unlocked state. ForNewPlayer builds the rows from the
 * catalogue, the queries filter them in their stored order, and Unlock changes a row in memory
 * only, so the caller has to save afterwards, as ToppingSystem.Unlock does.
 */
namespace Pizza;

public sealed partial class ToppingSystem
{
    /// <summary>The saved record of which toppings the player owns.</summary>
    public sealed class SaveData
    {
        public List<ToppingData> dataList = [];

        public static SaveData ForNewPlayer(List<ToppingType> catalogue) =>
            new()
            {
                dataList = catalogue.ConvertAll(type =>
                    new ToppingData { type = type, isUnlock = ToppingData.IsDefaultUnlock(type) }),
            };

        public List<ToppingType> GetUnlockToppings() => [.. dataList.Where(data => data.isUnlock).Select(data => data.type)];

        public List<ToppingType> GetLockToppings() => [.. dataList.Where(data => !data.isUnlock).Select(data => data.type)];

        public bool HasLockTopping() => dataList.Exists(data => !data.isUnlock);

        /// <summary>
        /// A record without rows also counts as fully unlocked.
        /// </summary>
        public bool IsUnlockAll() => !HasLockTopping();

        /// <returns>Whether the record knows the type.</returns>
        public bool Unlock(ToppingType type)
        {
            var found = dataList.Find(data => data.type == type);
            found?.isUnlock = true;
            // True also for a topping that was already unlocked; false only when no row has the
            // type, and then nothing has changed.
            return found is not null;
        }
    }

    /// <summary>One topping of the saved record.</summary>
    public sealed class ToppingData
    {
        public ToppingType type;
        public bool isUnlock;

        public static bool IsDefaultUnlock(ToppingType type) =>
            type is ToppingType.Cheese or ToppingType.Pepperoni or ToppingType.Basil or ToppingType.TomatoSauce;
    }
}

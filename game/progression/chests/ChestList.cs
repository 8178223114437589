/*
 * Prepare spawns three chests and gives them the same tap callback, and Activate brings them in
 * 0.15 seconds apart. Prepare has to run first, as the other methods walk the list it fills.
 */
namespace Pizza;

/// <summary>The chest room's row of chests.</summary>
public sealed class ChestList : Component
{
    const int ChestCount = 3;

    public required Spawner chestSpawner;

    List<ChestItem> chestItemList = [];

    public void Prepare(Action<ChestItem> onTap)
    {
        chestItemList = [.. Enumerable.Range(0, ChestCount).Select(_ => chestSpawner.Spawn().Get<ChestItem>())];
        foreach (var item in chestItemList) item.Prepare(onTap);
    }

    public void Activate() => StartRoutine(PlayActivate());

    /// <summary>
    /// TrueForAll is also true of an empty list, so the answer means something only after Prepare.
    /// </summary>
    public bool IsAllOpened() => chestItemList.TrueForAll(item => item.IsOpened);

    public void ShowRewardLabel()
    {
        foreach (var item in chestItemList.Where(item => !item.IsOpened)) item.ShowRewardLabel();
    }

    IEnumerator<Wait> PlayActivate()
    {
        foreach (var item in chestItemList)
        {
            item.Activate();
            yield return Wait.Seconds(0.15f);
        }
    }
}

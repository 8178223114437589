using Pizza;

namespace Pendrel.ChestRoom;

/// <summary>The grid of chests, and the shell game that seems to hide the best prize in one of them.</summary>
public sealed class ChestGroup : Component
{
    /// <summary>Where a chest's model stands in its widget.</summary>
    public static readonly Vector2 Home = new(0, -16);

    public required Spawner chestSpawner;
    public int MaxItemCount = 9;

    /// <summary>Stops taps during the shuffle.</summary>
    public required Image guardImage;

    public required SentenceUI sentenceUI;

    List<ChestItem> itemList = [];

    public void Prepare(Action<ChestItem> onTap)
    {
        itemList = [.. Enumerable.Range(0, MaxItemCount).Select(_ => chestSpawner.Spawn().Get<ChestItem>())];
        foreach (var item in itemList) item.Prepare(onTap);
        sentenceUI.Prepare();
    }

    public bool IsOpenedAll() => itemList.TrueForAll(item => item.IsOpened);

    public void PlayShuffle(SkinGroup type, SkinInfo skin) => StartRoutine(ShuffleAllChest(type, skin));

    /// <summary>Only a show: what a chest holds is drawn when it is tapped.</summary>
    public IEnumerator<Wait> ShuffleAllChest(SkinGroup type, SkinInfo skin)
    {
        guardImage.Enabled = true;
        var shown = Rng.Pick(itemList);
        shown.ShowTempPrize(type, skin.skins[0]);
        yield return Wait.Seconds(1.5f);
        StartRoutine(shown.CloseTempPrize());
        yield return Wait.Seconds(0.5f);

        var middle = itemList[MaxItemCount / 2].MyLocalPos;
        foreach (var item in itemList)
        {
            item.chestModelOya.MovePosition(Home, (middle - item.MyLocalPos).XY + Home, 0.5f);
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(1);
        foreach (var item in Nimbra.EnumerableExtensions.Shuffle(itemList))
        {
            item.chestModelOya.MovePosition(Home, 0.4f, item.SetUp);
            yield return Wait.Seconds(0.08f);
        }

        yield return Wait.Seconds(0.6f);
        guardImage.Enabled = false;
        yield return Wait.Seconds(0.2f);
        foreach (var item in itemList.Where(item => !item.IsOpened)) item.StartWaitAnimation();
        sentenceUI.Show();
    }
}

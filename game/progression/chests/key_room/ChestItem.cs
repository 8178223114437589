/*
 * Runs one chest cell through two flows that share the same lid. A tap goes from OnClick to the
 * handler given to Prepare, which answers with ShowContents or ShowPrizeContents; both end in
 * Open, which marks the chest, waits for the lid, hides the chest and runs a reveal callback. The
 * shuffle's flow, ShowTempPrize and then CloseTempPrize, opens and shuts the lid without touching
 * IsOpened, so the chest can still be tapped afterwards.
 */
using Pizza;

namespace Pendrel.ChestRoom;

/// <summary>One cell of the grid: a chest, and what shows in its place once it has been opened.</summary>
public sealed class ChestItem : ButtonParts
{
    const float OpenTime = 0.25f;
    const int BigAmount = 50;

    public required Chest chest;
    public required CanvasGroup contentsCnavasGroup;
    public required TextParts coinAmountText;
    public required GetCoinEffect coinEffect;

    /// <summary>Holds a skin that has been won.</summary>
    public required Node prizeOya;

    /// <summary>These hold the skin that the shuffle shows, with its glow, and the chest.</summary>
    public required ImageParts tempPrizeOya, chestModelOya;

    Action<ChestItem>? onTap;

    public bool IsOpened { get; private set; }
    public Vector3 WorldChestPos => chestModelOya.MyWorldPos;

    public void Prepare(Action<ChestItem> onTap)
    {
        this.onTap = onTap;
        this.Straighten();
        contentsCnavasGroup.Alpha = 0;
    }

    public override void OnClick()
    {
        if (IsOpened) return;

        this.Grow(1, 1.1f, 0.15f);
        // The handler may refuse, as ChestRoomWindow does when no key is left; IsOpened then stays
        // false and the chest can be tapped again.
        onTap?.Invoke(this);
    }

    public void SetUp() => chest.SetUp();

    public void StartWaitAnimation() => chest.StartWaitAnimation();

    public Routine ShowContents(int amount) => StartRoutine(OpenChest(amount, OpenTime));

    public Routine ShowPrizeContents(SkinGroup type, Template template) => StartRoutine(OpenChest(type, template, OpenTime));

    public IEnumerator<Wait> OpenChest(int amount, float duration) => Open(duration, reveal: () =>
    {
        coinAmountText.UpdateText($"+{amount}");
        contentsCnavasGroup.Alpha = 1;
        // The larger burst starts above 50, so 60 coins play 25 and 40 coins play 10.
        coinEffect.PlayEffect(amount > BigAmount ? 25 : 10);
        MoneyManager.Instance.EarnOnView(amount);
        PendrelVibration.Instance.Vibrate(PendrelVibration.Type.MEDIUM, 0.08f, 3);
    });

    public IEnumerator<Wait> OpenChest(SkinGroup type, Template template, float duration) =>
        Open(duration, reveal: () => ShopSkin.PutReplica(prizeOya, type, template));

    public void ShowTempPrize(SkinGroup type, Template template) => StartRoutine(ShowTempPrize(type, template, 0.1f));

    public IEnumerator<Wait> ShowTempPrize(SkinGroup type, Template template, float duration)
    {
        yield return StartRoutine(chest.Open(duration));
        ShopSkin.PutReplica(tempPrizeOya.Node, type, template);
        tempPrizeOya.Node.GetInChildren<BackGlow>().Show();
        // The present scale is read as the size to grow to, so the holder must stand at full size
        // when this runs.
        tempPrizeOya.ChangeScale(Vector3.Zero, tempPrizeOya.LocalScale, 0.12f, () => this.Grow(1, 1.05f, 0.15f));
    }

    public IEnumerator<Wait> CloseTempPrize()
    {
        tempPrizeOya.ChangeScale(Vector3.Zero, 0.2f);
        StartRoutine(chest.Close(0.2f));
        yield return Wait.Seconds(1);
    }

    IEnumerator<Wait> Open(float duration, Action reveal)
    {
        // Set ahead of the wait, so that OnClick turns away further taps while the lid is still
        // moving.
        IsOpened = true;
        yield return StartRoutine(chest.Open(duration));
        chest.Node.Active = false;
        reveal();
        this.Grow(1, 1.1f, 0.13f);
    }
}

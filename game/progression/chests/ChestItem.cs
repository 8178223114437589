/*
 * Prepare resets the chest and stores the room's callback, and activation makes the model appear.
 * A tap only pulses the button and reports to the room, which picks the prize, calls one of the
 * three prize methods and then Open. Those methods pay or unlock at once, so one call per prize is
 * the rule.
 */
namespace Pizza;

/// <summary>One chest of the chest room. Showing a prize also gives it.</summary>
public sealed class ChestItem : ButtonParts
{
    const int BigMoney = 200;

    public required ChestBox chest;

    /// <summary>The mark on a chest that takes an ad.</summary>
    public required ImageParts rewardLabel;

    public required BaseEffect kirakiraEffect;
    public required GetCoinEffect coinEffect;
    public required Node moneyRewardContent, objPrizeContent, toppingPrizeContent;
    public required Text moneyAmountText;
    public required Image toppingIcon;

    Action<ChestItem>? onTapAction;

    public bool IsOpened { get; private set; }
    public bool IsReward { get; private set; }

    /// <summary>
    /// Must run before activation, because chest.Prepare stores the scale to which SetUp grows the
    /// model.
    /// </summary>
    public void Prepare(Action<ChestItem> onTap)
    {
        (onTapAction, IsOpened, IsReward) = (onTap, false, false);
        this.Straighten();
        rewardLabel.Deactivate();
        chest.Prepare();
        moneyRewardContent.Active = objPrizeContent.Active = toppingPrizeContent.Active = false;
    }

    public override void OnClick()
    {
        this.Grow(1, 1.1f, 0.15f);
        onTapAction?.Invoke(this);
    }

    public void ShowRewardLabel()
    {
        rewardLabel.Activate();
        IsReward = true;
    }

    public void Open()
    {
        // The room reads this flag to ignore further taps, to refuse a late ad and to tell when
        // all chests are open.
        IsOpened = true;
        PendrelVibration.Instance.MediumVibrate();
        chest.Open();
        if (IsReward) rewardLabel.Deactivate();
        Ignore();
    }

    /// <summary>The coins count as sales of the day.</summary>
    public void ShowMoneyPrize(int amount)
    {
        (moneyAmountText.Value, moneyRewardContent.Active) = ($"${amount}", true);
        MoneyManager.Instance.Earn(amount);
        // Of the sums the room pays, only the best prize of 400 is above 200. The others reach 155
        // at most and get the smaller effect without the sparkle.
        coinEffect.PlayEffect(amount > BigMoney ? 30 : 15);
        if (amount > BigMoney) kirakiraEffect.Play();
        if (amount > 0) ThisStageManager.Instance.totalSaleAmount += amount;
    }

    public void ShowToppingPrize(ToppingType type, Sprite icon)
    {
        (toppingIcon.Sprite, toppingPrizeContent.Active) = (icon, true);
        ToppingSystem.Instance.Unlock(type);
        kirakiraEffect.Play();
    }

    public void ShowPrizeWithObj(ChestBoxRoom.PrizeType prizeType, SkinInfo info)
    {
        BestPrizeShowRoom.PutModel(objPrizeContent, prizeType, info.skins[0], depth: -15);
        objPrizeContent.Active = true;
        // The room calls this for paddles and boxes only, so whatever is not a paddle is unlocked
        // as a box.
        SkinDataManager.Instance.Unlock(prizeType == ChestBoxRoom.PrizeType.Paddle ? SkinGroup.Paddle : SkinGroup.Box, info.id);
        kirakiraEffect.Play();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        chest.SetUp();
    }
}

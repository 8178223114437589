/*
 * Runs the visit of the day's special customer. VisitorQueue calls Init, SetEvent and PrepareOrder
 * in that order; PrepareOrder finds a recipe that can be made or a locked skin, and false means
 * that the visit is off. Appear then walks the customer in. Reward and ShowResult end the visit
 * through the Showing routine, which plays the exit and reports to ThisStageManager.
 */
namespace Pizza;

/// <summary>
/// The day's special customer: one who brings a chest, a VIP who pays a recipe's price, or the seller of a skin.
/// </summary>
public class HappeningVisitor : BaseVisitor
{
    /// <summary>Where the seller holds up the skin.</summary>
    public required Node skinPoint;

    public required BaseEffect kirakiraEffect;

    /// <summary>
    /// Set by PrepareSkin together with currentGroup, and read by Reward; it stays null for the
    /// other events.
    /// </summary>
    SkinInfo? targetSkinInfo;
    SkinGroup currentGroup;

    public HappeningEvent MyEvent { get; private set; }

    /// <summary>None for the skin seller, who orders nothing.</summary>
    public Recipe? MyRecipe { get; private set; }

    public List<ToppingType> RewardToppings { get; set; } = [];

    public void SetEvent(HappeningEvent ev) => MyEvent = ev;

    /// <returns>False when there is nothing that this customer could order or offer.</returns>
    public bool PrepareOrder() => MyEvent switch
    {
        HappeningEvent.Chest => PrepareChest(),
        HappeningEvent.Vip => PrepareVip(),
        HappeningEvent.Skin => PrepareSkin(),
        _ => false,
    };

    public void Appear()
    {
        MoveWorldPos(origin, 0.9f);
        if (MyEvent == HappeningEvent.Skin) kirakiraEffect.Play();
    }

    /// <summary>
    /// Only a VIP with a prepared recipe pays that recipe's price; otherwise it is the base 100.
    /// </summary>
    public override int GetPizzaReward() =>
        MyEvent == HappeningEvent.Vip && MyRecipe is { } recipe ? recipe.price : base.GetPizzaReward();

    public bool HasAnotherReward() => MyEvent == HappeningEvent.Chest;

    public void ShowReward()
    {
        if (HasAnotherReward()) PanelSwitcher.Instance.SwitchEvent(PanelType.ChestRoom);
    }

    /// <summary>Hands over the offered skin, which is worn at once.</summary>
    public void Reward()
    {
        kirakiraEffect.Stop();
        skinPoint.Active = false;
        if (targetSkinInfo is { } skin)
        {
            var skins = SkinDataManager.Instance;
            // Puts on the first model of the skin, the same one that HoldUp showed.
            if (currentGroup == SkinGroup.Paddle) skins.MyPizzaMover.UpdateSkin(skin.skins[0], skin.id);
            else skins.MyPizzaBoxShelf.UpateSkin(skin.skins[0], skin.id);
            skins.Unlock(currentGroup, skin.id);
        }
        ShowResult(isSuccess: true);
    }

    /// <summary>Leaves without a pizza.</summary>
    public void ShowResult(bool isSuccess) => StartRoutine(Showing(isSuccess));

    /// <summary>Shows a copy of the skin on offer.</summary>
    public void HoldUp(SkinGroup group, Template skin)
    {
        var (model, sparkle) = (skin.Instantiate(skinPoint), kirakiraEffect.Node);
        if (group == SkinGroup.Box)
        {
            model.LocalEulerAngles = model.Get<ReplicaPizzaBox>().boxAngle;
            (sparkle.LocalPosition, sparkle.LocalScale) = (new(0, 0, -1), new(0.8f));
        }
        else
        {
            (model.LocalPosition, model.LocalEulerAngles, model.LocalScale) =
                (new(-3.81f, 2.18f, 0), new(-150, 90, 90), new(0.9f, 1, 0.9f));
            sparkle.LocalPosition = new(-3.4f, 1.66f, -1);
        }
        kirakiraEffect.InitEffect();
    }

    bool PrepareChest() => PrepareRecipe(ToppingSystem.ChestRecipes);

    bool PrepareVip() => PrepareRecipe(ToppingSystem.VipRecipes);

    /// <summary>
    /// Leaves this customer as it was when no recipe of the table can be made. Otherwise it hides
    /// the skin point and takes on the order, for which Init must have run, as Want needs the body.
    /// </summary>
    bool PrepareRecipe(int tableId)
    {
        if (!ToppingSystem.Instance.CanMakeRecipe(tableId, out var recipe, out var toppings, out var groups)) return false;
        MyRecipe = recipe;
        skinPoint.Active = false;
        Want(toppings, groups);
        return true;
    }

    bool PrepareSkin()
    {
        // Both groups are tried, in random order, so the offer fails only when neither has a
        // locked skin.
        SkinGroup[] groups = Rng.Range(0, 2) == 0 ? [SkinGroup.Paddle, SkinGroup.Box] : [SkinGroup.Box, SkinGroup.Paddle];
        foreach (var group in groups)
        {
            if (SkinDataManager.Instance.GetLockedSkin(group) is not { } skin) continue;
            (targetSkinInfo, currentGroup) = (skin, group);
            HoldUp(group, skin.skins[0]);
            return true;
        }
        return false;
    }

    /// <summary>
    /// On success the happy reaction gets its second first. The stage hears of the end 0.15 seconds
    /// and a frame into the half-second exit, before the node is due to be destroyed.
    /// </summary>
    IEnumerator<Wait> Showing(bool isSuccess)
    {
        if (isSuccess) yield return Wait.Seconds(Receive(3));
        FadeOutInTheMoment();
        yield return Wait.Seconds(0.15f);
        yield return Wait.Frame;
        ThisStageManager.Instance.OnFinishHappeningEvent();
    }
}

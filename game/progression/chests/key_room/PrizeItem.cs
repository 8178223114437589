using Pizza;

namespace Pendrel.ChestRoom;

/// <summary>The display of the best prize: a skin's model, or a picture of coins.</summary>
public sealed class PrizeItem : Component
{
    public required Node modelTrans;
    public required CanvasGroup coinPrizeCanvasGroup;

    public void Activate(SkinInfo? info, SkinGroup type)
    {
        coinPrizeCanvasGroup.Alpha = info is null ? 1 : 0;
        if (info is not null) ShowItem(info.skins[0], type);
    }

    public void ShowItem(Template template, SkinGroup type) => ShopSkin.PutReplica(modelTrans, type, template);
}

using Nimbra;
using Pizza.Delivery;

namespace Pizza;

/// <summary>Places the kitchen or the town when the scene loads, and switches between them by reloading it.</summary>
public sealed class ThisGameManager : Pendrel.SingletonMonoBehaviour<ThisGameManager>
{
    const string ShowSceneKey = "ShowSceneType";
    const float LeaveDuration = 0.2f;

    public float fadeDuration = 0.2f;

    /// <summary>The two sub-scenes. They are placed from the scene spawner's table, which is what decides.</summary>
    public BaseScene? makingScene, deliveryScene;

    public void Prepare()
    {
        var stored = (ObjectType)IOUtility.PlayerPrefs.LoadEncryptedInt(ShowSceneKey, (int)ObjectType.MakingScene);
        var sceneType = stored == ObjectType.DeliveryScene ? stored : ObjectType.MakingScene;
        ObjectPutter.Instance.PutObject(SpawnerType.Scene, sceneType, isDisposable: true);
        if (sceneType == ObjectType.DeliveryScene) DeliverySystem.Instance.OnStartMakingPizza += OnStartMakingPizzaCallback;
        FadeManager.Instance.FadeIn(Color.White, fadeDuration);
    }

    public void TransScene(ObjectType sceneType)
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt(ShowSceneKey, (int)sceneType);
        FadeManager.Instance.FadeOut(Color.Black, LeaveDuration, () => Scene.Load(Scene.Name));
    }

    public void OnStartMakingPizzaCallback(PizzaData pizzaData)
    {
        HouseOrder.Store(pizzaData, isInHand: true);
        TransScene(ObjectType.MakingScene);
    }

    /// <summary>Takes the pizza to the town. With no order in hand, the player goes there empty-handed.</summary>
    public void OnMakedPizza()
    {
        if (HouseOrder.InHand is { } pizza)
        {
            pizza.IsMaked = true;
            HouseOrder.Store(pizza, isInHand: true);
        }
        TransScene(ObjectType.DeliveryScene);
    }

    protected override void OnStart() => Prepare();
}

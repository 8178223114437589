namespace Pizza;

/// <summary>An order as a row of icons. Each item shows its topping on its first child.</summary>
public sealed class OrderToppingList : Component
{
    public Spawner? spawner;

    public void Show(List<ToppingType> toppingList)
    {
        spawner ??= Node.Get<Spawner>();
        spawner.RemoveAll();
        foreach (var type in toppingList)
        {
            var item = spawner.Spawn();
            item.LocalScale = Vector3.One;
            item.Children[0].Get<ImageParts>().ChangeImage(ToppingSystem.Instance.MyToppingTable[type].iconSprite);
        }
    }
}

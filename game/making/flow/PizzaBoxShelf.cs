namespace Pizza;

/// <summary>The stack of boxes on the counter, one for each order of the day.</summary>
public sealed class PizzaBoxShelf : Component
{
    const float BoxHeight = 1.3f;

    static readonly Vector3 StackFoot = new(-9.33f, 7.58f, 14.55f);
    static readonly Vector3 ServingPlace = new(0, 7.58f, 14.55f);

    public required Spawner spawner;

    Stack<PizzaBox> boxStack = [];

    public PizzaBox? CurrentBox { get; private set; }

    public void Prepare(int amount)
    {
        boxStack = [];
        for (var i = 0; i < amount; i++)
        {
            var box = spawner.Spawn().Get<PizzaBox>();
            box.MoveWorldPos(StackFoot + Vector3.Up * BoxHeight * i);
            if (i % 2 == 1) box.Node.Rotate(0, 10, 0);
            box.Init();
            boxStack.Push(box);
        }
    }

    /// <summary>Opens a box in front of the customer: a new one for a special customer, else the top of the stack.</summary>
    public PizzaBox Pop(bool popNewBox)
    {
        CurrentBox = popNewBox ? spawner.SpawnNow().Get<PizzaBox>() : boxStack.Pop();
        if (popNewBox) CurrentBox.Init();
        (CurrentBox.Node.Position, CurrentBox.Node.Rotation) = (ServingPlace, Quaternion.Identity);
        CurrentBox.OpenCover(0.2f);
        return CurrentBox;
    }

    public void UpateSkin(Template template, int id)
    {
        SkinDataManager.Instance.UpdateCurrentSkin(SkinGroup.Box, new SkinData(SkinGroup.Box, id, 0));
        foreach (var box in spawner.Node.FindAllInChildren<PizzaBox>()) box.UpdateSkin(template);
    }
}

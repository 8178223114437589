namespace Pizza;

/// <summary>The display of the best prize above the chests.</summary>
public sealed class BestPrizeShowRoom : Component
{
    public required Image pivot, glow;

    /// <summary>Stands a skin's model among widgets, turned to face the player.</summary>
    public static void PutModel(Node parent, ChestBoxRoom.PrizeType type, Template template, float depth)
    {
        var model = template.Instantiate(parent);
        model.Get<ReplicaSkin>().BecomeUIObj();
        (model.LocalPosition, model.LocalScale, model.LocalEulerAngles) = type == ChestBoxRoom.PrizeType.Paddle
            ? (new Vector3(38, 22, depth), new Vector3(8), new Vector3(-30, 90, -90))
            : (new(0, 0, depth), new(15), model.Get<ReplicaPizzaBox>().boxAngle.X == 90 ? new(90, 180, 0) : new(0, -90, 90));
    }

    public void Show(Sprite picture) => (pivot.Sprite, pivot.Enabled, glow.Enabled) = (picture, true, false);

    public void Show(ChestBoxRoom.PrizeType type, Template template) => PutModel(pivot.Node, type, template, depth: 0);
}

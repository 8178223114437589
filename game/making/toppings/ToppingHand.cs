namespace Pizza;

/// <summary>The kitchen's one hand. It brings in a copy of the chosen piece and follows the drops.</summary>
public sealed class ToppingHand : MapObject
{
    const float TravelTime = 0.65f;

    public required Node toppingPoint;
    public Vector3 StartPos = new(18, 3.75f, -10.5f);
    public Vector3 EndPos = new(-0.51f, 3.75f, 0.94f);

    Node? graspedTopping;

    public void ShowHand(Template template)
    {
        Activate();
        Grasp(template);
        MoveWorldPos(StartPos, EndPos, TravelTime);
    }

    public void Grasp(Template template)
    {
        graspedTopping?.DestroyLater();
        graspedTopping = template.Build();
        graspedTopping.Get<BaseTopping>().BeReplica();
        toppingPoint.Attach(graspedTopping).Active = true;
    }

    public void HideHand() => MoveWorldPos(StartPos, TravelTime, Deactivate);
}

namespace Pizza;

/// <summary>A part that takes the place of something shabbier.</summary>
public sealed class HomeParts : BaseHomeParts
{
    public List<Node> eraseObjList = [];

    public override void Activate()
    {
        base.Activate();
        foreach (var replaced in eraseObjList) replaced.Active = false;
    }
}

/*
 * Builds one list of rim points and uses it twice, for the visible outline and for the collider's
 * fan mesh, so that both cover the same area. Show also opens the next button and gives the tool
 * its limit, pace and callback. Hide turns the collider and the button off again.
 */
namespace Pizza;

/// <summary>Outlines the area in which pieces may be put. The step ends at the last piece, or by the next button.</summary>
public class TapRangeJudge : OutlineJudgement
{
    const float PutInterval = 0.1f;
    const int DegreesPerPoint = 5;

    static readonly Vector3 Centre = new(0, 0.05f, 0);

    public required MeshCollider meshCollider;

    /// <summary>As a share of the dough's radius.</summary>
    public float meshRadius = 0.8f;

    public int startAngle, endAngle = 360;
    public int maxAmount = 50;

    protected static AutoPlacePhase Phase => (AutoPlacePhase)PhaseManager.Instance.GetPhase(PhaseType.AutoTopping);

    public override void Show(IToppinger myToppinger, Action onFinish)
    {
        base.Show(myToppinger, onFinish);
        var rim = MyDough.GetMiniMesh(meshRadius, hasDepth: true, addDepth: 0).Vertices[^MyDough.MyAngleNum..].ToArray();
        // One point for every 5 degrees: a full circle gets 72, an arc from 0 to 90 gets 18.
        var slots = SlotsAlong(startAngle, endAngle, (endAngle - startAngle) / DegreesPerPoint);
        List<Vector3> outline = [.. slots.Select(slot => rim[slot])];
        // The first point is repeated to close the line; the fan below is built from the list
        // without the repeat.
        ShowOutline([.. outline, .. outline.Take(1)], dimAlpha: 0.4f);

        var fan = CircleMeshMaker.MakeMesh(Centre, outline);
        (meshCollider.Mesh, meshCollider.Enabled) = (new() { Vertices = [.. fan.vertices], Triangles = [.. fan.tris] }, true);

        var next = Phase.MyToppingStep.NextButton;
        next.Activate();
        next.ShowCover();

        var tool = FinishAfter(myToppinger, maxAmount);
        tool.UpdateToppingTiming(PutInterval);
        tool.UpdateInfo(next.OnPutToppingCallback);
    }

    public override void Hide()
    {
        base.Hide();
        meshCollider.Enabled = false;
        Phase.MyToppingStep.NextButton.Deactivate();
    }
}

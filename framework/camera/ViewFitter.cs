using Pendrel;

/// <summary>Widens the camera's view on tall screens, and zooms between the room's view and the working view.</summary>
public sealed class ViewFitter : Component
{
    const float RoomView = 58;

    public int addFieldOfView = 12;

    /// <summary>The working field of view.</summary>
    public float OrgView { get; set; }

    public static bool IsTall(Vector2 screen) => screen != new Vector2(2048, 2732) && screen.Y is 1792 or > 2208;

    public void ChangeToRoomView(float duration) =>
        CameraProvider.Instance.PlayAction(CameraFunctionType.ZOOM_OUT, [duration, RoomView]);

    public void Focus(float duration) => CameraProvider.Instance.PlayAction(CameraFunctionType.ZOOM_IN, [duration, OrgView]);

    protected override void OnCreate() => OrgView = Node.Get<Camera>().FieldOfView += IsTall(Screen.Size) ? addFieldOfView : 0;
}

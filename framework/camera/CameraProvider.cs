/*
 * Gives other code one place from which to reach the main camera. Zooms and shakes go on to the
 * CameraAction on the same node, and positions are converted by its Camera. The rig and the
 * tracker register themselves here, and a later registration replaces the earlier one.
 */
namespace Pendrel;

/// <summary>The way to the main camera, its rig and its zooms and shakes. It sits on the camera's node.</summary>
public sealed class CameraProvider : SingletonMonoBehaviour<CameraProvider>
{
    public TargetTracker? Tracker { get; set; }
    /// <summary>
    /// Reading this before a rig has registered throws, whereas a missing tracker is tolerated.
    /// </summary>
    public CameraMover MyMover { get => field ?? throw new InvalidOperationException("The scene has no camera rig."); set; }

    Camera MainCamera => field ??= Node.Get<Camera>();
    CameraAction Action => field ??= Node.Get<CameraAction>();

    public void ResistMover(CameraMover _mover) => MyMover = _mover;

    public void UpdateTracker(TargetTracker newTracker) => Tracker = newTracker;

    /// <summary>
    /// Does nothing until a tracker has registered.
    /// </summary>
    public void UpdateIsTracking(bool isTrack) => Tracker?.UpdateIsTrack(isTrack);

    public void PlayAction(CameraFunctionType functionType) => Action.PlayAction(functionType);

    public void PlayAction(CameraFunctionType functionType, float[] conditions) => Action.PlayAction(functionType, conditions);

    public void StopAction(CameraFunctionType functionType) => Action.StopAction(functionType);

    public Vector3 GetScreenPos(Vector3 worldPos) => MainCamera.WorldToScreen(worldPos);

    public Vector3 GetViewportPos(Vector3 worldPos) => MainCamera.WorldToViewport(worldPos);

    /// <summary>This and the frame's edges below are meant for an orthographic camera.</summary>
    public Vector2 GetWorldPos(Vector2 viewPoint) => MainCamera.ViewportToWorld(viewPoint.WithZ(0)).XY;

    /// <summary>
    /// Viewport (0, 0) is the bottom left corner of the view and (1, 1) the top right.
    /// </summary>
    public float GetLeftFramePos() => GetWorldPos(Vector2.Zero).X;

    public float GetBottomFramePos() => GetWorldPos(Vector2.Zero).Y;

    public float GetRightFramePos() => GetWorldPos(Vector2.One).X;

    public float GetTopFramePos() => GetWorldPos(Vector2.One).Y;

    public Vector2 GetCenterPos() => GetWorldPos(new(0.5f));

    /// <summary>
    /// With the top edge at 5 and a margin of 1, a y of 6 is still inside and 6.5 is out.
    /// </summary>
    public bool CheckUpFrameOut(float y, float margin) => GetTopFramePos() + margin < y;
}

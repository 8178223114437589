namespace Engine;

/// <summary>A view along its node's forward axis. Screen and viewport points carry their distance along that axis in z.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> RunningCameras = [];

    /// <summary>The first active camera that draws to the screen.</summary>
    public static Camera Main =>
        RunningCameras.Find(static camera => camera.Target is null)
        ?? Scene.FindAll<Camera>().Find(static camera => camera is { Enabled: true, Target: null })
        ?? throw new InvalidOperationException("The scene has no camera.");

    public static ListView<Camera> Running => new(RunningCameras);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1000;
    public LayerMask Sees { get; set; } = LayerMask.All;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes; the screen when none.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, Near, Far);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return (local.XY / ViewSizeAt(local.Z) + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + ((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z)).WithZ(point.Z).Rotated(Node.Rotation);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize.WithZ(1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelSize.WithZ(1));

    public Vector2 ScreenToViewport(Vector2 point) => point / PixelSize;

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ(Near));
        return new(origin, Orthographic ? Node.Forward : origin - Node.Position);
    }

    protected override void OnEnable() => RunningCameras.Add(this);

    protected override void OnDisable() => RunningCameras.Remove(this);

    Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}

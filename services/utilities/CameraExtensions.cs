namespace Nimbra;

/// <summary>Zooms a camera so that a view made for one shape of screen fits another.</summary>
public static class CameraExtensions
{
    public static float GetScaleToAdjustWidth(float idealWidth, float idealHeight, float realWidth, float realHeight) =>
        realWidth / realHeight / (idealWidth / idealHeight);

    public static float GetScaleToAdjustHeight(float idealWidth, float idealHeight, float realWidth, float realHeight) =>
        1 / GetScaleToAdjustWidth(idealWidth, idealHeight, realWidth, realHeight);

    extension(Camera camera)
    {
        public Vector2 GetScreenWorldSize(float distance) => 2 * (camera.Orthographic
            ? Screen.Size / Screen.Height * camera.OrthographicSize
            : camera.ScreenToWorld(Screen.Size.WithZ(distance)).XY);

        public void ZoomToAdjustWidth(
            float idealWidth, float idealHeight, float realWidth = Screen.Width, float realHeight = Screen.Height) =>
            camera.Zoom(GetScaleToAdjustWidth(idealWidth, idealHeight, realWidth, realHeight));

        public void ZoomToAdjustHeight(
            float idealWidth, float idealHeight, float realWidth = Screen.Width, float realHeight = Screen.Height) =>
            camera.Zoom(GetScaleToAdjustHeight(idealWidth, idealHeight, realWidth, realHeight));

        public bool ZoomOutToAdjustWidth(
            float idealWidth, float idealHeight, float realWidth = Screen.Width, float realHeight = Screen.Height) =>
            camera.ZoomOut(GetScaleToAdjustWidth(idealWidth, idealHeight, realWidth, realHeight));

        public bool ZoomOutToAdjustHeight(
            float idealWidth, float idealHeight, float realWidth = Screen.Width, float realHeight = Screen.Height) =>
            camera.ZoomOut(GetScaleToAdjustHeight(idealWidth, idealHeight, realWidth, realHeight));

        public void Zoom(float scale)
        {
            if (scale < 0) return;
            if (camera.Orthographic) camera.OrthographicSize /= scale;
            else
                camera.FieldOfView =
                    float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / scale));
        }

        bool ZoomOut(float scale)
        {
            if (scale < 1) camera.Zoom(scale);
            return scale < 1;
        }
    }
}

/// <summary>What a camera can be told to do.</summary>
public enum CameraFunctionType { ZOOM_IN, ZOOM_OUT, SHAKE }

namespace Nimbra;

/// <summary>Where a banner lies on the screen.</summary>
public enum AdPosition { TopLeft, TopCenter, TopRight, Centered, BottomLeft, BottomCenter, BottomRight }

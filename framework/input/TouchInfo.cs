/// <summary>The phase of the first touch, or <see cref="None"/>.</summary>
public enum TouchInfo { Began, Moved, Stationary, Ended, Canceled, None = 99 }

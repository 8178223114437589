namespace Pizza;

/// <summary>Marks a control as the oven's speed-up button. It has no behaviour: the oven keeps its own pace.</summary>
public sealed class SpeedUpButton : Component;

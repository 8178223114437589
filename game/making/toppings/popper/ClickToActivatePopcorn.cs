namespace Pizza.Popping;

/// <summary>Switches a popper on when its node's collider is pressed.</summary>
public sealed class ClickToActivatePopcorn : Component
{
    public required PopcornPopper popcornSpawner;

    protected override void OnUpdate()
    {
        if (TapUtility.GetTouchInfo() == TouchInfo.Began && Aim.HitsAnything(out var hit) && hit.Node == Node)
            popcornSpawner.popEnabled = true;
    }
}

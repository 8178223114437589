namespace Pizza;

/// <summary>The box room as a screen of the panel switcher.</summary>
public sealed class BoxRoomPanel : Panel
{
    public required BoxRoom boxRoom;

    public override void Activate()
    {
        boxRoom.Activate();
        IsActive = true;
    }

    public override void Deactivate()
    {
        boxRoom.Deactivate();
        IsActive = false;
    }
}

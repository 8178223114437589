namespace Pendrel.ChestRoom;

/// <summary>The key chest room as a screen of the panel switcher.</summary>
public sealed class ChestRoomPanel : Panel
{
    public required ChestRoom chestRoom;

    public override void Activate()
    {
        chestRoom.Activate();
        IsActive = true;
    }

    public override void Deactivate()
    {
        chestRoom.Deactivate();
        IsActive = false;
    }
}

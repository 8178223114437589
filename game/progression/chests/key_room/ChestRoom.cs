namespace Pendrel.ChestRoom;

/// <summary>The root of everything that the key chest room shows.</summary>
public sealed class ChestRoom : Component
{
    public required ChestRoomWindow chestRoomWindow;

    public void Activate()
    {
        Node.Active = true;
        chestRoomWindow.Activate();
    }

    public void Deactivate() => Node.Active = false;
}

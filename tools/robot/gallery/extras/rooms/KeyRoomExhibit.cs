/*
 * Tours the chest room from a full set of keys to the last chest. Open saves the key count, and
 * Refit builds the screen and, after a delay, clears the counter, flies the camera over and
 * switches the panel. Tour then taps the chests in order, watching an ad whenever the movie button
 * is up, and ends when the window is gone.
 */
using Pendrel.ChestRoom;

namespace Pizza.Robot.Gallery;

/// <summary>
/// The key chest room with a paddle for its best prize. It opens with three keys, and after leaving it, with none.
/// </summary>
public sealed class KeyRoomExhibit : KitchenExhibit
{
    public override string Name => "extras-key-room";

    protected override int Level => 1;

    public override void Open()
    {
        base.Open();
        ChestKeyManager.Instance.SaveCurrentKeyCount(KeyList.MaxKeys);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.RunUntil(() => Scene.Find<ChestRoomWindow>() is not null);
        var room = Scene.Find<ChestRoomWindow>()!;
        host.Run(1);
        photograph("preview");
        host.Run(2.9f);
        photograph("shuffle");

        // With three keys at a time, index 5 is the last chest of the second three, so its picture
        // shows the room out of keys. The next pass watches the ad before it taps.
        foreach (var (index, chest) in room.Node.FindAllInChildren<Pendrel.ChestRoom.ChestItem>().Index())
        {
            if (room.movieButton.IsActive) WatchAd(host, room.movieButton);
            Tap(host, chest);
            if (index is 4 or 5) photograph(index == 4 ? "opening" : "out-of-keys");
        }

        host.Run(1.6f);
        photograph("opened");
        Tap(host, room.okButton);
        host.RunUntil(() => !room.IsAlive());
    }

    protected override void Refit(Node kitchen)
    {
        KeyRoomScreen.Build(Part<PanelSwitcher>(kitchen).Node);
        Direct(kitchen, () => Delays.Later(0.3f, () =>
        {
            ClearCounter();
            CameraProvider.Instance.MyMover.MoveToChestRoom(0.5f);
            Part<ChestRoomPanel>(kitchen).Switch();
        }));
    }
}

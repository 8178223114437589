namespace Pendrel.ChestRoom;

/// <summary>Shows the keys in hand outside the room.</summary>
public sealed class ChestKeyUI : uGUIParts
{
    public required KeyList keyList;

    public void Prepare() => keyList.Prepare();

    public override void Show()
    {
        ChangeCanvasAlpha(1);
        keyList.ShowKeys();
    }

    public override void Hide() => ChangeCanvasAlpha(0);
}

/*
 * Shows the points won next to the player on the screen and lifts them 70 units in half a second.
 */
namespace Pendrel;

/// <summary>Points won, rising from the player's character.</summary>
public sealed class PlayingResultText : RisingText
{
    public Node? player;

    public void Display(int value)
    {
        Show($"+{value}");
        if (player is not null) MovePosition(Camera.Main.WorldToScreen(player.Position + Vector3.Up * 0.7f).XY);
        // Only the node goes off, so IsActive stays true.
        Rise(MyLocalPos, MyLocalPos + Vector3.Up * 70, 0.5f, () => Node.Active = false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeScale(Vector3.One);
        player ??= Scene.FindTagged("Player");
    }
}

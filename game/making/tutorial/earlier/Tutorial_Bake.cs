/*
 * Plays a downward pull of the hand over and over for Type.Pull, and for Type.Push only stops the
 * routine that is playing.
 */
namespace Pizza;

/// <summary>Shows how to pull the paddle out of the oven by hand.</summary>
public sealed class Tutorial_Bake : HandHint
{
    public enum Type { Pull, Push }

    public void Show(Type type)
    {
        if (type == Type.Pull) Restart(Pull());
        else playCor?.Stop();
    }

    IEnumerator<Wait> Pull()
    {
        HideHands();
        var origin = prevImage.MyAnchoredPos;
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            BringIn(origin, 0.5f);
            yield return Wait.Seconds(0.8f);
            PressDown(origin);
            yield return Wait.Seconds(0.2f);
            // The move takes 2 seconds. The fade begins at 1.2 and ends at 1.9, and the hand is
            // deactivated at 2.2, once the move is over.
            afterImage.MovePosition(origin + new Vector2(0, -300), 2);
            yield return Wait.Seconds(1.2f);
            afterImage.ChangeColor(Color.White, HintColors.ClearWhite, 0.7f);
            yield return Wait.Seconds(1);
            afterImage.Deactivate();
        }
    }
}

namespace Pizza;

/// <summary>The face that pops up beside the customer's portrait when a topping goes on.</summary>
public sealed class EmoteBubble : ImageParts
{
    public enum Type { Glad, Angry, Laugh }

    public required ImageParts content;
    public required Sprite gladIcon, laughIcon, angryIcon;

    Routine? speakingCor;

    public void Speak(Type type)
    {
        if (type switch { Type.Glad => gladIcon, Type.Angry => angryIcon, Type.Laugh => laughIcon, _ => null } is not { } face)
            return;
        content.ChangeImage(face);
        speakingCor?.Stop();
        speakingCor = StartRoutine(Speaking());
    }

    public void Speak() => this.PopIn(grow: 0.2f, settle: 0.15f, hold: 0.25f, then: () => content.Grow(1, 1.4f, 0.3f));

    public void StopSpeak() => this.PopOut(swell: 0.12f, shrink: 0.15f);

    public void HideEmote()
    {
        speakingCor?.Stop();
        // A pop that is under way would bring the bubble straight back, with nothing left to take it down.
        StopAllCoroutine();
        ChangeScale(Vector3.Zero);
    }

    IEnumerator<Wait> Speaking()
    {
        Speak();
        yield return Wait.Seconds(1.5f);
        StopSpeak();
    }
}

namespace Pizza;

/// <summary>A bubble that pops up with a word or two.</summary>
public sealed class SpeakBubble : ImageParts
{
    public ImageParts? content;
    public required TextParts speakText;

    public void ChangeContent(string str) => speakText.UpdateText(str);

    /// <param name="hasStop">Whether the bubble goes again by itself.</param>
    public void Speak(bool hasStop) => this.PopIn(grow: 0.4f, settle: 0.2f, hold: 0.6f, then: hasStop ? StopSpeak : null);

    public void StopSpeak() => this.PopOut(swell: 0.2f, shrink: 0.3f);
}

namespace Pendrel;

/// <summary>Lets a scene bind any source of words to the text on its node.</summary>
public sealed class TextSynchronizer : Component
{
    public void SyncText(string words) => Node.Get<TextParts>().UpdateText(words);
}

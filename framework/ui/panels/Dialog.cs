/*
 * Collects the widgets below its node at creation, and shows or hides them together. A dialog that
 * nobody has shown by the time it starts hides itself.
 */
namespace Pendrel;

/// <summary>A group of widgets that are shown and hidden together, with a message.</summary>
public class Dialog : Component
{
    const string LineBreakMarker = " ¥n ";

    public required TextParts messageText;
    public bool isShow;

    List<uGUIParts> partsList = [];

    /// <summary>
    /// The spaces around the marker go with it, so "A ¥n B" becomes two lines without stray blanks.
    /// </summary>
    public static string AlignMessage(string message) => message.Replace(LineBreakMarker, "\n");

    public virtual void Show()
    {
        isShow = true;
        foreach (var parts in partsList) parts.Show();
    }

    public virtual void Show(string message)
    {
        messageText.UpdateText(AlignMessage(message));
        Show();
    }

    public void Hide()
    {
        foreach (var parts in partsList) parts.Hide();
    }

    /// <summary>
    /// Inactive widgets are collected too, but those added below the node later are not.
    /// </summary>
    protected override void OnCreate() => partsList = Node.FindAllInChildren<uGUIParts>(includeInactive: true);

    protected override void OnStart()
    {
        // A Show before the start, or isShow set beforehand, keeps the dialog open.
        if (!isShow) Hide();
    }
}

namespace Pendrel;

/// <summary>Something that is told when a value has changed.</summary>
public class Observer : Component
{
    public virtual void Notify() { }

    public virtual void Notify<T>(T param) { }

    public virtual void Notify<T1, T2>(T1 param1, T2 param2) { }

    /// <summary>A text from a template, added to a panel at a height from its anchor.</summary>
    protected static BaseTextParts AddText(string templatePath, PanelType panel, float y)
    {
        var text = Resources.Require<Template>(templatePath).Instantiate().Get<BaseTextParts>();
        PanelSwitcher.Instance.AddParts(panel, text);
        text.ChangeScale(Vector3.One);
        text.MovePositionOnAnchor(new Vector3(0, y, 0));
        return text;
    }
}

namespace Engine;

/// <summary>Takes a press and a release that both land on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Touch touch);
}

/// <summary>Takes the first frame of a touch.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Touch touch);
}

/// <summary>Takes every frame of a touch that has moved far enough to be no click, its last included.</summary>
public interface IDragHandler
{
    void OnDrag(Touch touch);
}

/// <summary>The plainest widget that can be clicked.</summary>
public sealed class Button : Component, IPointerClickHandler
{
    public Action? onClick;

    public bool Interactable { get; set; } = true;

    public void OnPointerClick(Touch touch)
    {
        if (Interactable) onClick?.Invoke();
    }
}

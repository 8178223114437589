namespace Pendrel;

/// <summary>An area that takes taps from the moment that it is activated.</summary>
public class Transfer : ImageParts, IPointerClickHandler
{
    public void OnPointerClick(Touch touch) => OnClick();

    public virtual void OnClick() { }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateRaycastTarget(true);
    }
}

/// <summary>Tap to go back to the start.</summary>
public sealed class TitleTransfer : Transfer
{
    public override void OnClick() => GameManager.Instance.Retry();
}

/// <summary>Touch to play.</summary>
public sealed class GameTransfer : Transfer, IPointerDownHandler
{
    public void OnPointerDown(Touch touch) => OnDown();

    public void OnDown() => GameManager.Instance.StartGame();
}

namespace Pizza;

/// <summary>Ends a step early. It stays covered until a few pieces have been put.</summary>
public sealed class ToppingStepNextButton : ButtonParts
{
    const int PiecesNeeded = 3;

    public required Image cover;

    public void ShowCover() => Cover(true);

    public void HideCover() => Cover(false);

    public void OnPutToppingCallback(int amount)
    {
        if (amount == PiecesNeeded) HideCover();
    }

    public override void OnClick()
    {
        base.OnClick();
        Deactivate();
    }

    void Cover(bool covered)
    {
        cover.Enabled = covered;
        UpdateRaycastTarget(!covered);
    }
}

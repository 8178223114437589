/*
 * Draws one key of KeyList's row by swapping its sprite and, if isTranslucentInOff is set, its
 * opacity. OnUse and OnGet change the look but leave IsEnable as Prepare set it, and
 * KeyList.ShowKeys picks its icons by that.
 */
using Pizza;

namespace Pendrel.ChestRoom;

/// <summary>One key, held or not.</summary>
public sealed class KeyIcon : ImageParts
{
    static readonly Vector3 Squashed = new(1.3f, 0.7f, 1), Stretched = new(0.6f, 1.4f, 1);

    public required Sprite enableState, disableState;
    public bool isTranslucentInOff = true;

    /// <summary>Whether the key was held when its row was prepared.</summary>
    public bool IsEnable { get; private set; }

    public void Prepare(bool isEnable)
    {
        IsEnable = isEnable;
        this.Straighten();
        if (isEnable) DoOn();
        else DoOff();
    }

    public void DoOn() => Look(enableState, alpha: 1);

    public void DoOff() => Look(disableState, alpha: 0.6f);

    public void OnUse() => DoOff();

    public void OnGet()
    {
        DoOn();
        // Each step starts when the one before has finished: 0.2 s, 0.3 s and 0.13 s, ending at
        // scale one.
        ChangeScale(Vector3.One, Squashed, 0.2f, () =>
            ChangeScale(Squashed, Stretched, 0.3f, () => ChangeScale(Stretched, Vector3.One, 0.13f)));
    }

    void Look(Sprite sprite, float alpha)
    {
        ChangeImage(sprite);
        if (isTranslucentInOff) ChangeColor(Color.White.WithAlpha(alpha));
    }
}

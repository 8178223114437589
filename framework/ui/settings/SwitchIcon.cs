using Nimbra;

namespace Pendrel;

/// <summary>
/// A button for a saved switch, which is on until the player turns it off. Activating the button loads the switch.
/// </summary>
public abstract class SwitchIcon(string key) : ButtonParts
{
    public Sprite? enableState, disableState;
    public Color activeColor = Color.White, deactiveColor = Color.White;

    protected abstract bool IsOn { get; set; }

    public static bool IsSavedOn(string key) => IOUtility.PlayerPrefs.LoadEncryptedBool(key, true);

    /// <summary>Puts the saved choice into effect.</summary>
    public void Load() => Set(IsSavedOn(key));

    public override void OnClick()
    {
        ChangeMode();
        base.OnClick();
    }

    public void ChangeMode()
    {
        IOUtility.PlayerPrefs.SaveEncryptedBool(key, !IsOn);
        Set(!IsOn);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Load();
    }

    void Set(bool isOn)
    {
        IsOn = isOn;
        buttonImage?.ChangeImage(isOn ? enableState : disableState);
        ChangeColor(isOn ? activeColor : deactiveColor);
    }
}

/// <summary>Switches the sound.</summary>
public sealed class SeIcon() : SwitchIcon(key)
{
    public const string key = "SE";

    protected override bool IsOn { get => Config.Instance.CanPlaySound; set => Config.Instance.CanPlaySound = value; }
}

/// <summary>Switches the vibration.</summary>
public sealed class VibrationIcon() : SwitchIcon(key)
{
    public const string key = "Vibration";

    protected override bool IsOn
    {
        get => Config.Instance.CanPlayVibration;
        set => VibrationManager.Instance.SetEnable(Config.Instance.CanPlayVibration = value);
    }
}

using System.Text.Json.Serialization;

namespace Nimbra;

/// <summary>Something to unlock. In a settings file each entry starts with its "kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Achievement), "Target")]
[JsonDerivedType(typeof(PayCoinAchievement), "PayCoin")]
public abstract class AchievementBase
{
    /// <summary>Built on first use unless it is preset.</summary>
    public string key = "";

    /// <summary>The name of an extension value, or of the coin to pay with.</summary>
    public string paramName = "";

    public string howToUnlockText = "";

    /// <summary>The target, or the price.</summary>
    public int value;

    bool isUnlocked;

    public string ParamName => paramName;
    public int Value => value;
    public virtual bool IsUnlocked => isUnlocked;

    public void Lock() => isUnlocked = false;

    public void Unlock() => isUnlocked = true;

    public abstract string GetKey(bool refresh);

    public virtual string GetDescription() => howToUnlockText != "" ? howToUnlockText : $"{value} {paramName} in a game";

    /// <summary>Whether a figure of the player's record meets it. Bought and code-defined ones are never met that way.</summary>
    public virtual bool IsCompleted(int value, string key) => false;

    public abstract string GetRatioText();

    public abstract float GetRatio();
}

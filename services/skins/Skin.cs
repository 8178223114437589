namespace Nimbra;

/// <summary>One look for a part of the game.</summary>
public sealed class Skin
{
    /// <summary>What unlocks it; none for a default skin.</summary>
    public AchievementBase? Achievement;

    public Template? Obj;
    public Sprite? Thumbnail;

    public string Part { get; private set; } = "";
    public string Name => Obj?.Name ?? "NULL";
    public string FullName => $"{Part}/{Name}";
    public bool IsSelected { get; set; }
    public bool IsUsed { get; set; }
    public bool IsDefault => Achievement is null;
    public bool IsAvailable => Achievement?.IsUnlocked ?? true;
    public bool IsNew => IsAvailable && !IsUsed;

    public static string GetPart(string fullName) => fullName.Split('/')[0];

    public void SetFullName(string part) => Part = part;

    public string GetAchievementText() => Achievement?.GetDescription() ?? "";
}

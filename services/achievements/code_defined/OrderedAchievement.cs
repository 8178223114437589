namespace Nimbra.AchievementSystem;

/// <summary>An achievement that waits for the one before it.</summary>
public sealed class OrderedAchievement : Achievement
{
    bool isLocked;

    public bool IsLocked => isLocked;
    public override bool canUnlockFirst => !isLocked && base.canUnlockFirst;

    public void RegisterToLast(Achievement? last)
    {
        // One that was achieved in an earlier run will not raise its event again.
        isLocked = last is { IsAchieved: false };
        last?.AddListenerOnAchieved(_ => isLocked = false);
    }
}

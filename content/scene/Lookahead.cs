namespace Pizza.Content;

/// <summary>
/// Has the town made on workers while the player cannot reach it yet: from the first day's end on, for the way there opens on
/// the second day.
/// </summary>
sealed class Lookahead(Panel dayEnd) : Component
{
    protected override void OnUpdate()
    {
        if (!dayEnd.IsActive && ThisStageManager.Instance.CurrentDateData.currentDate == 0) return;
        TownScene.PrepareAhead();
        Enabled = false;
    }
}

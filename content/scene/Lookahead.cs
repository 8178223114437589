namespace Pizza.Content;

/// <summary>
/// Has what comes next made on workers while the player cannot reach it yet: the counter's and the day's end's pictures and
/// everyone's bodies and clothes while the day is played, the next day's counter while a day's end is on show, and the town's
/// models from then on, for the way there opens on the second day.
/// </summary>
sealed class Lookahead(Panel dayEnd) : Component
{
    protected override void OnStart()
    {
        Ahead.Make(Ahead.Painting(() => [.. TitleScreen.Pictures(), .. DayEndScreen.Pictures()]));
        Customers.PrepareAhead();
    }

    protected override void OnUpdate()
    {
        if (dayEnd.IsActive)
        {
            Ahead.Make(Ahead.Painting(TitleScreen.LaterPictures));
            TownScene.ModelAhead();
            Enabled = false;
        }
        else if (ThisStageManager.Instance.CurrentDateData.currentDate > 0)
        {
            TownScene.ModelAhead();
        }
    }
}

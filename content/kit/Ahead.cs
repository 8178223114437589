namespace Pizza.Content;

/// <summary>
/// Builds models and paints pictures on workers before anything shows them, so that no frame waits for them. What is made
/// ahead may use no text, no resource and nothing in the scene, and whatever it builds lazily must be safe to share.
/// </summary>
static class Ahead
{
    /// <summary>
    /// Works through each list in order on a worker of its own, and stops early when the runtime does. A failure is logged, and
    /// the rest of the list goes on.
    /// </summary>
    public static void Make(params Func<IEnumerable<Action>>[] lists)
    {
        var stopping = Worker.Stopping;
        foreach (var list in lists)
        {
            Worker.Run(() => Log.Guard(() =>
            {
                foreach (var work in list().TakeWhile(_ => !stopping.IsCancellationRequested)) Log.Guard(work);
            }));
        }
    }

    public static Func<IEnumerable<Action>> Painting(Func<IEnumerable<Texture>> pictures) =>
        () => pictures().Select(Paint);

    public static Action Paint(Texture picture) => () => _ = picture.Pixels;

    /// <summary>
    /// Paints each picture and then has the host send it to the graphics card over the frames before it is shown.
    /// </summary>
    public static Func<IEnumerable<Action>> Sending(Func<IEnumerable<Texture>> pictures) => () => pictures().Select(Send);

    static Action Send(Texture picture) => () =>
    {
        _ = picture.Pixels;
        picture.SendAhead();
    };
}

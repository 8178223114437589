namespace Pizza.Content;

/// <summary>The paddles and boxes, which their tables name as "Paddles/Name" and "Boxes/Name".</summary>
public static class Skins
{
    public static void Register()
    {
        foreach (var paddle in Paddles.All) Resources.Register($"Paddles/{paddle.Name}", paddle.MakeTemplate);
        foreach (var carton in Cartons.All) Resources.Register($"Boxes/{carton.Name}", carton.MakeTemplate);
    }

    /// <summary>The prints of the paddle and the box that a new player has.</summary>
    internal static IEnumerable<Texture> DearPictures() => [Paddles.All[0].Printed, Cartons.All[0].Printed];
}

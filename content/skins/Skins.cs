namespace Pizza.Content;

/// <summary>The paddles and boxes, which their tables name as "Paddles/Name" and "Boxes/Name".</summary>
public static class Skins
{
    public static void Register()
    {
        foreach (var paddle in Paddles.All) Resources.Register($"Paddles/{paddle.Name}", paddle.MakeTemplate);
        foreach (var carton in Cartons.All) Resources.Register($"Boxes/{carton.Name}", carton.MakeTemplate);
    }
}

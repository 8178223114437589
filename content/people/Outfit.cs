namespace Pizza.Content;

/// <summary>A customer's clothes.</summary>
sealed record Outfit(Color Top, Color Bottom)
{
    /// <summary>Drawn over the top in 100 x 100 units: the neck is at (50, 0) and the counter hides what is below 50.</summary>
    public Action<Pen>? Print { get; init; }

    /// <summary>Collars, scarves and the like, round the base of the neck.</summary>
    public Func<Shape>? Trim { get; init; }

    public Color Sleeves { get; init; } = Top;
    public Color? Cuffs { get; init; }
    public bool HasShortSleeves { get; init; }
    public bool HasSkirt { get; init; }
    public Color Shoes { get; init; } = Palette.Walnut;
}

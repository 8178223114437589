namespace Pizza.Content;

enum Eyes { Round, Lashed, Beady, Sleepy }

/// <summary>What sets one customer apart from the rest. The functions run once, when the customer first comes in.</summary>
sealed record Person(string Name, Color Theme, Color Skin, Color HairColor)
{
    /// <summary>Hair, hats and glasses, round the middle of the head; it is given the hair's colour.</summary>
    public required Func<Color, Shape> Headwear { get; init; }

    public required Outfit Outfit { get; init; }

    public Eyes Eyes { get; init; }
    public Color Iris { get; init; } = Color.Hex(0x8A5226);
    public float BrowWidth { get; init; } = 2.6f;
    public Color? Lipstick { get; init; }
    public bool HasFreckles { get; init; }
    public bool HasWrinkles { get; init; }
    public float Nose { get; init; } = 1;

    /// <summary>How much wider the cheeks are than the brow, as a share.</summary>
    public float Jowls { get; init; } = 0.07f;

    public Vector3 HeadScale { get; init; } = Vector3.One;

    /// <summary>Half the body's width at the shoulders.</summary>
    public float Shoulders { get; init; } = 4.9f;

    /// <summary>Half the body's width at the belly.</summary>
    public float Belly { get; init; } = 5;

    public float Stature { get; init; } = 1;

    /// <summary>Keeps the right hand up, to show wares.</summary>
    public bool IsSeller { get; init; }
}

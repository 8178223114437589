namespace Pizza;

/// <summary>The colours between which the hints blink and fade.</summary>
static class HintColors
{
    public static readonly Color DimText = new(0.7f, 0.7f, 0.7f, 0.8f);
    public static readonly Color ClearWhite = Color.White.WithAlpha(0);
}

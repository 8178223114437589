namespace Pizza.Delivery;

/// <summary>The bubble in which a house's customer asks for a pizza.</summary>
public sealed class CustomerButton : Component
{
    public required Image ButtonImage;
    public required Button Button;

    /// <summary>What saved orders call the customer's picture.</summary>
    public required string pictureName;
}

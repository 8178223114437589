/*
 * Activates the coin display when the town's screen starts.
 */
namespace Pizza;

/// <summary>The town's screen.</summary>
public sealed class DeliveryCanvas : Component
{
    public required CurrentCoinText currentCoinText;

    protected override void OnStart() => currentCoinText.Activate();
}

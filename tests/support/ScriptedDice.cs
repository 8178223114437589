namespace Pizza.Tests;

/// <summary>Gives the listed values in turn and then keeps giving the last. Install it as <see cref="Rng.Source"/>.</summary>
public sealed class ScriptedDice(params float[] values) : Dice(0)
{
    int drawn;

    public override float Value() => values[Math.Min(drawn++, values.Length - 1)];
}

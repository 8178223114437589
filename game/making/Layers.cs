/*
 * Looks each layer up by name once and keeps it, to be joined with | into ray masks or set on a
 * node.
 */
namespace Pizza;

/// <summary>The layers by which the game's rays and cameras tell things apart.</summary>
public static class Layers
{
    public static readonly Layer Dough = Layer.Named("Dough");
    public static readonly Layer DoughTable = Layer.Named("DoughTable");
    public static readonly Layer DoughMolder = Layer.Named("DoughMolder");
    public static readonly Layer SauceSurface = Layer.Named("SauceSurface");
    public static readonly Layer StretchJudgement = Layer.Named("StretchJudgement");
    public static readonly Layer JudgePoint = Layer.Named("JudgePoint");
    public static readonly Layer Topping = Layer.Named("Topping");
    public static readonly Layer RemoveTopping = Layer.Named("RemoveTopping");
    /// <summary>
    /// A shred gets this on landing on the dough; a new blob searches this layer for neighbours to
    /// take in.
    /// </summary>
    public static readonly Layer Cheese = Layer.Named("Cheese");
    /// <summary>
    /// Lets a shred find a blob close below it and make none of its own.
    /// </summary>
    public static readonly Layer MeltedCheese = Layer.Named("MeltedCheese");
    public static readonly Layer FluidObj = Layer.Named("FluidObj");
    public static readonly Layer PizzaMover = Layer.Named("PizzaMover");
    public static readonly Layer Visitor = Layer.Named("Visitor");
    public static readonly Layer UIObj = Layer.Named("UIObj");
}

namespace Nimbra;

/// <summary>A rule for whether an ad may be shown now. It holds no state, and is worked out afresh each time.</summary>
public abstract class Condition
{
    public abstract bool IsSatisfied();
}

/// <summary>Always holds.</summary>
public sealed class SatisfiedCondition : Condition
{
    public override bool IsSatisfied() => true;
}

/// <summary>Never holds.</summary>
public sealed class NonSatisfiedCondition : Condition
{
    public override bool IsSatisfied() => false;
}

/// <summary>Asks a function.</summary>
public sealed class WrappedCondition(Func<bool> func) : Condition
{
    public override bool IsSatisfied() => func();
}

/// <summary>Holds by chance.</summary>
public sealed class ProbabilityCondition(float rate) : Condition
{
    readonly float rate = Maths.Clamp01(rate);

    public override bool IsSatisfied() => rate > 0 && Rng.Value() <= rate;

    public override string ToString() => $"[{nameof(ProbabilityCondition)}{rate}]";
}

/// <summary>Holds unless one of its members fails.</summary>
public sealed class AllCondition(params Condition?[] members) : Condition
{
    readonly List<Condition> conditions = [.. members.OfType<Condition>()];

    public override bool IsSatisfied() => conditions.TrueForAll(condition => condition.IsSatisfied());

    public override string ToString() => $"[{nameof(AllCondition)}({string.Join(',', conditions)})]";
}

/// <summary>Holds when one of its members does.</summary>
public sealed class AnyCondition(params Condition?[] members) : Condition
{
    readonly List<Condition> conditions = [.. members.OfType<Condition>()];

    public override bool IsSatisfied() => conditions.Exists(condition => condition.IsSatisfied());

    public override string ToString() => $"[{nameof(AnyCondition)}({string.Join(',', conditions)})]";
}

/// <summary>Holds when its member does not; without one, never.</summary>
public sealed class NotCondition(Condition? member) : Condition
{
    readonly Condition condition = member ?? new SatisfiedCondition();

    public override bool IsSatisfied() => !condition.IsSatisfied();

    public override string ToString() => $"[{nameof(NotCondition)}{condition}]";
}

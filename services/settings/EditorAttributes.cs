namespace Nimbra;

/// <summary>A settings editor shows the member, but does not let it be changed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DisableAttribute : Attribute;

/// <summary>The caption under which a settings editor shows the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelAttribute(string label) : Attribute
{
    public readonly string label = label;
}

/// <summary>The highest value that a settings editor accepts for the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaxAttribute(float max = 0) : Attribute
{
    public readonly float max = max;
}

/// <summary>The lowest value that a settings editor accepts for the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinAttribute(float min = 0) : Attribute
{
    public readonly float min = min;
}

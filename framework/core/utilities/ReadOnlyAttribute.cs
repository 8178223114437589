namespace Pendrel;

/// <summary>Marks a field that scene tools should show but not offer for editing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

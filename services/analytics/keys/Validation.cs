namespace Nimbra;

/// <summary>A name as the analytics services accept it, and what was wrong with the one given.</summary>
public sealed record Validation(string ValidName, IReadOnlyList<string> Errors)
{
    public bool HasError => Errors.Count > 0;

    public override string ToString() => string.Join('\n', Errors);
}
